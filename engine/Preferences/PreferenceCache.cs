namespace Engine;

/// <summary>Holds the preferences in memory and hands each frame's changes to the storage together.</summary>
internal sealed class PreferenceCache(IPreferenceStorage storage)
{
    private readonly Dictionary<string, object> _values = new(storage.Load());
    private readonly IReadOnlyDictionary<string, object> _spare = storage.LoadSpare();
    private readonly HashSet<string> _heldInSpare = [];
    private bool _changed;
    private bool _isDamageKept;
    private string? _damageKeptAs;

    public object? Get(string key) => _values.GetValueOrDefault(key);

    public SaveTrouble Trouble => storage.Trouble;

    public int FailedSaves => storage.FailedSaves;

    public IEnumerable<string> Keys => _values.Keys.ToArray();

    public IEnumerable<string> SpareKeys => _spare.Keys;

    public object? GetSpare(string key) => _spare.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        _changed |= !value.Equals(Get(key));
        _values[key] = value;
    }

    public void Delete(string key) => _changed |= _values.Remove(key);

    /// <summary>Puts the last good copy's value in place of what the store holds under the key.</summary>
    public void TakeFromSpare(string key)
    {
        if (_spare.TryGetValue(key, out object? value))
            Set(key, value);
        else
            Delete(key);
    }

    /// <summary>The last good copy keeps its own value under the key, until it is let go. Neither is a change to save.</summary>
    public void HoldInSpare(string key) => _heldInSpare.Add(key);

    public void LetGoInSpare(string key) => _heldInSpare.Remove(key);

    /// <summary>One copy a run is enough: the damage it holds was there from the start.</summary>
    public string? KeepDamaged()
    {
        if (!_isDamageKept)
            _damageKeptAs = storage.KeepDamaged();
        _isDamageKept = true;
        return _damageKeptAs;
    }

    public void Flush()
    {
        if (!_changed)
            return;

        _changed = false;
        var spare = new Dictionary<string, object>(_values);
        foreach (string key in _heldInSpare)
        {
            if (_spare.TryGetValue(key, out object? kept))
                spare[key] = kept;
        }

        storage.Save(new Dictionary<string, object>(_values), spare);
    }
}
