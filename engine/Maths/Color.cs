using System.Globalization;

namespace Engine;

/// <summary>An sRGB colour with straight alpha; the default is transparent black.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = default;

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text)
    {
        float Channel(int index) => int.Parse(text.AsSpan(1 + index * 2, 2), NumberStyles.HexNumber) / 255f;
        return new Color(Channel(0), Channel(1), Channel(2), text.Length > 7 ? Channel(3) : 1);
    }

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
