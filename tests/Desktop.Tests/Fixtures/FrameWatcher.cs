namespace Tovrena.Desktop.Tests;

/// <summary>Counts the frames that reach the game, and notes each time it goes to the background or comes back.</summary>
internal sealed class FrameWatcher : Component
{
    public int Updates { get; private set; }
    public List<bool> Pauses { get; } = [];

    protected override void OnUpdate() => Updates++;

    protected override void OnPause(bool paused) => Pauses.Add(paused);
}
