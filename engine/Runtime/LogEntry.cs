/*
 * Prints as "error: No sound [Player]", without the brackets when Context is null; Exception is
 * left out.
 */
namespace Engine;

/// <summary>One entry of the engine log.</summary>
public sealed record LogEntry(LogLevel Level, string Message, string? Context = null, Exception? Exception = null)
{
    public override string ToString() =>
        $"{Level.ToString().ToLowerInvariant()}: {Message}{(Context is null ? "" : $" [{Context}]")}";
}
