using SkiaSharp;

namespace Tovrena.Desktop;

/// <summary>Paints vector pictures into bitmaps.</summary>
internal static class Raster
{
    /// <summary>The picture draws itself from (0, 0) at its top left to its size, and fills the bitmap.</summary>
    public static SKBitmap Paint<T>(T picture, Vector2 size, float density, Action<SKCanvas, T> draw)
    {
        int width = Math.Max(2, (int)MathF.Round(size.X * density));
        int height = Math.Max(2, (int)MathF.Round(size.Y * density));
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / size.X, height / size.Y);
        draw(canvas, picture);
        return bitmap;
    }
}
