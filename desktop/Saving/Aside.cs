namespace Tovrena.Desktop;

/// <summary>Where things that stand in the way of the game's files are kept, so that nothing of the player's is lost.</summary>
internal static class Aside
{
    /// <summary>Beside the original, with its name and its extension, so that what it was is plain to see.</summary>
    public static string NameFor(string path, string why) => Path.Combine(
        Path.GetDirectoryName(path)!,
        $"{Path.GetFileNameWithoutExtension(path)}.{why}-{Guid.CreateVersion7():N}{Path.GetExtension(path)}");

    /// <summary>Files and folders alike; a link is moved, not what it leads to.</summary>
    public static void Move(string path, WhatStands what, string aside)
    {
        if (what.Type == WhatStands.Kind.Folder)
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
    }
}
