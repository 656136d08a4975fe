/*
 * Turns a component's callbacks into words in a list: each override calls Note, which adds the
 * entry and then runs the action, if any, kept in On under the same word. Probes that share a list
 * show the order between them.
 */
namespace Engine.Tests;

/// <summary>Notes each callback as "name.callback", and lets a test act from inside one.</summary>
internal sealed class Probe(string name, List<string> heard) : Component
{
    public Dictionary<string, Action> On { get; } = [];

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    private void Note(string callback)
    {
        // Added before the action runs, so the entry stands ahead of what the action causes, and
        // stays even if it throws.
        heard.Add($"{name}.{callback}");
        On.GetValueOrDefault(callback)?.Invoke();
    }
}
