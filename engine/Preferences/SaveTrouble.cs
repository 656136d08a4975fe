namespace Engine;

/// <summary>Why the last save did not reach the storage, if it did not.</summary>
public enum SaveTrouble
{
    None,

    /// <summary>The disk is full.</summary>
    NoRoom,

    /// <summary>The place where the preferences belong may not be written: a folder in the way, or no permission.</summary>
    Refused,

    /// <summary>Any other fault.</summary>
    Failed,
}
