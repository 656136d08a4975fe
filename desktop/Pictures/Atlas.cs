using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tovrena.Desktop;

/// <summary>
/// One texture that holds every sprite and glyph at the sizes they are shown at. When it is full it starts afresh, after
/// <paramref name="beforeClearing"/> has drawn all that still points into it.
/// </summary>
internal sealed class Atlas(GL gl, Action beforeClearing)
{
    private const int FirstSide = 2048;
    private const int LargestSide = 4096;
    private const int LargestPicture = 1536;
    private const int LargestOversampled = 256;
    private const int SmallestPicture = 8;

    // Filling up again within this many frames means that what is on the screen does not fit.
    private const int CrowdedFrames = 3;

    private readonly Dictionary<(object Picture, int Step), Rect> _places = [];
    private ShelfPacker? _packer;
    private int _framesSinceClearing = CrowdedFrames;

    public uint Texture { get; } = gl.GenTexture();

    public void BeginFrame() => _framesSinceClearing = Math.Min(_framesSinceClearing + 1, CrowdedFrames);

    /// <summary>Where a sprite lies in the texture, from its bottom left, when shown at so many pixels to its unit.</summary>
    public Rect Find(Sprite sprite, float density) => Find(sprite, sprite.Size, density, SvgPictures.Draw);

    public Rect Find(GlyphLayer layer, float pixelsPerEm) => Find(layer, layer.Bounds.Size, pixelsPerEm, GlyphLayer.Draw);

    // Sizes go up in steps of √2, and a picture gets 1.4 to 2 texels for each pixel. Linear filtering then averages them
    // all: sharp at any position, and with room to spare for a button's bounce. Large pictures make do with 1 to 1.4.
    private Rect Find<T>(T picture, Vector2 size, float density, Action<SKCanvas, T> draw) where T : class
    {
        float longest = MathF.Max(size.X, size.Y);
        float shown = density * longest;
        float texelsPerPixel = shown > LargestOversampled ? MathF.Sqrt(2) : 2;

        // A small sprite stretched across the screen is a tint or a glow, with no detail to keep.
        float largest = Math.Clamp(2 * longest, 2 * LargestOversampled, LargestPicture);
        float wanted = float.ClampNative(shown * texelsPerPixel, SmallestPicture, largest);
        int step = (int)(2 * MathF.Log2(wanted));
        if (_places.TryGetValue((picture, step), out var place))
            return place;

        using var bitmap = Raster.Paint(picture, size, MathF.Pow(2, step / 2f) / longest, draw);
        place = Add(bitmap);
        return _places[(picture, step)] = place;
    }

    private unsafe Rect Add(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        Vector2Int corner;
        while (_packer is null || !_packer.TryPlace(width, height, out corner))
            Clear();

        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, corner.X, corner.Y, (uint)width, (uint)height, PixelFormat.Rgba,
            PixelType.UnsignedByte, (void*)bitmap.GetPixels());

        // From texel centre to texel centre, so that no neighbour bleeds in; a bitmap's first row is its top.
        float side = _packer.Side;
        return new Rect((corner.X + 0.5f) / side, (corner.Y + height - 0.5f) / side, (width - 1) / side, (1 - height) / side);
    }

    private void Clear()
    {
        beforeClearing();
        int side = _framesSinceClearing < CrowdedFrames ? LargestSide : _packer?.Side ?? FirstSide;
        if (side != _packer?.Side)
            gl.AllocateTexture(Texture, new Vector2Int(side, side));

        if (_packer is not null)
            _framesSinceClearing = 0;
        _packer = new ShelfPacker(side);
        _places.Clear();
    }
}
