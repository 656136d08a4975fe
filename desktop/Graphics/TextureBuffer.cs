/*
 * Pairs a framebuffer with the texture it draws into; Resize allocates the texture and attaches
 * it, so it has to run before the first drawing.
 */
using Silk.NET.OpenGL;

namespace Tovrena.Desktop;

/// <summary>A texture that can be drawn into.</summary>
internal sealed class TextureBuffer(GL gl)
{
    private Vector2Int _size;

    public uint Framebuffer { get; } = gl.GenFramebuffer();
    public uint Texture { get; } = gl.GenTexture();

    public void Resize(Vector2Int size)
    {
        if (size == _size)
            return;

        _size = size;
        gl.AllocateTexture(Texture, size);
        // The framebuffer is still bound on return, except when the size was unchanged.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D, Texture, 0);
    }
}
