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
    private readonly Copy _loaded;
    private readonly Copy _spare;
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

        var main = Read(FileName, out string? keptAs);
        var spare = Read(SpareName, out string? spareKeptAs);
        _loaded = main ?? spare ?? new Copy([], null);
        _spare = spare ?? _loaded;
        if (main is not null)
        {
            // Written again at once from the main file, or every launch until the next save would keep another copy.
            if (spareKeptAs is not null)
                Save(_loaded.Values);
            return;
        }

        string fate = spare is null ? "the game starts afresh" : $"its spare copy {PathOf(SpareName)} is used";
        if (keptAs is not null)
            Warn($"{PathOf(FileName)} cannot be read. It is {keptAs}, and {fate}.");
        else if (spare is not null)
            Warn($"{PathOf(FileName)} is missing, so {fate}.");

        // Replacing the main file never leaves a gap for a kill to fall into.
        if (keptAs is not null || spare is not null)
            Save(_loaded.Values);
    }

    public static string UsualFolder => Path.Combine(
        System.Environment.GetFolderPath(System.Environment.SpecialFolder.LocalApplicationData,
            System.Environment.SpecialFolderOption.DoNotVerify),
        "Tovrena");

    public IReadOnlyDictionary<string, object> Load() => _loaded.Values;

    public IReadOnlyDictionary<string, object> LoadSpare() => _spare.Values;

    public void Save(IReadOnlyDictionary<string, object> snapshot)
    {
        // A write that is still waiting its turn will pick up the newer snapshot.
        if (_mayWrite && Interlocked.Exchange(ref _unwritten, snapshot) is null)
            _writing = _writing.ContinueWith(_ => Write(Interlocked.Exchange(ref _unwritten, null)!), TaskScheduler.Default);
    }

    public string? KeepDamaged()
    {
        if (!_mayWrite || _loaded.Text is not { } text)
            return null;

        string keptAs = KeptName(FileName, "damaged");
        _writing = _writing.ContinueWith(_ => Attempt(() => File.WriteAllBytes(keptAs, text)), TaskScheduler.Default);
        return keptAs;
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

    private string KeptName(string name, string why) =>
        PathOf($"{Path.GetFileNameWithoutExtension(name)}.{why}-{Guid.CreateVersion7():N}.json");

    private void Warn(string message) => _log(new LogEntry(LogLevel.Warning, message));

    /// <summary>Nothing when the file is missing or cannot be read; the fate of one that cannot is told.</summary>
    private Copy? Read(string name, out string? keptAs)
    {
        keptAs = null;
        if (!Path.Exists(PathOf(name)))
            return null;

        try
        {
            byte[] text = File.ReadAllBytes(PathOf(name));
            return new Copy(PreferenceJson.Read(new MemoryStream(text)), text);
        }
        catch (Exception fault) when (fault is InvalidDataException || IsDiskFault(fault))
        {
            string aside = KeptName(name, "unreadable");

            // Where it can be copied it stays until it is replaced, so that a kill in between cannot look like a fresh start.
            Action<string, string> keep = fault is InvalidDataException ? File.Copy : File.Move;
            _mayWrite = _mayWrite && Attempt(() => keep(PathOf(name), aside));
            keptAs = _mayWrite ? $"kept as {aside}" : "left alone";
            if (name != FileName)
                Warn($"{PathOf(name)} cannot be read. It is {keptAs}.");
            return null;
        }
    }

    private void Write(IReadOnlyDictionary<string, object> snapshot)
    {
        bool isWritten = Attempt(() =>
        {
            Replace(FileName, snapshot);
            Replace(SpareName, SpareFor(snapshot));
        });
        _failed = isWritten ? null : snapshot;
    }

    /// <summary>
    /// The spare takes only what the game has changed, so that damage done to the main file from outside never reaches
    /// the last good copy, not even in a value that this run did not read.
    /// </summary>
    private Dictionary<string, object> SpareFor(IReadOnlyDictionary<string, object> snapshot)
    {
        var spare = new Dictionary<string, object>(_spare.Values);
        foreach (string key in _loaded.Values.Keys.Union(snapshot.Keys))
        {
            var now = snapshot.GetValueOrDefault(key);
            if (Equals(now, _loaded.Values.GetValueOrDefault(key)))
                continue;
            if (now is null)
                spare.Remove(key);
            else
                spare[key] = now;
        }

        return spare;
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

    /// <summary>The values of a file, with the text they were read from, if they came from one.</summary>
    private sealed record Copy(Dictionary<string, object> Values, byte[]? Text);
}
