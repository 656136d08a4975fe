/*
 * Draws opaque meshes first, so that their depth hides the shadows and sprites behind them; those
 * follow as blended quads in list order. Both kinds of quad are the square from -1 to 1, placed in
 * the world by a matrix from Plane. The caller binds and clears the target beforehand, and finds
 * the depth test off and the quad batch empty afterwards.
 */
using Silk.NET.OpenGL;

namespace Tovrena.Desktop;

/// <summary>Draws what one camera sees: lit meshes, their shadows, then blended sprites.</summary>
internal sealed class ScenePainter(GL gl, QuadBatch quads, Atlas atlas)
{
    private const float ShadowSpread = 1.35f;
    private const float ShadowLean = 0.5f;
    private const float ShadowPixels = 64;
    private const float LargestSpritePixels = 360;

    private static readonly Rect s_aroundCentre = new(-1, -1, 2, 2);
    private static readonly Color s_shade = new(0.13f, 0.11f, 0.3f, 0.42f);
    /// <summary>
    /// Stretches clip depth from 0 to 1 into GL's -1 to 1: with w = 1, a z of 0.25 becomes -0.5.
    /// </summary>
    private static readonly Matrix4x4 s_depthToGL = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
    private static readonly Sprite s_blob = new("Shadow", Resources.ReadText("Shadow.svg"), new Vector2(ShadowPixels));

    private readonly MeshPainter _meshes = new(gl);

    public void Draw(ScenePass pass, Vector2Int size)
    {
        var toClip = pass.ViewProjection * s_depthToGL;
        var toLight = ToLight(pass);
        gl.Enable(EnableCap.DepthTest);
        _meshes.Draw(pass, toClip, toLight);
        foreach (var shadow in pass.Shadows)
            AddShadow(shadow, toClip, toLight);
        // The y is what one world unit upwards covers in clip space, where the full height is 2.
        // Times the height, it takes half a sprite's extent to its full size in pixels at w = 1.
        foreach (var sprite in pass.Sprites)
            AddSprite(sprite, toClip, Vector4.Transform(new Vector4(pass.Up, 0), toClip).Y * size.Y);

        quads.Flush();
        gl.Disable(EnableCap.DepthTest);
    }

    // The lamp hangs over the viewer's left shoulder, whichever way a camera is turned.
    private static Vector3 ToLight(ScenePass pass)
    {
        // The camera's right turned a quarter about z: (1, 0, 0) gives (0, 1, 0).
        var ahead = new Vector3(-pass.Right.Y, pass.Right.X, 0);
        return Vector3.Normalize(-0.52f * pass.Right - 0.36f * ahead - 0.78f * Vector3.UnitZ);
    }

    /// <summary>
    /// The third row is zero because a quad's own z is 0.
    /// </summary>
    private static Matrix4x4 Plane(Vector3 centre, Vector3 halfRight, Vector3 halfUp) =>
        Matrix4x4.Create(new Vector4(halfRight, 0), new Vector4(halfUp, 0), Vector4.Zero, new Vector4(centre, 1));

    private void AddShadow(Vector4 shadow, in Matrix4x4 toClip, Vector3 toLight)
    {
        float radius = shadow.Z * ShadowSpread;
        // Shifts the shadow away from the light by half its radius times the light's sideways
        // part: with radius 2 and a light at (-0.52, -0.36), it moves by (0.52, 0.36).
        var centre = new Vector3(shadow.AsVector2() - toLight.XY() * (shadow.Z * ShadowLean), ScenePass.DecalHeight);
        var plane = Plane(centre, Vector3.UnitX * radius, Vector3.UnitY * radius);
        quads.Add(atlas.Texture, atlas.Find(s_blob, 1), s_aroundCentre, plane * toClip,
            QuadBatch.Premultiply(s_shade) * shadow.W);
    }

    private void AddSprite(in SpriteDraw draw, in Matrix4x4 toClip, float diameterAtUnitDepth)
    {
        var plane = Plane(draw.Centre, draw.HalfRight, draw.HalfUp) * toClip;
        // M44 is the w of the sprite's centre, its distance in a perspective view. The floor of 1
        // keeps a sprite at or behind the camera from giving a huge or negative size.
        var pixels = new Vector2(draw.HalfRight.Length(), draw.HalfUp.Length()) * diameterAtUnitDepth / MathF.Max(plane.M44, 1);
        var density = Vector2.Min(pixels, new Vector2(LargestSpritePixels)) / draw.Sprite.Size;

        var tint = QuadBatch.Premultiply(draw.Color);
        // The atlas takes one density, so a stretched sprite gets the geometric mean: 4 across and
        // 1 up ask for 2.
        quads.Add(atlas.Texture, atlas.Find(draw.Sprite, MathF.Sqrt(density.X * density.Y)), s_aroundCentre, plane, tint);
    }
}
