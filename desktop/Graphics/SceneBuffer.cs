/*
 * Begin binds and clears a multisampled framebuffer, the caller draws into it, and Resolve turns
 * the samples into a plain texture. Storage is made anew only when the size changes. Resolve hands
 * out the same buffer each time, so its picture lasts only until the next Resolve.
 */
using Silk.NET.OpenGL;

namespace Tovrena.Desktop;

/// <summary>Multisampled colour and depth for a scene pass, and the texture that they resolve to.</summary>
internal sealed class SceneBuffer(GL gl)
{
    private const uint Samples = 4;

    // Multisampling doubles a software renderer's work, which only a window of modest size can afford.
    private const int MostSoftwareSampledPixels = 1_000_000;

    private readonly bool _isSoftware = gl.IsSoftware();
    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _colour = gl.GenRenderbuffer();
    private readonly uint _depth = gl.GenRenderbuffer();
    private readonly TextureBuffer _resolved = new(gl);
    private Vector2Int _size;

    public void Begin(Vector2Int size, Color background)
    {
        // Comes before Allocate, which attaches its storage to the framebuffer that is bound.
        gl.DrawInto(_framebuffer, size);
        if (size != _size)
        {
            _size = size;
            Allocate(_colour, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Allocate(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }

        // QuadBatch turns depth writes off, and a clear obeys that mask: without this line the old
        // depth would stay.
        gl.DepthMask(true);
        gl.ClearColor(background.R, background.G, background.B, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public TextureBuffer Resolve()
    {
        _resolved.Resize(_size);
        gl.Copy(_framebuffer, _resolved.Framebuffer, _size);
        return _resolved;
    }

    private void Allocate(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        // In software, 1280 by 720 (921,600 pixels) keeps four samples, while 1920 by 1080
        // (2,073,600) gets none. Colour and depth need equal counts, and get them from the same
        // size.
        uint samples = _isSoftware && _size.X * _size.Y > MostSoftwareSampledPixels ? 0 : Samples;
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)_size.X, (uint)_size.Y);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
