using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Tovrena.Desktop;

/// <summary>Parses each sprite's SVG once, on whichever thread needs it first.</summary>
internal static class SvgPictures
{
    private static readonly ConcurrentDictionary<Sprite, Lazy<SKPicture>> s_parsed = new();

    /// <summary>Parses in the background, so that showing a sprite for the first time costs no frame.</summary>
    public static void Prepare(IEnumerable<Sprite> sprites) => Task.Run(() =>
    {
        foreach (var sprite in sprites)
            PictureOf(sprite);
    });

    public static void Draw(SKCanvas canvas, Sprite sprite)
    {
        var picture = PictureOf(sprite);
        canvas.Scale(sprite.Size.X / picture.CullRect.Width, sprite.Size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    private static SKPicture PictureOf(Sprite sprite) => s_parsed.GetOrAdd(sprite, key => new(() => Parse(key))).Value;

    // Only the recorded drawing is kept: the parsed document is many times larger.
    private static SKPicture Parse(Sprite sprite) =>
        SKSvg.CreateFromSvg(sprite.Svg).Picture ?? throw new InvalidDataException($"The sprite {sprite.Name} is no valid SVG.");
}
