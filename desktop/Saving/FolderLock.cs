namespace Tovrena.Desktop;

/// <summary>
/// Keeps two copies of the game from overwriting each other's progress. The system lets go when a process dies.
/// </summary>
internal static class FolderLock
{
    public const string FileName = "running.lock";

    private const int HeldOnLinux = 11;
    private const int HeldOnMacOS = 35;
    private const int HeldOnWindows = unchecked((int)0x80070020);

    /// <summary>
    /// Whether the lock still stands in the folder: one deleted with its folder holds nothing, even once another copy of the
    /// game has made them again.
    /// </summary>
    public static bool IsHeld(FileStream taken, string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            // Two lock files are never made in the same instant, so their times tell them apart.
            return File.GetCreationTimeUtc(taken.SafeFileHandle) == File.GetCreationTimeUtc(path) && File.Exists(path);
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <param name="moveAside">
    /// Takes whatever stands in the way, a file in the folder's place, a folder or a device in the lock file's, aside.
    /// </param>
    public static FileStream Take(string folder, Action<string, WhatStands> moveAside)
    {
        try
        {
            var what = WhatStands.At(folder);
            if (what is { IsThere: true, Type: not WhatStands.Kind.Folder })
                moveAside(folder, what);

            // It may lead to a disk that is not mounted yet, so nothing is made in its place.
            if (!what.IsThere && WhatStands.LinkAt(folder) is { } target)
                throw new IOException($"{folder} is a link to {target}, which leads nowhere.");
            Directory.CreateDirectory(folder);
            string path = Path.Combine(folder, FileName);
            if (WhatStands.At(path) is { Type: WhatStands.Kind.Folder or WhatStands.Kind.Other } obstacle)
                moveAside(path, obstacle);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException fault) when (fault.HResult is HeldOnLinux or HeldOnMacOS or HeldOnWindows)
        {
            throw new CannotStartException($"Tovrena is already running with the progress in {folder}.");
        }
    }
}
