namespace Engine;

/// <summary>What one camera sees, in drawing order: opaque meshes, shadows on the ground, then blended sprites.</summary>
public sealed class ScenePass
{
    /// <summary>Shadows and ground sprites lie at this z, just above the floor and whatever is laid flat on it.</summary>
    public const float DecalHeight = -0.06f;

    // Below this many pixels to the world unit, nobody can tell a coarse mesh from a fine one.
    private const float CoarseBelow = 19;

    // In a throng, figures hide each other and the eye follows none, so those of a small radius go coarse as well.
    private const float CoarseInThrongBelowPixels = 60;

    // Two limits, so that the detail does not flicker while the count hovers round one.
    private const int ThrongBegins = 170;
    private const int ThrongEnds = 150;

    private readonly Plane[] _sides = new Plane[4];
    private float _pixelsAtUnitDepth;
    private int _figures;
    private bool _isThronged;

    public Color Background { get; private set; }

    /// <summary>World to clip space for row vectors; left-handed, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection { get; private set; }
    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }

    public List<MeshDraw> Meshes { get; } = [];

    /// <summary>Soft round shadows on the ground: x and y of the caster, radius, and strength from 0 to 1.</summary>
    public List<Vector4> Shadows { get; } = [];

    /// <summary>Sorted by order. They are hidden by meshes in front of them and hide nothing themselves.</summary>
    public List<SpriteDraw> Sprites { get; } = [];

    public bool IsVisible(Vector3 centre, float radius)
    {
        foreach (var side in _sides)
        {
            if (Plane.DotCoordinate(side, centre) < -radius)
                return false;
        }

        return true;
    }

    public bool PrefersCoarse(Vector3 position, float scale) => IsSmallerThan(CoarseBelow, position, scale);

    /// <summary>Counts a figure towards the next frame's throng, and answers whether to draw it coarse in this one.</summary>
    public bool AdmitFigure(Vector3 position, float scale, float radius)
    {
        _figures++;
        bool isLostInThrong = _isThronged && IsSmallerThan(CoarseInThrongBelowPixels, position, radius * scale);
        return isLostInThrong || PrefersCoarse(position, scale);
    }

    /// <summary>A caster's shadow fades as it rises from the ground.</summary>
    public void AddShadow(Vector3 position, float radius)
    {
        if (radius > 0)
            Shadows.Add(new Vector4(position.X, position.Y, radius, 1 / (1 + 0.25f * MathF.Abs(position.Z))));
    }

    public void AddSprite(in SpriteDraw sprite)
    {
        int index = Sprites.Count;
        while (index > 0 && Sprites[index - 1].Order > sprite.Order)
            index--;
        Sprites.Insert(index, sprite);
    }

    internal void Clear()
    {
        Meshes.Clear();
        Shadows.Clear();
        Sprites.Clear();
    }

    internal void Begin(Camera camera, Matrix4x4 viewProjection, float pixelsAtUnitDepth)
    {
        Clear();
        _isThronged = _figures > (_isThronged ? ThrongEnds : ThrongBegins);
        _figures = 0;

        var view = camera.Transform;
        (Eye, Right, Up, Forward) = (view.Position, view.Right, view.Up, view.Forward);
        (Background, ViewProjection, _pixelsAtUnitDepth) = (camera.Background, viewProjection, pixelsAtUnitDepth);

        var columns = Matrix4x4.Transpose(viewProjection);
        _sides[0] = Plane.Normalize(new Plane(columns.W + columns.X));
        _sides[1] = Plane.Normalize(new Plane(columns.W - columns.X));
        _sides[2] = Plane.Normalize(new Plane(columns.W + columns.Y));
        _sides[3] = Plane.Normalize(new Plane(columns.W - columns.Y));
    }

    private bool IsSmallerThan(float pixels, Vector3 position, float length) =>
        _pixelsAtUnitDepth * length < pixels * Vector3.Dot(position - Eye, Forward);
}
