namespace Engine;

/// <summary>Keeps the preferences between runs. Values are strings, ints and floats.</summary>
public interface IPreferenceStorage
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Replaces all that is stored, as one step. The storage may keep the snapshot.</summary>
    void Save(IReadOnlyDictionary<string, object> snapshot);
}
