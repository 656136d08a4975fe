namespace Tovrena;

/// <summary>
/// What the toast of a full board advises: only what would make room, so that it never sends a player looking for a merge
/// or a lock that is not there.
/// </summary>
public static class FullBoardAdvice
{
    public static string TextId(bool canMerge, bool canUnlock) => (canMerge, canUnlock) switch
    {
        (true, true) => "SID_NO_GRID_SPACE_AVAILABLE",
        (true, false) => "SID_NO_ROOM_MERGE",
        (false, true) => "SID_NO_ROOM_UNLOCK",
        (false, false) => "SID_NO_ROOM_ALL_TAKEN",
    };
}
