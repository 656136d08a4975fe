namespace Engine;

/// <summary>The key-value store that outlives a run. A value of another type reads as absent.</summary>
public static class Preferences
{
    private static PreferenceCache Cache => World.Current.Preferences;

    /// <summary>Whether the key holds anything, of whatever type.</summary>
    public static bool Has(string key) => Cache.Get(key) is not null;

    public static bool HasInt(string key) => Cache.Get(key) is int;

    public static bool HasString(string key) => Cache.Get(key) is string;

    /// <summary>The keys that hold anything now, in no order.</summary>
    public static IEnumerable<string> Keys => Cache.Keys;

    /// <summary>The keys of the last good copy, as the run found it, in no order.</summary>
    public static IEnumerable<string> SpareKeys => Cache.SpareKeys;

    public static string GetString(string key, string fallback = "") => Cache.Get(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Cache.Get(key) as int? ?? fallback;

    // A whole number in a file edited by hand is still a fine float.
    public static float GetFloat(string key, float fallback = 0) =>
        Cache.Get(key) as float? ?? Cache.Get(key) as int? ?? fallback;

    public static void SetString(string key, string value) => Cache.Set(key, value);

    public static void SetInt(string key, int value) => Cache.Set(key, value);

    public static void SetFloat(string key, float value) => Cache.Set(key, value);

    public static void Delete(string key) => Cache.Delete(key);

    /// <summary>
    /// Has the last good copy keep its own value under the key at every save, as the store's may be damage that has not
    /// shown yet, until <see cref="LetGoInSpare"/>.
    /// </summary>
    public static void HoldInSpare(string key) => Cache.HoldInSpare(key);

    /// <summary>The store's value under the key is sound, so the last good copy takes it with the next save.</summary>
    public static void LetGoInSpare(string key) => Cache.LetGoInSpare(key);

    /// <summary>Takes the key's value, of whatever type, or its absence, from the last good copy.</summary>
    public static void TakeFromSpare(string key) => Cache.TakeFromSpare(key);

    /// <summary>The string under the key in the last good copy, as the run found it.</summary>
    public static string GetSpareString(string key, string fallback = "") => Cache.GetSpare(key) as string ?? fallback;

    /// <summary>
    /// Has the storage keep what it loaded aside, once a run, because a value in it turned out to be damaged. Answers where,
    /// if anywhere.
    /// </summary>
    public static string? KeepDamaged() => Cache.KeepDamaged();

    /// <summary>Why progress is not reaching the storage at the moment, if it is not.</summary>
    public static SaveTrouble Trouble => Cache.Trouble;

    /// <summary>How many saves of this run have failed so far.</summary>
    public static int FailedSaves => Cache.FailedSaves;
}
