namespace Tovrena.Desktop;

/// <summary>
/// Keeps two copies of the game from overwriting each other's progress. The system lets go when a process dies.
/// </summary>
internal static class FolderLock
{
    private const int HeldOnLinux = 11;
    private const int HeldOnMacOS = 35;
    private const int HeldOnWindows = unchecked((int)0x80070020);

    public static FileStream Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(Path.Combine(folder, "running.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite,
                FileShare.None);
        }
        catch (IOException fault) when (fault.HResult is HeldOnLinux or HeldOnMacOS or HeldOnWindows)
        {
            throw new CannotStartException($"Tovrena is already running with the progress in {folder}.");
        }
    }
}
