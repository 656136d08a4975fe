namespace Tovrena.Desktop;

/// <summary>Where things that stand in the way of the game's files are kept, so that nothing of the player's is lost.</summary>
internal static class Aside
{
    /// <summary>Beside the original, with its name and its extension, so that what it was is plain to see.</summary>
    public static string NameFor(string path, string why) => Path.Combine(
        Path.GetDirectoryName(path)!,
        $"{Path.GetFileNameWithoutExtension(path)}.{why}-{Guid.CreateVersion7():N}{Path.GetExtension(path)}");

    /// <summary>
    /// Moves what stands at the path aside, files and folders alike, a link and not what it leads to; or copies a file that
    /// has to stay where it is. Answers where it is kept.
    /// </summary>
    public static string Keep(string path, WhatStands what, bool isMoved)
    {
        string aside = NameFor(path, "unreadable");
        if (!isMoved)
            File.Copy(path, aside);
        else if (what.Type == WhatStands.Kind.Folder)
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }
}
