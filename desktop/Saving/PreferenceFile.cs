namespace Tovrena.Desktop;

/// <summary>
/// Keeps the preferences in a JSON file and a spare copy of it, each replaced whole and off the main thread. Only one
/// process at a time may hold a folder.
/// </summary>
internal sealed class PreferenceFile : IPreferenceStorage, IDisposable
{
    public const string FileName = "preferences.json";
    public const string SpareName = "preferences.spare.json";

    private readonly string _folder;
    private readonly Action<LogEntry> _log;
    private readonly Dictionary<string, object> _loaded;
    private FileStream? _lock;
    private IReadOnlyDictionary<string, object>? _unwritten;
    private IReadOnlyDictionary<string, object>? _failed;
    private Task _writing = Task.CompletedTask;
    private bool _mayWrite;
    private bool _hasComplained;

    /// <exception cref="CannotStartException">Another process holds the folder.</exception>
    public PreferenceFile(string folder, Action<LogEntry> log)
    {
        (_folder, _log) = (folder, log);
        _mayWrite = Attempt(() => _lock = FolderLock.Take(folder));

        // A file that is gone was deleted to start afresh: replacing it never leaves a gap.
        bool exists = Path.Exists(PathOf(FileName));
        var values = exists ? Read(FileName) : [];
        _loaded = values ?? (Path.Exists(PathOf(SpareName)) ? Read(SpareName) : null) ?? [];
        if (values is null)
            Save(_loaded);
    }

    public static string UsualFolder => Path.Combine(
        System.Environment.GetFolderPath(System.Environment.SpecialFolder.LocalApplicationData,
            System.Environment.SpecialFolderOption.DoNotVerify),
        "Tovrena");

    public IReadOnlyDictionary<string, object> Load() => _loaded;

    public void Save(IReadOnlyDictionary<string, object> snapshot)
    {
        // A write that is still waiting its turn will pick up the newer snapshot.
        if (_mayWrite && Interlocked.Exchange(ref _unwritten, snapshot) is null)
            _writing = _writing.ContinueWith(_ => Write(Interlocked.Exchange(ref _unwritten, null)!), TaskScheduler.Default);
    }

    /// <summary>Returns once the last snapshot is on the disk.</summary>
    public void Dispose()
    {
        _writing.Wait();
        if (_failed is not null)
            Write(_failed);
        _lock?.Dispose();
    }

    private static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    private string PathOf(string name) => Path.Combine(_folder, name);

    private Dictionary<string, object>? Read(string name)
    {
        try
        {
            using var file = File.OpenRead(PathOf(name));
            return PreferenceJson.Read(file);
        }
        catch (Exception fault) when (fault is InvalidDataException || IsDiskFault(fault))
        {
            string keptAs = PathOf($"{Path.GetFileNameWithoutExtension(name)}.unreadable-{Guid.CreateVersion7():N}.json");

            // Where it can be copied it stays until it is replaced, so that a kill in between cannot look like a fresh start.
            Action<string, string> keep = fault is InvalidDataException ? File.Copy : File.Move;
            _mayWrite = _mayWrite && Attempt(() => keep(PathOf(name), keptAs));
            string fate = _mayWrite ? $"It is kept as {keptAs}" : "It is left alone";
            _log(new LogEntry(LogLevel.Warning,
                $"{PathOf(name)} cannot be read. {fate}, and the last good copy is used, if any."));
            return null;
        }
    }

    private void Write(IReadOnlyDictionary<string, object> snapshot)
    {
        bool isWritten = Attempt(() =>
        {
            Replace(FileName, snapshot);
            Replace(SpareName, snapshot);
        });
        _failed = isWritten ? null : snapshot;
    }

    private void Replace(string name, IReadOnlyDictionary<string, object> snapshot)
    {
        string draft = PathOf($"{name}.tmp");
        using (var file = File.Create(draft))
        {
            PreferenceJson.Write(file, snapshot);
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, PathOf(name), overwrite: true);
    }

    private bool Attempt(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            if (!_hasComplained)
                _log(new LogEntry(LogLevel.Error, $"Progress cannot be saved in {_folder}: {fault.Message}"));
            _hasComplained = true;
            return false;
        }
    }
}
