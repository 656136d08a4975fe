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
        _gl.DrawInto(framebuffer, list.Size);

        var pixelsToClip = Matrix3x2.CreateScale(2f / list.Size.X, 2f / list.Size.Y) * Matrix3x2.CreateTranslation(-Vector2.One);
        foreach (var draw in list.UI)
        {
            var toClip = new Matrix4x4(draw.ToScreen * pixelsToClip);
            if (draw.Sprite is { } sprite)
            {
                var whole = _atlas.Find(sprite, draw.Density);
                var piece = new Rect(whole.Min + whole.Size * draw.Source.Min, whole.Size * draw.Source.Size);
                _quads.Add(_atlas.Texture, piece, draw.Rect, toClip, QuadBatch.Premultiply(draw.Color));
            }
            else if (draw.Inset is { } inset)
            {
                uint texture = DrawInset(inset, draw.Rect.Size * draw.Density);
                _gl.DrawInto(framebuffer, list.Size);
                _quads.Add(texture, Rect.Unit, draw.Rect, toClip, QuadBatch.Premultiply(draw.Color));
            }
            else
            {
                _texts.Draw(draw, toClip);
            }
        }

        _quads.Flush();
    }

    private uint DrawInset(ScenePass pass, Vector2 pixels)
    {
        _quads.Flush();
        var size = new Vector2Int(Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)));
        _insetBuffer.Begin(size, Color.Clear);
        _scenes.Draw(pass, size);
        return _insetBuffer.Resolve().Texture;
    }
}
