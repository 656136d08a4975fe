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

    /// <summary>A profile played for hundreds of levels stays under a hundred kilobytes; anything this large is damage.</summary>
    public const int LargestFile = 16 << 20;

    private const int BytesInMegabyte = 1 << 20;

    private readonly string _folder;
    private readonly Action<LogEntry> _log;
    private readonly Copy _loaded;
    private readonly Copy _spare;
    private FileStream? _lock;
    private IReadOnlyDictionary<string, object>? _unwritten;
    private IReadOnlyDictionary<string, object>? _failed;
    private Task _writing = Task.CompletedTask;
    private bool _mayWrite;
    private string? _lastFault;
    private volatile SaveTrouble _trouble;

    /// <exception cref="CannotStartException">Another process holds the folder.</exception>
    public PreferenceFile(string folder, Action<LogEntry> log)
    {
        (_folder, _log) = (folder, log);
        _mayWrite = Attempt(() => _lock = FolderLock.Take(folder, MoveAside));

        var main = Read(FileName, out string? keptAs);
        var spare = Read(SpareName, out string? spareKeptAs);
        _loaded = main ?? spare ?? new Copy([], null);
        _spare = spare ?? _loaded;

        // Nothing more is tried in this run, so the player hears that the place refuses, not that it will be tried again.
        if (!_mayWrite && _trouble != SaveTrouble.NoRoom)
            _trouble = SaveTrouble.Refused;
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

    public SaveTrouble Trouble => _trouble;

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

        string keptAs = KeptName(PathOf(FileName), "damaged");
        _writing = _writing.ContinueWith(_ => Attempt(() => File.WriteAllBytes(keptAs, text)), TaskScheduler.Default);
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

    private static SaveTrouble TroubleOf(Exception fault) => fault switch
    {
        IOException { HResult: Errors.NoRoom or Errors.OverQuota or Errors.NoRoomOnWindows or Errors.DiskFullOnWindows }
            => SaveTrouble.NoRoom,
        UnauthorizedAccessException or IOException { HResult: Errors.ReadOnlyDisk or Errors.IsAFolder }
            => SaveTrouble.Refused,
        _ => SaveTrouble.Failed,
    };

    private string PathOf(string name) => Path.Combine(_folder, name);

    /// <summary>Beside the original, with its name and its extension, so that what it was is plain to see.</summary>
    private static string KeptName(string path, string why) => Path.Combine(
        Path.GetDirectoryName(path)!,
        $"{Path.GetFileNameWithoutExtension(path)}.{why}-{Guid.CreateVersion7():N}{Path.GetExtension(path)}");

    private void Warn(string message) => _log(new LogEntry(LogLevel.Warning, message));

    /// <summary>Moves whatever stands in a place of ours out of the way, files and folders alike, and says where to.</summary>
    private string MoveAside(string path, WhatStands what)
    {
        string aside = KeptName(path, "unreadable");
        if (what.Type == WhatStands.Kind.Folder)
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        Warn($"{path} was {what.Described}, so it is kept as {aside}.");
        return aside;
    }

    /// <summary>Nothing when the file is missing or cannot be read; the fate of one that cannot is told.</summary>
    private Copy? Read(string name, out string? keptAs)
    {
        keptAs = null;
        string path = PathOf(name);
        var what = WhatStands.At(path);
        if (!what.IsThere && !IsLink(path))
            return null;

        string? damage = what switch
        {
            { IsThere: false } => "a link that leads nowhere",
            { Type: not WhatStands.Kind.PlainFile } => what.Described,
            { Size: > LargestFile } => TooLarge,
            _ => null,
        };
        if (damage is null)
        {
            try
            {
                byte[] text = ReadAtMost(path, LargestFile);
                var values = PreferenceJson.Read(new MemoryStream(text));
                TellOfOtherTypes(path, values);
                return new Copy(values, text);
            }
            catch (Exception fault) when (fault is InvalidDataException or IOException or UnauthorizedAccessException)
            {
                damage = fault is FileTooLargeException ? TooLarge : fault is InvalidDataException ? null : fault.Message;
            }
        }

        // Where it can be copied it stays until it is replaced, so that a kill in between cannot look like a fresh start.
        // Anything else is moved, as a pipe or a device cannot be copied and a huge file should not be.
        string aside = KeptName(path, "unreadable");
        bool isCopied = damage is null;
        _mayWrite = _mayWrite && Attempt(() =>
        {
            if (isCopied)
                File.Copy(path, aside);
            else if (what.Type == WhatStands.Kind.Folder)
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
        });
        string why = damage is null ? "" : $" ({damage})";
        keptAs = _mayWrite ? $"kept as {aside}{why}" : $"left alone{why}";
        if (name != FileName)
            Warn($"{path} cannot be read. It is {keptAs}.");
        return null;
    }

    private static string TooLarge => $"larger than {LargestFile / BytesInMegabyte} MB";

    private static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    /// <exception cref="FileTooLargeException">The file has grown beyond the bound.</exception>
    private static byte[] ReadAtMost(string path, int most)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        var text = new MemoryStream();
        byte[] buffer = new byte[1 << 16];
        for (int read; (read = file.Read(buffer)) > 0;)
        {
            if (text.Length + read > most)
                throw new FileTooLargeException();
            text.Write(buffer, 0, read);
        }

        return text.ToArray();
    }

    private void TellOfOtherTypes(string path, Dictionary<string, object> values)
    {
        var others = values.Where(pair => pair.Value is ValueOfAnotherType).Select(pair => pair.Key).Order().ToList();
        if (others.Count > 0)
            Warn($"{path} holds values of another type under {string.Join(", ", others)}. They read as absent.");
    }

    private void Write(IReadOnlyDictionary<string, object> snapshot)
    {
        bool isWritten = Attempt(() =>
        {
            Replace(FileName, snapshot);
            Replace(SpareName, SpareFor(snapshot));
        });
        _failed = isWritten ? null : snapshot;
        if (isWritten && _trouble != SaveTrouble.None)
            _log(new LogEntry(LogLevel.Info, $"Progress is saved in {_folder} again."));
        if (isWritten)
            (_trouble, _lastFault) = (SaveTrouble.None, null);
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

    /// <summary>
    /// A link is written through, so that the file it leads to stays the profile. The draft is made anew beside the file
    /// that it replaces, so that nothing that stood in its place is written into, and it never outlives a failure.
    /// </summary>
    private void Replace(string name, IReadOnlyDictionary<string, object> snapshot)
    {
        string path = PathOf(name);
        if (new FileInfo(path) is { LinkTarget: not null } link)
            path = link.ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? path;

        string draft = $"{path}.tmp";
        if (WhatStands.At(draft) is { Type: WhatStands.Kind.Folder } folder)
            MoveAside(draft, folder);
        File.Delete(draft);
        try
        {
            using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                PreferenceJson.Write(file, snapshot);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch (Exception)
        {
            TryDelete(draft);
            throw;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception)
        {
            // The fault that brought us here is the one to report.
        }
    }

    /// <summary>
    /// Every fault is caught here, whatever its kind: a save that fails must never end the game. Only another copy of the
    /// game that holds the folder stops it from starting.
    /// </summary>
    private bool Attempt(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception fault) when (fault is not CannotStartException)
        {
            _trouble = TroubleOf(fault);

            // Told once for each cause, not at every save.
            string cause = $"{fault.GetType().Name}: {fault.Message}";
            if (cause != _lastFault)
                _log(new LogEntry(LogLevel.Error, $"Progress cannot be saved in {_folder}. {cause}"));
            _lastFault = cause;
            return false;
        }
    }

    /// <summary>The values of a file, with the text they were read from, if they came from one.</summary>
    private sealed record Copy(Dictionary<string, object> Values, byte[]? Text);

    private sealed class FileTooLargeException : IOException;

    /// <summary>The codes of the faults that a player can do something about.</summary>
    private static class Errors
    {
        public const int NoRoom = 28;
        public const int OverQuota = 122;
        public const int ReadOnlyDisk = 30;
        public const int IsAFolder = 21;
        public const int NoRoomOnWindows = unchecked((int)0x80070070);
        public const int DiskFullOnWindows = unchecked((int)0x80070027);
    }
}
