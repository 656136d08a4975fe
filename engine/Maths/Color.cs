using System.Buffers;

namespace Engine;

/// <summary>An sRGB colour with straight alpha; the default is transparent black.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = default;

    private const char Mark = '#';
    private const byte Opaque = byte.MaxValue;
    private const float Full = byte.MaxValue;

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    /// <exception cref="FormatException">The text is no such colour.</exception>
    public static Color Hex(string text) =>
        TryHex(text, out var color) ? color : throw new FormatException($"\"{text}\" is no colour like #rrggbb or #rrggbbaa.");

    /// <summary>Reads "#rrggbb" or "#rrggbbaa", and says whether the text was one.</summary>
    public static bool TryHex(string? text, out Color color)
    {
        color = Clear;
        Span<byte> channels = [0, 0, 0, Opaque];
        if (text is not { Length: 7 or 9 } || text[0] != Mark
            || Convert.FromHexString(text.AsSpan(1), channels, out _, out _) != OperationStatus.Done)
            return false;

        color = new Color(channels[0] / Full, channels[1] / Full, channels[2] / Full, channels[3] / Full);
        return true;
    }

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
