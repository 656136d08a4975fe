/*
 * Draws one frame in two layers: the scene goes into a multisampled buffer that is resolved and
 * copied to the target, then the UI list is batched over it in list order. A UI entry with an
 * inset shows another scene pass, which is rendered into a buffer of its own before the entry is
 * added as an ordinary quad. Sprites and text gather in one quad batch, so waiting quads must be
 * flushed before the framebuffer or the depth test changes.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tovrena.Desktop;

/// <summary>Turns a draw list into pixels. All that it allocates on the graphics card goes with the GL context.</summary>
internal sealed class FrameRenderer
{
    private readonly GL _gl;
    private readonly QuadBatch _quads;
    private readonly Atlas _atlas;
    private readonly ScenePainter _scenes;
    private readonly TextPainter _texts;
    private readonly SceneBuffer _sceneBuffer;
    private readonly SceneBuffer _insetBuffer;

    public FrameRenderer(GL gl)
    {
        _gl = gl;
        _quads = new QuadBatch(gl);
        _atlas = new Atlas(gl, _quads.Flush);
        _scenes = new ScenePainter(gl, _quads, _atlas);
        _texts = new TextPainter(_quads, _atlas);
        _sceneBuffer = new SceneBuffer(gl);
        _insetBuffer = new SceneBuffer(gl);
    }

    public void Draw(DrawList list, uint framebuffer)
    {
        _atlas.BeginFrame();
        _sceneBuffer.Begin(list.Size, list.Scene.Background.WithAlpha(1));
        _scenes.Draw(list.Scene, list.Size);
        _gl.Copy(_sceneBuffer.Resolve().Framebuffer, framebuffer, list.Size);
        // Copy leaves different framebuffers bound for reading and drawing, so the target is bound
        // for both again before the UI is drawn.
        _gl.DrawInto(framebuffer, list.Size);

        var pixelsToClip = PixelsToClip(list.Size);
        var draws = CollectionsMarshal.AsSpan(list.UI);
        for (int i = 0; i < draws.Length; i++)
        {
            ref readonly var draw = ref draws[i];
            var toClip = new Matrix4x4(draw.ToScreen * pixelsToClip);
            if (draw.Inset is { } inset)
            {
                // Counts the run of entries with a depth right after the picture; they belong
                // inside it. With depths 0.3, 0.6, none after it, two are taken, and the loop goes
                // on at the third.
                int standing = 0;
                while (i + 1 + standing < draws.Length && draws[i + 1 + standing].Depth is not null)
                    standing++;

                uint texture = DrawInset(inset, draw, draws.Slice(i + 1, standing));
                i += standing;
                _gl.DrawInto(framebuffer, list.Size);
                _quads.Add(texture, Rect.Unit, draw.Rect, toClip, QuadBatch.Premultiply(draw.Color));
            }
            else
            {
                DrawUI(draw, toClip);
            }
        }

        _quads.Flush();
    }

    /// <summary>
    /// Takes pixel (0, 0) to (-1, -1) and the size to (1, 1): in a width of 800, x = 400 becomes
    /// 400 * 2 / 800 - 1 = 0.
    /// </summary>
    private static Matrix3x2 PixelsToClip(Vector2Int size) =>
        Matrix3x2.CreateScale(2f / size.X, 2f / size.Y) * Matrix3x2.CreateTranslation(-Vector2.One);

    private void DrawUI(in UIDraw draw, in Matrix4x4 toClip)
    {
        if (draw.Sprite is { } sprite)
        {
            var whole = _atlas.Find(sprite, draw.Density);
            // The entry's source is a share of its sprite, not of the atlas: a share from 0.5 of a
            // sprite that starts at 0.2 and is 0.1 wide starts at 0.25.
            var piece = new Rect(whole.Min + whole.Size * draw.Source.Min, whole.Size * draw.Source.Size);
            _quads.Add(_atlas.Texture, piece, draw.Rect, toClip, QuadBatch.Premultiply(draw.Color));
        }
        else
        {
            _texts.Draw(draw, toClip);
        }
    }

    // The UI that stands in the picture is drawn into it, each piece at its own depth, so that what stands in front hides it.
    private uint DrawInset(ScenePass pass, in UIDraw picture, ReadOnlySpan<UIDraw> standing)
    {
        // Waiting quads belong to the framebuffer bound now. They may also show the previous
        // inset, whose texture is about to be overwritten, because all insets share one buffer.
        _quads.Flush();
        var pixels = picture.Rect.Size * picture.Density;
        var size = new Vector2Int(Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)));
        _insetBuffer.Begin(size, Color.Clear);
        _scenes.Draw(pass, size);
        if (!standing.IsEmpty && Matrix3x2.Invert(picture.ToScreen, out var screenToPicture))
        {
            // Goes from the screen back to the picture's own plane, then to pixels from its lower
            // corner, then to clip space, so that the picture's rectangle fills the inset buffer
            // exactly. A picture squashed to nothing has no inverse, and what stands in it is left
            // out.
            var screenToClip = screenToPicture * Matrix3x2.CreateTranslation(-picture.Rect.Min)
                * Matrix3x2.CreateScale(size.X / picture.Rect.Size.X, size.Y / picture.Rect.Size.Y) * PixelsToClip(size);
            _gl.Enable(EnableCap.DepthTest);
            foreach (ref readonly var draw in standing)
            {
                // M43 becomes the z of the whole flat piece, from a depth of 0 to 1 into GL's -1
                // to 1: 0.25 gives -0.5.
                var toClip = new Matrix4x4(draw.ToScreen * screenToClip) { M43 = (2 * draw.Depth!.Value) - 1 };
                DrawUI(draw, toClip);
            }

            _quads.Flush();
            _gl.Disable(EnableCap.DepthTest);
        }

        return _insetBuffer.Resolve().Texture;
    }
}
