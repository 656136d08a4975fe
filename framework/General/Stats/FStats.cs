/*
 * Keeps numbers and texts in two dictionaries, each created on the first write if the record lacks
 * it. A null or empty id is never stored: setters answer 0 or an empty text for it, and getters do
 * the same for an unknown id.
 */
using System.Globalization;

namespace Quorvik;

/// <summary>A saved bag of named numbers and texts.</summary>
public sealed class FStats
{
    public Dictionary<string, float>? FloatData;
    public Dictionary<string, string>? StringData;

    public static FStats New() => new()
    {
        FloatData = new() { ["SomeNumber"] = 123 },
        StringData = new() { ["DateTime_Created"] = Time.UtcNow.ToString(CultureInfo.CurrentCulture) },
    };

    public float SetFloatStat(string? UID, float NewValue) => string.IsNullOrEmpty(UID) ? 0 : (FloatData ??= [])[UID] = NewValue;

    public string SetStringStat(string? UID, string NewValue) =>
        string.IsNullOrEmpty(UID) ? "" : (StringData ??= [])[UID] = NewValue;

    public float GetFloat(string? UID) => string.IsNullOrEmpty(UID) ? 0 : FloatData?.GetValueOrDefault(UID) ?? 0;

    public string GetString(string? UID) => string.IsNullOrEmpty(UID) ? "" : StringData?.GetValueOrDefault(UID) ?? "";

    /// <summary>
    /// An id not yet stored counts as 0, so a first delta of 5 stores and answers 5.
    /// </summary>
    public float DeltaStat(string? UID, float Delta) => SetFloatStat(UID, GetFloat(UID) + Delta);
}
