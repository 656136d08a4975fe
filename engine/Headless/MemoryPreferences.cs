namespace Engine;

/// <summary>Preference storage that lasts as long as its host. It has no spare copy.</summary>
public sealed class MemoryPreferences : IPreferenceStorage
{
    /// <summary>What has reached the storage, as of the end of the last frame.</summary>
    public Dictionary<string, object> Values { get; private set; } = [];

    public IReadOnlyDictionary<string, object> Load() => Values;

    public IReadOnlyDictionary<string, object> LoadSpare() => new Dictionary<string, object>();

    public void Save(IReadOnlyDictionary<string, object> snapshot, IReadOnlyDictionary<string, object> spare) =>
        Values = new Dictionary<string, object>(snapshot);

    /// <summary>Set by a test to play a storage that has stopped taking saves.</summary>
    public SaveTrouble Trouble { get; set; }

    /// <summary>Set by a test to play saves that go on failing.</summary>
    public int FailedSaves { get; set; }

    public string? KeepDamaged() => null;
}
