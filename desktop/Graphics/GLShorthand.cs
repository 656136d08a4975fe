/*
 * Bundles GL calls that depend on what is bound at the moment, and leaves its own bindings in
 * place for the caller to build on. A vertex layout, for example, is made by binding a vertex
 * array, creating a buffer with NewBuffer, and describing it with DescribeFloats before another
 * array buffer is bound.
 */
using Silk.NET.OpenGL;

namespace Tovrena.Desktop;

/// <summary>Sequences of GL calls that several parts of the renderer need.</summary>
internal static unsafe class GLShorthand
{
    /// <summary>
    /// Mesa's llvmpipe draws on the processor. MeshPainter and SceneBuffer ask this to adapt how
    /// they work there.
    /// </summary>
    public static bool IsSoftware(this GL gl) => gl.GetStringS(StringName.Renderer).Contains("llvmpipe");

    /// <summary>Feeds consecutive shader inputs from tightly packed floats in the bound array buffer.</summary>
    public static void DescribeFloats(this GL gl, uint firstLocation, bool perInstance, params int[] counts)
    {
        // Counts of 4, 2 and 4 give a stride of 40 bytes and offsets of 0, 16 and 24, at three
        // successive locations.
        uint stride = (uint)counts.Sum() * sizeof(float);
        uint location = firstLocation;
        int offset = 0;
        foreach (int count in counts)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, count, VertexAttribPointerType.Float, false, stride, (void*)offset);
            // A divisor of 1 moves the input on once per instance, 0 once per vertex.
            gl.VertexAttribDivisor(location++, perInstance ? 1u : 0);
            offset += count * sizeof(float);
        }
    }

    /// <summary>
    /// An index buffer's binding is kept by the vertex array bound at the time, so that array must
    /// be bound first, and the caller may then drop the handle. Empty data makes a buffer for
    /// Stream to fill later.
    /// </summary>
    public static uint NewBuffer<T>(this GL gl, BufferTargetARB target, ReadOnlySpan<T> data) where T : unmanaged
    {
        uint buffer = gl.GenBuffer();
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, data, BufferUsageARB.StaticDraw);
        return buffer;
    }

    /// <summary>
    /// Replaces the buffer's whole storage, so the data may be of a different length each time.
    /// Layouts that point at the buffer stay valid, since they refer to its handle.
    /// </summary>
    public static void Stream<T>(this GL gl, uint buffer, ReadOnlySpan<T> data) where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, data, BufferUsageARB.StreamDraw);
    }

    /// <summary>Gives a texture blank storage of a size, filtered linearly, and leaves it bound.</summary>
    public static void AllocateTexture(this GL gl, uint texture, Vector2Int size)
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        gl.BindTexture(Target, texture);
        gl.TexImage2D(Target, 0, InternalFormat.Rgba8, (uint)size.X, (uint)size.Y, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, null);
        // The default minifying filter expects mipmaps; with only level 0 here, the texture would
        // be incomplete without this.
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    /// <summary>
    /// The viewport is not part of a framebuffer, so both are set together.
    /// </summary>
    public static void DrawInto(this GL gl, uint framebuffer, Vector2Int size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
    }

    /// <summary>
    /// Both rectangles are equal, so a multisampled source is resolved pixel for pixel. Reading and
    /// drawing stay bound to different framebuffers afterwards.
    /// </summary>
    public static void Copy(this GL gl, uint from, uint to, Vector2Int size)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(0, 0, size.X, size.Y, 0, 0, size.X, size.Y, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest);
    }
}
