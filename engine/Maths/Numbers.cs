using System.Globalization;

namespace Engine;

/// <summary>Rounding and printing that are the same on every machine.</summary>
public static class Numbers
{
    /// <summary>The nearest integer, halves to even, saturating at the ends of the range.</summary>
    public static int RoundToInt(this float value) => (int)Math.Round((double)value);

    public static string ToText(this int value) => value.ToString(CultureInfo.InvariantCulture);
}
