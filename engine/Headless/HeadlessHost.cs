namespace Engine;

/// <summary>Runs a world without a window, on a fixed step and a seed, so that every run of a script is the same.</summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly AssetCatalog _catalog;
    private readonly string? _firstScene;
    private int _seed;

    /// <param name="prepare">Sets up the stored preferences, the device or the clock before the first launch.</param>
    public HeadlessHost(
        AssetCatalog? catalog = null,
        string? firstScene = null,
        int seed = 1,
        Action<HeadlessHost>? prepare = null)
    {
        (_catalog, _firstScene, _seed) = (catalog ?? new AssetCatalog(), firstScene, seed);
        prepare?.Invoke(this);
        World = Launch(new Vector2Int(540, 960));
    }

    public World World { get; private set; }
    public MemoryPreferences Stored { get; } = new();
    public HeadlessDevice Device { get; } = new();
    public RecordingAudio Audio { get; } = new();
    public ManualClock Clock { get; } = new();
    public List<LogEntry> Log { get; } = [];

    /// <summary>Called after every frame.</summary>
    public event Action? Stepped;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            World.Step(FrameSeconds);
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step((seconds / FrameSeconds).RoundToInt());

    /// <summary>Answers false when the time ran out first.</summary>
    public bool RunUntil(Func<bool> condition, float mostSeconds = 10)
    {
        for (float left = mostSeconds; !condition(); left -= FrameSeconds)
        {
            if (left <= 0)
                return false;
            Step();
        }

        return true;
    }

    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events)
            World.Post(input);
        Step();
    }

    public void Click(Vector2 pixel) => Send(new InputEvent.PointerPressed(pixel), new InputEvent.PointerReleased(pixel));

    /// <summary>Clicks where a UI object is drawn; whatever lies on top there takes the click.</summary>
    public void Click(SceneObject target) => Click(target.Rect.ScreenRect.Centre);

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Send(new InputEvent.PointerPressed(from));
        for (int i = 1; i <= frames; i++)
            Send(new InputEvent.PointerMoved(Vector2.Lerp(from, to, (float)i / frames)));
        Send(new InputEvent.PointerReleased(to));
    }

    /// <summary>Quits, or dies without warning, and launches again over the same preferences.</summary>
    public void Restart(bool kill = false)
    {
        if (kill)
            World.Dispose();
        else
            World.Quit();

        _seed++;
        Audio.Paused = false;
        World = Launch(World.ScreenSize);
    }

    /// <summary>Takes the errors logged so far out of the log, which marks them as expected.</summary>
    public List<string> TakeErrors()
    {
        var errors = Log.Where(IsError).Select(entry => entry.Message).ToList();
        Log.RemoveAll(IsError);
        return errors;
    }

    /// <summary>Throws when an error was logged that nobody took.</summary>
    public void Dispose()
    {
        World.Dispose();
        if (TakeErrors() is [_, ..] errors)
            throw new InvalidOperationException($"Unexpected errors were logged:\n{string.Join('\n', errors.Distinct())}");
    }

    private static bool IsError(LogEntry entry) => entry.Level == LogLevel.Error;

    private World Launch(Vector2Int screenSize)
    {
        var world = new World(new Platform(Stored, Audio, Device, Log.Add, Clock, _seed), _catalog, screenSize);
        if (_firstScene is not null)
            Scene.Load(_firstScene);
        return world;
    }
}
