namespace Engine;

/// <summary>Keeps the preferences between runs. Values are strings, ints and floats.</summary>
public interface IPreferenceStorage
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>The last good copy as the run found it, to fall back on for a value that turns out to be damaged.</summary>
    IReadOnlyDictionary<string, object> LoadSpare();

    /// <summary>Replaces all that is stored, and the last good copy with the spare, as one step each. The storage may keep both.</summary>
    void Save(IReadOnlyDictionary<string, object> snapshot, IReadOnlyDictionary<string, object> spare);

    /// <summary>
    /// Keeps what was loaded aside, because a value in it turned out to be damaged. Answers where, if anywhere.
    /// </summary>
    string? KeepDamaged();

    /// <summary>Why the last save failed, until one succeeds. It may change at any moment, from any thread.</summary>
    SaveTrouble Trouble => SaveTrouble.None;

    /// <summary>How many saves of this run have failed so far. It may change at any moment, from any thread.</summary>
    int FailedSaves => 0;
}
