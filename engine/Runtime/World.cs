namespace Engine;

/// <summary>One run of the application: all engine state, and the frame that advances it. A host owns one at a time.</summary>
public sealed class World : IDisposable
{
    private const float LongestFrame = 0.1f;

    private static World? s_current;
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    public World(Platform platform, AssetCatalog catalog, Vector2Int screenSize)
    {
        if (s_current is not null)
            throw new InvalidOperationException("Another world is still running.");

        Platform = platform;
        Catalog = catalog;
        ScreenSize = screenSize;
        Random = new Random(platform.Seed);
        Preferences = new PreferenceCache(platform.Preferences);
        s_current = this;
        SynchronizationContext.SetSynchronizationContext(Scheduler);
    }

    public static World Current => s_current ?? throw new InvalidOperationException("No world is running.");

    /// <summary>The drawable size in pixels.</summary>
    public Vector2Int ScreenSize { get; set; }

    /// <summary>The game's word that its present screen may be drawn less often; see <see cref="Screen.IsCalm"/>.</summary>
    public bool IsCalm { get; internal set; }

    /// <summary>Counts what is alive, for finding leaks.</summary>
    public Census Census => new(Graph.CountObjects(), Tweens.Count, Scheduler.Count);

    internal static World? Running => s_current;
    internal Platform Platform { get; }
    internal AssetCatalog Catalog { get; }
    internal Random Random { get; }
    internal PreferenceCache Preferences { get; }
    internal FrameClock Clock { get; } = new();
    internal SceneGraph Graph { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal InputRouter Input { get; } = new();
    internal Traffic Traffic { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal ActiveList<VirtualCamera> VirtualCameras { get; } = new();
    internal ActiveList<Animator> Animators { get; } = new();
    internal ActiveList<Renderer> Renderers { get; } = new();
    internal ActiveList<Canvas> Canvases { get; } = new();
    internal ActiveList<PointerBox> PointerBoxes { get; } = new();

    /// <summary>Queues an input event for the next frame.</summary>
    public void Post(InputEvent input) => Input.Post(input);

    public void Step(float realSeconds)
    {
        Clock.Advance(MathF.Min(realSeconds, LongestFrame));
        Canvas.FitAll(Canvases);
        Input.Dispatch();
        Graph.RunStarts();
        Scheduler.RunDue(Graph);
        Graph.RunUpdates();
        Tweens.Advance();
        foreach (var animator in Animators)
            animator.Advance(Clock.Delta);

        Traffic.Step(Clock.Delta);
        Physics.Step(Clock.Delta);
        Graph.RunLateUpdates();
        Graph.RunDestruction();
        Preferences.Flush();
    }

    /// <summary>Describes the present frame. Drawing changes nothing, so a host may skip it.</summary>
    public void Draw(DrawList list)
    {
        list.Reset(ScreenSize);
        if (Camera.Main is { } camera)
            camera.Render(list.Scene, Screen.Size);

        Canvas.DrawAll(Canvases, list);
    }

    /// <summary>Tells every component that the application went to the background or came back.</summary>
    public void SetPaused(bool paused)
    {
        if (paused)
            Input.ReleaseAll();

        Graph.RunPause(paused);
        Preferences.Flush();
    }

    /// <summary>An orderly end: counts as going to the background, then destroys everything.</summary>
    public void Quit()
    {
        SetPaused(true);
        Graph.DestroyAll();
        Preferences.Flush();
        Dispose();
    }

    /// <summary>Drops the world without a callback or a save, as killing the process would.</summary>
    public void Dispose()
    {
        if (s_current != this)
            return;

        s_current = null;
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }
}
