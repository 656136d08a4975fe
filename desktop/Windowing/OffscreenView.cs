using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tovrena.Desktop;

/// <summary>
/// Draws a world as the window would, with no display: for screenshots and benchmarks. One at a time, on one thread.
/// </summary>
public sealed class OffscreenView : IDisposable
{
    private readonly GLWindow _window;
    private readonly FrameRenderer _renderer;
    private readonly TextureBuffer _screen;
    private readonly DrawList _list = new();

    public OffscreenView()
    {
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        _window = new GLWindow();
        _renderer = new FrameRenderer(_window.GL);
        _screen = new TextureBuffer(_window.GL);
    }

    /// <summary>Draws the present frame at the world's screen size, and waits until it is finished.</summary>
    public void Draw(World world)
    {
        world.Draw(_list);
        Draw(_list);
    }

    public void Draw(DrawList list)
    {
        _screen.Resize(list.Size);
        _renderer.Draw(list, _screen.Framebuffer);
        _window.GL.Finish();
    }

    /// <summary>Draws the present frame and saves it.</summary>
    public void SavePng(World world, string path)
    {
        using var bitmap = Capture(world);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    /// <summary>Draws the present frame and answers its pixels, the top row first.</summary>
    public unsafe SKBitmap Capture(World world)
    {
        Draw(world);
        var size = world.ScreenSize;
        var bitmap = new SKBitmap(size.X, size.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (int row = 0; row < size.Y; row++)
            _window.GL.ReadPixels(0, size.Y - 1 - row, (uint)size.X, 1, PixelFormat.Rgba, PixelType.UnsignedByte,
                (void*)bitmap.GetAddress(0, row));
        return bitmap;
    }

    public void Dispose() => _window.Dispose();
}
