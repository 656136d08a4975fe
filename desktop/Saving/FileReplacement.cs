namespace Tovrena.Desktop;

/// <summary>
/// Replaces a file whole, so that a kill at any moment leaves either the old text or the new. A link is written through,
/// so that the file it leads to stays the profile.
/// </summary>
internal static class FileReplacement
{
    public static string DraftOf(string path) => $"{path}.tmp";

    /// <param name="moveAside">Takes a folder that stands in the draft's place aside.</param>
    public static void Replace(string path, Action<Stream> write, Action<string, WhatStands> moveAside)
    {
        path = WhatStands.FinalPathOf(path);

        // The draft is made anew beside the file, so that nothing that stood in its place is written into, and it never
        // outlives a failure.
        string draft = DraftOf(path);
        if (WhatStands.At(draft) is { Type: WhatStands.Kind.Folder } folder)
            moveAside(draft, folder);
        File.Delete(draft);
        try
        {
            using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                write(file);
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
}
