namespace Engine;

/// <summary>A perspective view along the object's forward axis.</summary>
public sealed class Camera : Component
{
    private static readonly PerRun<Camera?> s_main = new();

    /// <summary>The camera that fills the screen.</summary>
    public static Camera? Main => s_main.Value.IsAlive() ? s_main.Value : s_main.Value = FindMain();

    /// <summary>False for a camera that only feeds a <see cref="ModelView"/>.</summary>
    public bool IsMain { get; init; } = true;

    /// <summary>
    /// Vertical, in degrees. A screen narrower than the canvas widens it, so that nothing is lost at the sides.
    /// </summary>
    public float FieldOfView { get; set; } = 40;
    public float NearClip { get; set; } = 1;
    public float FarClip { get; set; } = 400;
    public float OrthographicSize { get; set; } = 5;
    public Color Background { get; set; } = Color.Black;
    public float Aspect => Screen.Size.X / Screen.Size.Y;

    /// <summary>x and y from 0 to 1 across the screen; z is the depth in world units.</summary>
    public Vector3 WorldToViewport(Vector3 point) => ToViewport(point, Screen.Size);

    /// <summary>x and y in pixels; z is the depth in world units.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Screen.Size, 1);

    public Vector3 ScreenToWorld(Vector2 pixel, float depth)
    {
        var local = new Vector3((pixel / Screen.Size * 2 - Vector2.One) * HalfExtent(Screen.Size), 1) * depth;
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    public Ray ScreenToRay(Vector2 pixel) =>
        new(Transform.Position, Vector3.Normalize(ScreenToWorld(pixel, 1) - Transform.Position));

    /// <summary>
    /// Places what stands at a point in a picture of this camera that fills a rectangle, scaled by how large a world unit is
    /// there; none when the point is out of the picture.
    /// </summary>
    internal Matrix3x2? ToPicture(Vector3 point, Rect picture, float worldUnitsPerUnit)
    {
        var viewport = ToViewport(point, picture.Size);
        var share = viewport.XY();
        if (viewport.Z < NearClip || viewport.Z > FarClip || !Rect.Unit.Contains(share))
            return null;

        float scale = PixelsPerUnit(viewport.Z, picture.Size) * worldUnitsPerUnit;
        return Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(picture.Min + share * picture.Size);
    }

    /// <summary>
    /// The depth in this camera's pictures, from 0 at the near clip to 1 at the far, of what stands out by some world units
    /// towards the camera from a point.
    /// </summary>
    internal float PictureDepth(Vector3 point, float standoff)
    {
        float depth = MathF.Max(NearClip, ToViewport(point, Screen.Size).Z - standoff);
        return FarClip / (FarClip - NearClip) * (1 - (NearClip / depth));
    }

    /// <summary>How many pixels one world unit covers at a depth.</summary>
    internal float PixelsPerUnit(float depth) => PixelsPerUnit(depth, Screen.Size);

    internal void Render(ScenePass pass, Vector2 pixels)
    {
        var half = HalfExtent(pixels);
        var view = Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);
        var projection = Matrix4x4.CreatePerspectiveLeftHanded(2 * half.X * NearClip, 2 * half.Y * NearClip, NearClip, FarClip);
        pass.Begin(this, view * projection, pixels.Y / (2 * half.Y));
        foreach (var renderer in World.Current.Renderers)
            renderer.Draw(pass);
    }

    /// <summary>x and y from 0 to 1 across a picture of that many pixels; z is the depth in world units.</summary>
    private Vector3 ToViewport(Vector3 point, Vector2 pixels)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        return new Vector3(local.XY() / (HalfExtent(pixels) * local.Z * 2) + new Vector2(0.5f), local.Z);
    }

    private float PixelsPerUnit(float depth, Vector2 pixels) => pixels.Y / (2 * HalfExtent(pixels).Y * depth);

    private static Camera? FindMain() => Scene.FindAll<Camera>().FirstOrDefault(camera => camera.IsMain);

    // Half the width and height that are seen at depth 1.
    private Vector2 HalfExtent(Vector2 pixels)
    {
        float aspect = pixels.X / pixels.Y;
        float height = MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * MathF.Max(1, Canvas.DesignAspect / aspect);
        return new Vector2(height * aspect, height);
    }
}
