namespace Tovrena.Desktop;

/// <summary>
/// Keeps the preferences in a JSON file and a spare copy of it, each replaced whole and off the main thread. Only one
/// process at a time may hold a folder. Whatever stands in a file's place, the game starts, and a save that fails is
/// reported and tried again with the next.
/// </summary>
internal sealed class PreferenceFile : IPreferenceStorage, IDisposable
{
    public const string FileName = "preferences.json";
    public const string SpareName = "preferences.spare.json";

    private readonly string _folder;
    private readonly Action<LogEntry> _log;
    private readonly SaveAttempts _attempts;
    private readonly StoredCopy _loaded;
    private readonly StoredCopy _spare;
    private FileStream? _lock;
    private PreferenceSnapshot? _unwritten;
    private PreferenceSnapshot? _failed;
    private Task _writing = Task.CompletedTask;
    private volatile bool _mayWrite;

    /// <exception cref="CannotStartException">Another process holds the folder.</exception>
    public PreferenceFile(string folder, Action<LogEntry> log)
    {
        (_folder, _log, _attempts) = (folder, log, new SaveAttempts(folder, log));
        if (WhatStands.RefusalAt(PathOf(FileName)) is { } refusal)
        {
            _attempts.CannotReach(refusal);
            _loaded = _spare = StoredCopy.None;
            return;
        }

        _mayWrite = _attempts.Attempt(() => _lock = FolderLock.Take(folder, MoveAside));

        var main = Read(FileName, out string? keptAs);
        var spare = Read(SpareName, out string? spareKeptAs);
        TellOfASpareThatIsTheMainFile();
        _loaded = main ?? spare ?? StoredCopy.None;
        _spare = spare ?? _loaded;

        if (!_mayWrite)
            _attempts.GiveUp();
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

    public SaveTrouble Trouble => _attempts.Trouble;

    public int FailedSaves => _attempts.Failures;

    public IReadOnlyDictionary<string, object> Load() => _loaded.Values;

    public IReadOnlyDictionary<string, object> LoadSpare() => _spare.Values;

    /// <summary>The spare takes the same values.</summary>
    public void Save(IReadOnlyDictionary<string, object> snapshot) => Save(snapshot, snapshot);

    public void Save(IReadOnlyDictionary<string, object> snapshot, IReadOnlyDictionary<string, object> spare)
    {
        // A write that is still waiting its turn will pick up the newer snapshot.
        if (_mayWrite && Interlocked.Exchange(ref _unwritten, new PreferenceSnapshot(snapshot, spare)) is null)
            _writing = _writing.ContinueWith(_ => Write(Interlocked.Exchange(ref _unwritten, null)!), TaskScheduler.Default);
    }

    public string? KeepDamaged()
    {
        if (!_mayWrite || _loaded.Text is not { } text)
            return null;

        string keptAs = Aside.NameFor(PathOf(FileName), "damaged");
        _writing = _writing.ContinueWith(_ => _attempts.Attempt(() => File.WriteAllBytes(keptAs, text)), TaskScheduler.Default);
        return keptAs;
    }

    /// <summary>Returns once the last snapshot is on the disk, or has failed to reach it once more.</summary>
    public void Dispose()
    {
        _writing.Wait();
        if (_failed is not null)
            Write(_failed);
        _lock?.Dispose();
    }

    private string PathOf(string name) => Path.Combine(_folder, name);

    private void Warn(string message) => _log(new LogEntry(LogLevel.Warning, message));

    /// <summary>Moves whatever stands in a place of ours out of the way, and says where to.</summary>
    private void MoveAside(string path, WhatStands what) =>
        Warn($"{path} was {what.Described}, so it is kept as {Aside.Keep(path, what, isMoved: true)}.");

    /// <summary>Nothing when the file is missing or cannot be read; the fate of one that cannot is told.</summary>
    private StoredCopy? Read(string name, out string? keptAs)
    {
        keptAs = null;
        string path = PathOf(name);
        var what = WhatStands.At(path);
        switch (PreferenceRead.From(path, what))
        {
            case ReadOutcome.Found(var copy):
                TellOfOtherTypes(path, copy.Values);
                return copy;
            case ReadOutcome.CannotBeRead(var unreadable):
                string? aside = null;
                _mayWrite = _mayWrite && _attempts.Attempt(() => aside = Aside.Keep(path, what, unreadable.IsMoved));
                keptAs = aside is not null ? $"kept as {aside}{unreadable.InBrackets}" : $"left alone{unreadable.InBrackets}";
                if (name != FileName)
                    Warn($"{path} cannot be read. It is {keptAs}.");
                return null;
            default:
                return null;
        }
    }

    /// <summary>A spare that leads to the main file is written with it, so that there is no spare at all.</summary>
    private void TellOfASpareThatIsTheMainFile()
    {
        string spare = PathOf(SpareName);
        try
        {
            string main = Path.GetFullPath(WhatStands.FinalPathOf(PathOf(FileName)));
            if (WhatStands.LinkAt(spare) is not null && WhatStands.FinalPathOf(spare) == main)
                Warn($"{spare} is a link to the main file {PathOf(FileName)}, so there is no spare copy.");
        }
        catch (IOException)
        {
            // Links in a loop were told of as the files were read.
        }
    }

    private void TellOfOtherTypes(string path, Dictionary<string, object> values)
    {
        var others = values.Where(pair => pair.Value is ValueOfAnotherType).Select(pair => pair.Key).Order().ToList();
        if (others.Count > 0)
            Warn($"{path} holds values of another type under {string.Join(", ", others)}. They read as absent.");
    }

    private void Write(PreferenceSnapshot snapshot)
    {
        if (!_mayWrite)
            return;

        bool isWritten;
        try
        {
            isWritten = _attempts.Attempt(() =>
            {
                KeepFolder();
                Replace(FileName, snapshot.Main);
                Replace(SpareName, snapshot.Spare);
            });
        }
        catch (CannotStartException)
        {
            _mayWrite = false;
            _attempts.HeldElsewhere();
            return;
        }

        _failed = isWritten ? null : snapshot;
        if (isWritten)
            _attempts.Succeeded();
    }

    /// <summary>A folder deleted while the game runs is made again, with its lock, so that the session is kept.</summary>
    /// <exception cref="CannotStartException">Another copy of the game has made the folder its own meanwhile.</exception>
    private void KeepFolder()
    {
        bool isThere = Directory.Exists(_folder);
        if (isThere && (_lock is null || FolderLock.IsHeld(_lock, _folder)))
            return;

        var taken = FolderLock.Take(_folder, MoveAside);
        _lock?.Dispose();
        _lock = taken;
        Warn(isThere ? $"The lock of {_folder} was gone, so it is taken again." : $"{_folder} was gone, so it is made again.");
    }

    private void Replace(string name, IReadOnlyDictionary<string, object> snapshot) =>
        FileReplacement.Replace(PathOf(name), file => PreferenceJson.Write(file, snapshot), MoveAside);
}
