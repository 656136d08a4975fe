namespace Tovrena.Desktop;

/// <summary>What reading one of the game's files found: nothing there, its values, or a reason why they cannot be had.</summary>
internal abstract record ReadOutcome
{
    public static ReadOutcome Missing { get; } = new Nothing();

    /// <summary>Nothing stands at the path.</summary>
    public sealed record Nothing : ReadOutcome;

    public sealed record Found(StoredCopy Copy) : ReadOutcome;

    public sealed record CannotBeRead(Unreadable Why) : ReadOutcome;
}
