/*
 * Turns rectangles into corners in clip space at once, so that quads with different matrices can
 * share a draw call. A change of texture or a full array makes Add flush by itself; otherwise
 * quads wait until the owner calls Flush. Flush sets blending, culling and depth writes, but
 * leaves the framebuffer, viewport and depth test to the caller.
 */
using Silk.NET.OpenGL;

namespace Tovrena.Desktop;

/// <summary>Gathers textured quads with premultiplied alpha and draws them in as few calls as it can.</summary>
internal sealed class QuadBatch
{
    private const int Capacity = 2048;

    private readonly GL _gl;
    private readonly ShaderProgram _shader;
    private readonly uint _layout;
    private readonly uint _buffer;
    private readonly Corner[] _corners = new Corner[Capacity * 4];
    private int _count;
    private uint _texture;

    public QuadBatch(GL gl)
    {
        _gl = gl;
        _shader = new ShaderProgram(gl, "quad");
        _layout = gl.GenVertexArray();
        gl.BindVertexArray(_layout);
        // Two triangles share corners 1 and 2 of each quad. The second quad's indices are 4, 5, 6,
        // 6, 5, 7.
        int[] pattern = [0, 1, 2, 2, 1, 3];
        int[] indices = [.. Enumerable.Range(0, Capacity * 6).Select(i => i / 6 * 4 + pattern[i % 6])];
        gl.NewBuffer<int>(BufferTargetARB.ElementArrayBuffer, indices);
        _buffer = gl.NewBuffer<Corner>(BufferTargetARB.ArrayBuffer, []);
        gl.DescribeFloats(0, perInstance: false, 4, 2, 4);
    }

    /// <summary>
    /// Half-transparent red (1, 0, 0, 0.5) becomes (0.5, 0, 0, 0.5), which the blend function in
    /// Flush expects.
    /// </summary>
    public static Vector4 Premultiply(Color colour) => new Vector4(colour.R, colour.G, colour.B, 1) * Math.Clamp(colour.A, 0, 1);

    /// <summary>Adds a rectangle of a plane whose x and y the matrix takes to clip space.</summary>
    public void Add(uint texture, Rect source, Rect rect, in Matrix4x4 toClip, Vector4 tint)
    {
        // The array's length is a multiple of four, so it can only be full between quads.
        if (texture != _texture || _count == _corners.Length)
            Flush();

        _texture = texture;
        for (int corner = 0; corner < 4; corner++)
        {
            // Corners 0 to 3 get the shares (0, 0), (1, 0), (0, 1) and (1, 1).
            var share = new Vector2(corner & 1, corner >> 1);
            _corners[_count++] =
                new Corner(Vector4.Transform(rect.Min + rect.Size * share, toClip), source.Min + source.Size * share, tint);
        }
    }

    public unsafe void Flush()
    {
        if (_count == 0)
            return;

        _shader.Use();
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.Disable(EnableCap.CullFace);
        // Quads are tested against depth but leave none, so a transparent edge does not hide what
        // is drawn later.
        _gl.DepthMask(false);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        _gl.BindVertexArray(_layout);
        _gl.Stream<Corner>(_buffer, _corners.AsSpan(0, _count));
        // Four corners make six indices: 8 corners draw 12.
        _gl.DrawElements(PrimitiveType.Triangles, (uint)_count / 4 * 6, DrawElementsType.UnsignedInt, null);
        _count = 0;
    }

    private readonly record struct Corner(Vector4 ClipPosition, Vector2 Source, Vector4 Tint);
}
