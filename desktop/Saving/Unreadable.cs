namespace Tovrena.Desktop;

/// <summary>Why a file of ours cannot be read, if it says, and whether it has to be moved out of the way.</summary>
internal sealed record Unreadable(string? Why, bool IsMoved)
{
    /// <summary>Copied, and left where it is until it is replaced, so that a kill in between cannot look like a fresh start.</summary>
    public static Unreadable DamagedText { get; } = new(null, IsMoved: false);

    /// <summary>Moved, as a pipe or a device cannot be copied and a huge file should not be.</summary>
    public static Unreadable Obstacle(string why) => new(why, IsMoved: true);

    public string InBrackets => Why is null ? "" : $" ({Why})";
}
