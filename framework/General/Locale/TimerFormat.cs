/*
 * Formats durations by rounding the seconds to a TimeSpan, finding the largest unit that is not
 * zero, and writing the parts from there down. The public methods differ in how far that search
 * may go, how many parts follow and whether they are padded. The postfixes are shared state, which
 * Locale replaces through SetTimePostfixes; methods that take their own array bypass it.
 */
using static System.FormattableString;

namespace Quorvik;

/// <summary>Turns a number of seconds into a short text for a timer.</summary>
public static class TimerFormat
{
    /// <summary>
    /// The order matters: LargestUnit counts upwards from days, and the same numbers index the
    /// postfixes.
    /// </summary>
    private const int Days = 0;
    private const int Hours = 1;
    private const int Minutes = 2;
    private const int Seconds = 3;
    private const int UnitCount = 4;

    private static readonly PerRun<string[]> s_timeIds = new(() => ["d", "h", "m", "s"]);

    /// <summary>The postfixes of days, hours, minutes and seconds.</summary>
    public static string[] TimeIds => s_timeIds.Value;

    public static void SetTimePostfixes(string[]? newTimeIds)
    {
        // A null or short array is ignored, so every unit number has a postfix.
        if (newTimeIds?.Length >= UnitCount)
            s_timeIds.Value = newTimeIds;
    }

    /// <summary>The largest part alone: 1h.</summary>
    public static string OneDigitTime(double Seconds)
    {
        var span = ToSpan(Seconds);
        // The class name is needed because the parameter Seconds hides the constant.
        return Plain(span, LargestUnit(span, atLeast: TimerFormat.Seconds));
    }

    /// <summary>The two largest parts: 1h 2m.</summary>
    public static string ShortTime_ZeroesFree(double Seconds)
    {
        var span = ToSpan(Seconds);
        // Stopping at minutes guarantees that unit + 1 exists: 45 seconds gives "0m 45s".
        int unit = LargestUnit(span, atLeast: Minutes);
        return $"{Plain(span, unit)} {Plain(span, unit + 1)}";
    }

    /// <summary>The two largest parts, padded: 01h 02m.</summary>
    public static string ShortTime(double seconds) => ShortTime(ToSpan(seconds), TimeIds);

    public static string ShortTime(TimeSpan sec, string[] timePostfixes)
    {
        int unit = LargestUnit(sec, atLeast: Minutes);
        return Padded(sec, unit, unit + 1, " ", timePostfixes);
    }

    /// <summary>Every part from the hours or days down: 01h 02m 05s.</summary>
    public static string LongTime(double seconds) => LongTime(ToSpan(seconds), TimeIds);

    /// <summary>
    /// Hours show even when zero, so 65 seconds gives "00h 01m 05s"; days appear only when there
    /// are some.
    /// </summary>
    public static string LongTime(TimeSpan sec, string[] timePostfixes) =>
        Padded(sec, LargestUnit(sec, atLeast: Hours), Seconds, " ", timePostfixes);

    /// <summary>Like a clock: 01:02:05.</summary>
    public static string TimeWithoutLocale(double seconds)
    {
        var span = ToSpan(seconds);
        return Padded(span, LargestUnit(span, atLeast: Minutes), Seconds, ":", postfixes: null);
    }

    /// <summary>
    /// Only the milliseconds are rounded, and Part later drops the fraction: 59.9 still shows 59
    /// seconds, while 59.9996 becomes a full minute.
    /// </summary>
    private static TimeSpan ToSpan(double seconds) =>
        TimeSpan.FromMilliseconds(Math.Round(seconds * TimeSpan.MillisecondsPerSecond, MidpointRounding.AwayFromZero));

    private static int Part(TimeSpan span, int unit) => unit switch
    {
        Days => span.Days,
        Hours => span.Hours,
        Minutes => span.Minutes,
        _ => span.Seconds,
    };

    private static int LargestUnit(TimeSpan span, int atLeast)
    {
        int unit = Days;
        // Returns atLeast when all larger parts are zero, even if its own part is zero too.
        while (unit < atLeast && Part(span, unit) == 0)
            unit++;
        return unit;
    }

    private static string Plain(TimeSpan span, int unit) => Part(span, unit).ToText() + TimeIds[unit];

    private static string Padded(TimeSpan span, int first, int last, string separator, string[]? postfixes)
    {
        var units = Enumerable.Range(first, last - first + 1);
        return string.Join(separator, units.Select(unit => Invariant($"{Part(span, unit):D2}{postfixes?[unit]}")));
    }
}
