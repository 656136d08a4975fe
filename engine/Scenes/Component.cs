using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>
/// A piece of behaviour on a scene object. It is created once its object enters the scene, active or not; it is enabled,
/// started and updated only while it is switched on and its object is active.
/// </summary>
public abstract class Component : IDestructible
{
    private static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> s_hooks = new();

    private bool _isCreated;
    private bool _isStarted;
    private List<Routine>? _routines;

    public SceneObject Owner { get; internal set; } = null!;
    public Transform Transform => Owner.Transform;
    public bool IsDestroyed => Owner.IsDestroyed;
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Cancelled when the object is destroyed.</summary>
    public CancellationToken LifetimeToken => Owner.LifetimeToken;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Reconcile();
        }
    } = true;

    /// <summary>The first component of a type on the same object.</summary>
    public T? Get<T>() where T : class => Owner.Get<T>();

    /// <summary>Runs a routine up to its first wait now and the rest over frames, until the object is switched off.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps.GetEnumerator(), Owner);
        _routines ??= [];
        _routines.RemoveAll(static old => !old.IsRunning);
        _routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopAllRoutines() => _routines?.ForEach(static routine => routine.Stop());

    protected virtual void OnCreate() { }
    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }
    protected virtual void OnUpdate() { }
    protected virtual void OnLateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    /// <summary>The application went to the background, or came back.</summary>
    protected virtual void OnPause(bool paused) { }

    internal void Create()
    {
        if (_isCreated || IsDestroyed)
            return;

        _isCreated = true;
        Call(static c => c.OnCreate());
    }

    /// <summary>Brings the enabled state in line with the switch and the object, with the callback that is due.</summary>
    internal void Reconcile()
    {
        if (!_isCreated || IsActiveAndEnabled == (Enabled && Owner.ActiveInHierarchy))
            return;

        IsActiveAndEnabled = !IsActiveAndEnabled;
        var graph = World.Current.Graph;
        if (!IsActiveAndEnabled)
        {
            graph.Updating.Remove(this);
            graph.LateUpdating.Remove(this);
            Call(static c => c.OnDisable());
            return;
        }

        if (_isStarted)
            JoinFrame();
        else
            graph.QueueStart(this);
        Call(static c => c.OnEnable());
    }

    internal void Start()
    {
        if (_isStarted || !IsActiveAndEnabled || Owner.IsDoomed)
            return;

        _isStarted = true;
        JoinFrame();
        Call(static c => c.OnStart());
    }

    internal void Update() => Call(static c => c.OnUpdate());

    internal void LateUpdate() => Call(static c => c.OnLateUpdate());

    internal void Pause(bool paused) => Call(c => c.OnPause(paused));

    internal void Destroy()
    {
        if (_isCreated)
            Call(static c => c.OnDestroy());
    }

    // Only components that override a per-frame hook cost anything per frame.
    private void JoinFrame()
    {
        var hooks = s_hooks.GetOrAdd(
            GetType(),
            static type => (Overrides(type, nameof(OnUpdate)), Overrides(type, nameof(OnLateUpdate))));
        if (hooks.Update)
            World.Current.Graph.Updating.Add(this);
        if (hooks.LateUpdate)
            World.Current.Graph.LateUpdating.Add(this);
    }

    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);

    private void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Owner);
        }
    }
}
