/*
 * Wraps one FStats record, which BeginPlay loads or creates under a save key and which the typed
 * accessors then read and write. Until BeginPlay has run, setters store nothing and, like the
 * getters, answer 0, an empty text or the default date.
 */
using System.Globalization;

namespace Quorvik;

/// <summary>Typed access to one owner's statistics; changes reach storage only on <see cref="Save"/>.</summary>
public class Stats : Component
{
    public FStats? MyStats;
    public string MySaveKey = "";

    public static FStats Load(string SaveKey) => Persistence.GetEncrypted<FStats>(SaveKey) ?? FStats.New();

    public void BeginPlay(string StatsSaveKey)
    {
        MySaveKey = StatsSaveKey;
        MyStats = Load(StatsSaveKey);
    }

    /// <summary>
    /// Integers are kept as floats, so beyond 16,777,216 neighbouring values can merge; the answer
    /// is the stored number, rounded.
    /// </summary>
    public int Set_INT(string? Key, int Value) => Set_FLOAT(Key, Value).RoundToInt();

    public int Get_INT(string? Key) => Get_FLOAT(Key).RoundToInt();

    public float Set_FLOAT(string? Key, float Value) => MyStats?.SetFloatStat(Key, Value) ?? 0;

    public float Get_FLOAT(string? Key) => MyStats?.GetFloat(Key) ?? 0;

    public string Set_STRING(string? Key, string Value) => MyStats?.SetStringStat(Key, Value) ?? "";

    public string Get_STR(string? Key) => MyStats?.GetString(Key) ?? "";

    /// <summary>
    /// The date is stored as text without fractions of a second, so the answer can differ slightly
    /// from Value.
    /// </summary>
    public DateTime Set_DT(string? Key, DateTime Value) => ParseDate(Set_STRING(Key, Value.ToString(CultureInfo.CurrentCulture)));

    public DateTime Get_DT(string? Key) => ParseDate(Get_STR(Key));

    public void Save()
    {
        if (MyStats is not null)
            Persistence.SaveEncrypted(MySaveKey, MyStats);
    }

    /// <summary>
    /// Missing or unreadable text gives the default date.
    /// </summary>
    private static DateTime ParseDate(string text) =>
        DateTime.TryParse(text, CultureInfo.CurrentCulture, out var date) ? date : default;
}
