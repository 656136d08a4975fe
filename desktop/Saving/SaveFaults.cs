/*
 * Sorts a fault by its type and HResult, which for file errors holds the plain errno on Unix and
 * 0x8007 followed by the error code on Windows.
 */
namespace Tovrena.Desktop;

/// <summary>Tells the faults that a player can do something about from the rest.</summary>
internal static class SaveFaults
{
    private const int NoRoom = 28;
    private const int OverQuota = 122;
    private const int ReadOnlyDisk = 30;
    private const int IsAFolder = 21;
    /// <summary>
    /// The literal exceeds int.MaxValue, so the cast compiles only when unchecked.
    /// </summary>
    private const int NoRoomOnWindows = unchecked((int)0x80070070);
    private const int DiskFullOnWindows = unchecked((int)0x80070027);

    public static SaveTrouble TroubleOf(Exception fault) => fault switch
    {
        IOException { HResult: NoRoom or OverQuota or NoRoomOnWindows or DiskFullOnWindows } => SaveTrouble.NoRoom,
        UnauthorizedAccessException or IOException { HResult: ReadOnlyDisk or IsAFolder } => SaveTrouble.Refused,
        _ => SaveTrouble.Failed,
    };
}
