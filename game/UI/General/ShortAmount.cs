using System.Globalization;

namespace Tovrena;

/// <summary>Writes a large amount in a few characters, so that it keeps to its label however far the numbers grow.</summary>
public static class ShortAmount
{
    // Below this an amount is written out in full, as it always was.
    private const long ShortFrom = 100_000;
    private const int SignificantDigits = 3;

    // Each language writes its own decimal mark: Russian a comma. Without a text for it, the point.
    private const string DecimalMarkSid = "SID_DECIMAL_MARK";
    private const string Point = ".";

    // A text names where the figures go; without one the English letter follows them.
    private static readonly (long Unit, string Sid, string Letter)[] s_units =
    [
        (1_000_000_000_000, "SID_AMOUNT_TRILLIONS", "T"),
        (1_000_000_000, "SID_AMOUNT_BILLIONS", "B"),
        (1_000_000, "SID_AMOUNT_MILLIONS", "M"),
        (1_000, "SID_AMOUNT_THOUSANDS", "K"),
    ];

    /// <summary>Three figures and the size, cut down rather than rounded up, so that no price looks lower than it is.</summary>
    public static string ToShortText(this long a_amount)
    {
        long size = Math.Abs(a_amount);
        if (size < ShortFrom)
            return a_amount.ToString(CultureInfo.InvariantCulture);

        var (unit, sid, letter) = Array.Find(s_units, entry => size >= entry.Unit);
        long whole = size / unit;
        int decimals = Math.Max(0, SignificantDigits - whole.ToString(CultureInfo.InvariantCulture).Length);
        long scale = (long)Math.Pow(10, decimals);
        decimal shown = (decimal)(size / (unit / scale)) / scale;
        string mark = Locale.GetText(DecimalMarkSid) is { Length: 1 } text ? text : Point;
        string figures = (a_amount < 0 ? -shown : shown).ToString("0.##", CultureInfo.InvariantCulture).Replace(Point, mark);
        string? format = Locale.GetText(sid);
        return format is not null && format.Contains("{0}", StringComparison.Ordinal)
            ? string.Format(CultureInfo.InvariantCulture, format, figures)
            : figures + letter;
    }

    public static string ToShortText(this int a_amount) => ((long)a_amount).ToShortText();

    public static string ToShortText(this float a_amount) =>
        ((long)Math.Clamp(Math.Round((double)a_amount), -long.MaxValue, long.MaxValue)).ToShortText();
}
