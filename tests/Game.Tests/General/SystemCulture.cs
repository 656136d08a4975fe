using System.Globalization;

namespace Tovrena.Tests;

/// <summary>Sets the system's culture, as a player's machine has it, and puts back the one before.</summary>
internal sealed class SystemCulture : IDisposable
{
    // The tests run under the invariant culture; a decimal comma, and a point or a space between thousands, show up a number
    // that follows the machine by accident.
    private static readonly string[] s_cultures = ["", "ru-RU", "de-DE"];

    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;
    private readonly CultureInfo _uiCulture = CultureInfo.CurrentUICulture;

    public SystemCulture(string name) => CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo(name);

    /// <summary>What it gives under each of the cultures, by culture.</summary>
    public static (string Culture, T Value)[] Everywhere<T>(Func<T> read) =>
    [
        .. s_cultures.Select(culture =>
        {
            using var system = new SystemCulture(culture);
            return (culture, read());
        }),
    ];

    public void Dispose() => (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (_culture, _uiCulture);
}
