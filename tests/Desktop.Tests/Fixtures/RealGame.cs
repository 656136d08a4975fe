using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tovrena.Desktop.Tests;

/// <summary>
/// The real executable, played from outside. Points are the window's pixels from its bottom left, as in the engine.
/// </summary>
public sealed class RealGame : IDisposable
{
    private readonly VirtualScreen? _screen;
    private readonly TemporaryFolder _dataHome;
    private readonly Process _process;
    private readonly ConcurrentQueue<string> _log = new();
    private int _left, _top;

    public RealGame(VirtualScreen? screen, TemporaryFolder dataHome, string language = "en_US")
    {
        (_screen, _dataHome) = (screen, dataHome);
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Tovrena")) { RedirectStandardError = true };
        start.Environment.Clear();
        start.Environment["DOTNET_ROOT"] = Path.GetFullPath("../../..", RuntimeEnvironment.GetRuntimeDirectory());
        start.Environment["HOME"] = start.Environment["XDG_DATA_HOME"] = dataHome.Path;
        start.Environment["LANG"] = $"{language}.UTF-8";
        start.Environment["DISPLAY"] = screen?.Display;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";

        _process = Process.Start(start)!;
        _process.ErrorDataReceived += (_, line) => _log.Enqueue(line.Data ?? "");
        _process.BeginErrorReadLine();
    }

    public Vector2Int Size { get; private set; }
    public List<string> Log => [.. _log.Where(line => line.Length > 0)];
    public List<string> Errors => Log.FindAll(line => line.StartsWith("error:"));

    /// <summary>What the preference file holds now.</summary>
    public Dictionary<string, object> Saved
    {
        get
        {
            string path = _dataHome[$"Tovrena/{PreferenceFile.FileName}"];
            return File.Exists(path) ? PreferenceJson.Read(new MemoryStream(File.ReadAllBytes(path))) : [];
        }
    }

    private VirtualScreen Screen => _screen ?? throw new InvalidOperationException("This game was given no screen.");

    /// <summary>Waits until the window is open and shows a picture, and gives it the keyboard.</summary>
    public void WaitForWindow()
    {
        const string Find = "search --onlyvisible --name ^Tovrena$";
        WaitUntil(() => Screen.Do(Find).Length > 0, "the window");
        var geometry = Screen.Do($"{Find} windowfocus getwindowgeometry --shell").Split('\n').Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        (_left, _top, Size) = (geometry["X"], geometry["Y"], new Vector2Int(geometry["WIDTH"], geometry["HEIGHT"]));
        WaitUntil(() => Capture().Cast<Color>().Distinct().Skip(100).Any(), "a picture");
    }

    public void WaitUntil(Func<bool> condition, string what) => Patience.Until(() =>
    {
        Assert.False(_process.HasExited, $"The game ended before {what}:\n{string.Join('\n', Log)}");
        return condition();
    }, what);

    /// <summary>A press and a release in the same instant, like a tap on a touchpad.</summary>
    public void Click(Vector2 point) => Screen.Do($"{MoveTo(point)} mousedown 1 mouseup 1");

    public void Drag(Vector2 from, Vector2 to)
    {
        var moves = Enumerable.Range(1, 5).Select(step => $"sleep 0.05 {MoveTo(Vector2.Lerp(from, to, step / 5f))}");
        Screen.Do($"{MoveTo(from)} mousedown 1 {string.Join(' ', moves)} sleep 0.1 mouseup 1");
    }

    public Color ColorAt(Vector2 point) => Screen.Capture(_left + (int)point.X, _top + Size.Y - 1 - (int)point.Y, 1, 1)[0, 0];

    /// <summary>The whole window, indexed by x and y from its top left.</summary>
    public Color[,] Capture() => Screen.Capture(_left, _top, Size.X, Size.Y);

    public void Signal(string name) => _process.Signal(name);

    /// <summary>Answers the exit code.</summary>
    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience.Limit), "The game did not end.");

        // Only this overload also waits for the last lines of the log.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private string MoveTo(Vector2 point) => $"mousemove {_left + (int)point.X} {_top + Size.Y - (int)point.Y}";
}
