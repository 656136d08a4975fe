namespace Tovrena.Desktop.Tests;

/// <summary>Tests of the preference file in a folder of their own: opening it, saving, reopening and reading what it left.</summary>
public abstract class PreferenceFolderTests : IDisposable
{
    private static readonly TimeSpan s_longestOpening = TimeSpan.FromSeconds(10);

    protected readonly TemporaryFolder _folder = new();
    protected readonly List<LogEntry> _log = [];

    protected string MainFile => _folder[PreferenceFile.FileName];

    public virtual void Dispose()
    {
        _folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Dictionary<string, object> Level(int level) =>
        new() { ["level"] = level, ["profile"] = new string('x', 20_000) };

    private protected PreferenceFile Open()
    {
        // A read that blocks would hang the test for good; this way it fails.
        var opening = Task.Run(() => new PreferenceFile(_folder.Path, _log.Add));
        Assert.True(opening.Wait(s_longestOpening), "Opening the preferences did not return.");
        return opening.Result;
    }

    protected Dictionary<string, object> ReadFile(string name) => Disk.Stored(_folder[name]);

    protected IEnumerable<string> KeptFiles() => Directory.GetFiles(_folder.Path, "*unreadable*").Select(File.ReadAllText);

    protected void SaveAndClose(params Dictionary<string, object>[] snapshots)
    {
        using var file = Open();
        Array.ForEach(snapshots, file.Save);
    }

    protected IReadOnlyDictionary<string, object> Reopen()
    {
        using var file = Open();
        return file.Load();
    }
}
