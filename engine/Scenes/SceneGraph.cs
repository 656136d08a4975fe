/*
 * Keeps the root transforms of the running scene, from which Objects collects the trees below, and
 * two queues of postponed work: components to start and objects to destroy. SceneObject.Destroy
 * fills the second queue, and the Run methods are the passes that empty the queues or call each
 * component. RefreshActive borrows its scratch lists here and must not touch one after returning
 * it.
 */
namespace Engine;

/// <summary>The objects of the running scene, and the passes that a frame makes over their components.</summary>
internal sealed class SceneGraph
{
    private readonly Queue<Component> _starting = new();
    private readonly Queue<SceneObject> _doomed = new();
    private readonly Stack<List<SceneObject>> _spareLists = new();

    public List<Transform> Roots { get; } = [];
    public ActiveList<Component> Updating { get; } = new();
    public ActiveList<Component> LateUpdating { get; } = new();
    public string SceneName { get; set; } = "";
    public Action? SceneLoaded { get; set; }

    public void QueueStart(Component component) => _starting.Enqueue(component);

    public void QueueDestruction(SceneObject target) => _doomed.Enqueue(target);

    /// <summary>
    /// A callback during one refresh can switch another object, so a second list may be out while
    /// the first is still being walked.
    /// </summary>
    public List<SceneObject> RentList() => _spareLists.TryPop(out var list) ? list : [];

    public void ReturnList(List<SceneObject> list)
    {
        list.Clear();
        _spareLists.Push(list);
    }

    public void RunStarts()
    {
        // A component queued by another's Start still starts in this same pass.
        while (_starting.TryDequeue(out var component))
            component.Start();
    }

    public void RunUpdates()
    {
        foreach (var component in Updating)
            component.Update();
    }

    public void RunLateUpdates()
    {
        // What was switched on during the frame must be ready before it is first drawn.
        RunStarts();
        foreach (var component in LateUpdating)
            component.LateUpdate();
    }

    public void RunDestruction()
    {
        while (_doomed.TryDequeue(out var target))
            target.DestroyNow();
    }

    public void RunPause(bool paused)
    {
        foreach (var component in Objects(includeInactive: false).SelectMany(item => item.Components).ToList())
            component.Pause(paused);
    }

    public void DestroyAll()
    {
        // DestroyNow removes the root from Roots, so the loop walks a copy.
        foreach (var root in Roots.ToArray())
            root.Owner.DestroyNow();
    }

    public int CountObjects() => Objects(includeInactive: true).Count;

    public List<SceneObject> Objects(bool includeInactive)
    {
        var objects = new List<SceneObject>();
        // Parents come before their children, and without includeInactive a switched-off object
        // leaves out its whole subtree.
        foreach (var root in Roots)
            root.Owner.Collect(objects, includeInactive);
        return objects;
    }
}
