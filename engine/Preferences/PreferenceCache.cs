namespace Engine;

/// <summary>Holds the preferences in memory and hands each frame's changes to the storage together.</summary>
internal sealed class PreferenceCache(IPreferenceStorage storage)
{
    private readonly Dictionary<string, object> _values = new(storage.Load());
    private bool _changed;

    public object? Get(string key) => _values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        _changed |= !value.Equals(Get(key));
        _values[key] = value;
    }

    public void Delete(string key) => _changed |= _values.Remove(key);

    public void Flush()
    {
        if (!_changed)
            return;

        _changed = false;
        storage.Save(new Dictionary<string, object>(_values));
    }
}
