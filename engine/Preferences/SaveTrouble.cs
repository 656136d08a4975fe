namespace Engine;

/// <summary>Why the last save did not reach the storage, if it did not.</summary>
public enum SaveTrouble
{
    None,

    /// <summary>The disk is full.</summary>
    NoRoom,

    /// <summary>The place where the preferences belong may not be written: a folder in the way, or no permission.</summary>
    Refused,

    /// <summary>Another copy of the game has made the place its own, and only one may write there.</summary>
    HeldByAnotherCopy,

    /// <summary>The place where the preferences belong cannot be looked into, so what was saved there cannot be read.</summary>
    Unreachable,

    /// <summary>Any other fault.</summary>
    Failed,
}
