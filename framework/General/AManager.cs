namespace Quorvik;

/// <summary>Base of the singleton managers: each type has one registered instance.</summary>
public abstract class AManager<T> : Component where T : AManager<T>, new()
{
    private static readonly PerRun<T?> s_instance = new();
    private static readonly PerRun<InitComplete?> s_initComplete = new();

    protected bool bInitialized;

    public delegate void InitComplete();

    /// <summary>Raised after <see cref="Init"/>, before the manager can be found.</summary>
    public static event InitComplete EventInitComplete
    {
        add => s_initComplete.Value += value;
        remove => s_initComplete.Value -= value;
    }

    /// <summary>Whether a live manager is registered; never creates one.</summary>
    public static bool Exist => Instance.IsAlive();

    /// <summary>The registered manager; an empty one is made when there is none.</summary>
    public static T I
    {
        get
        {
            if (!Exist)
                Create();
            return Instance!;
        }
    }

    protected static T? Instance
    {
        get => s_instance.Value;
        private set => s_instance.Value = value;
    }

    /// <summary>Whether the manager's object survives scene loads.</summary>
    protected virtual bool DontDOnLoad => false;

    public static void Create() => Instance = Scene.Add(new SceneObject(typeof(T).Name)).Add<T>();

    public static void Destroy(bool immediate)
    {
        if (Instance is { IsDestroyed: false, Owner: var owner })
        {
            if (immediate)
                owner.DestroyNow();
            else
                owner.Destroy();
        }

        Instance = null;
    }

    /// <summary>Runs once, before the manager is registered, so it must not reach for its own <see cref="I"/>.</summary>
    protected virtual void Init() { }

    protected virtual void StartUp() { }

    protected override void OnCreate()
    {
        if (!Instance.IsAlive())
        {
            if (!bInitialized)
                InternalInit();
            Instance = (T)this;
        }
        else if (Instance != this)
        {
            Owner.Destroy();
            Log.Error("Two singletons at a time!", Instance.Owner);
        }
    }

    private void InternalInit()
    {
        if (DontDOnLoad)
            Owner.SurvivesSceneLoads = true;
        Init();
        bInitialized = true;
        s_initComplete.Value?.Invoke();
    }
}
