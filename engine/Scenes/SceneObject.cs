namespace Engine;

/// <summary>
/// A named node with components. A new one stands outside the scene, where it can be wired in peace: no callback runs
/// until it, or a tree that holds it, is added to the scene or put under a parent that is in it.
/// </summary>
public sealed class SceneObject : IDestructible
{
    private readonly List<Component> _components = [];
    private CancellationTokenSource? _lifetime;

    /// <summary>Pass a <see cref="UIRect"/> to make a UI object.</summary>
    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Owner = this;
    }

    public string Name { get; set; }
    public string? Tag { get; set; }

    /// <summary>The physics layer, an index from <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    /// <summary>On a root object: whether it stays when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    public Transform Transform { get; }

    /// <summary>The transform of a UI object.</summary>
    public UIRect Rect => (UIRect)Transform;

    public IReadOnlyList<Component> Components => _components;
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>
    /// When it last came in, in unscaled seconds: when it last became active in the hierarchy, or was renewed because a tap
    /// on it now does something else (<see cref="ClickGates.Renew"/>).
    /// </summary>
    public double CameInAt { get; internal set; } = double.NegativeInfinity;
    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the object is destroyed.</summary>
    public CancellationToken LifetimeToken => IsDestroyed ? new CancellationToken(true) : (_lifetime ??= new()).Token;

    internal bool IsInScene { get; private set; }
    internal bool IsDoomed { get; private set; }

    /// <summary>From its destroy callbacks on, when no new parent can save it any more.</summary>
    internal bool IsPerishing { get; private set; }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        if (IsInScene)
        {
            component.Create();
            component.Reconcile();
        }

        return component;
    }

    /// <summary>The first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;

        IsDoomed = true;
        World.Current.Graph.QueueDestruction(this);
    }

    public void DestroyNow()
    {
        if (!IsInScene)
            return;

        IsDoomed = true;
        IsInScene = false;
        RefreshActive();
        Perish();
        Transform.LeaveSiblings();
    }

    public override string ToString() => Name;

    /// <summary>
    /// Brings whole trees into the scene: all are in place before any is created, and created before any is enabled.
    /// </summary>
    internal static void Enter(params ReadOnlySpan<SceneObject> roots)
    {
        var objects = new List<SceneObject>();
        foreach (var root in roots)
            root.Collect(objects, includeInactive: true);

        foreach (var item in objects)
        {
            item.IsInScene = true;
            item.ActiveInHierarchy = item.ShouldBeActive;
            if (item.ActiveInHierarchy)
                item.CameInAt = Time.UnscaledSinceStart;
        }

        foreach (var item in objects)
        {
            for (int i = 0; i < item._components.Count; i++)
                item._components[i].Create();
        }

        foreach (var item in objects)
            item.ReconcileComponents();
    }

    internal void Collect(List<SceneObject> into, bool includeInactive)
    {
        if (!includeInactive && !ActiveSelf)
            return;

        into.Add(this);
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Owner.Collect(into, includeInactive);
    }

    internal void RefreshActive()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        // The whole subtree changes first, so that a callback sees a consistent hierarchy.
        var changed = World.Current.Graph.RentList();
        MarkActive(changed);
        foreach (var item in changed)
            item.ReconcileComponents();
        World.Current.Graph.ReturnList(changed);
    }

    private bool ShouldBeActive => IsInScene && ActiveSelf && (Transform.Parent?.Owner.ActiveInHierarchy ?? true);

    private void MarkActive(List<SceneObject> changed)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        if (ActiveInHierarchy)
            CameInAt = Time.UnscaledSinceStart;
        changed.Add(this);
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Owner.MarkActive(changed);
    }

    private void ReconcileComponents()
    {
        for (int i = 0; i < _components.Count; i++)
        {
            if (!ActiveInHierarchy)
                _components[i].StopAllRoutines();
            _components[i].Reconcile();
        }
    }

    // A tree stays alive through its destroy callbacks, so that they can still undo what they set up.
    private void Perish()
    {
        var objects = new List<SceneObject>();
        Collect(objects, includeInactive: true);
        foreach (var item in objects)
            (item.IsInScene, item.IsPerishing) = (false, true);

        foreach (var item in objects)
        {
            for (int i = 0; i < item._components.Count; i++)
                item._components[i].Destroy();
        }

        foreach (var item in objects)
        {
            item.IsDestroyed = true;
            item._lifetime?.Cancel();
        }
    }
}
