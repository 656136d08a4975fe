namespace Tovrena.Content;

/// <summary>Gathers all that lies flat into patches, so that only those in sight are drawn.</summary>
internal sealed class Ground
{
    // Heights far enough apart for the depth buffer, and all below the board's tiles.
    public const double FloorMarks = 0.005;
    public const double Cloth = 0.01;
    public const double Print = 0.016;
    public const double Overprint = 0.022;
    public const double Trim = 0.028;

    public const double WallLength = 36;

    // Where a wall or a fence closes the view.
    private const float Back = 88;

    /// <summary>All the floor that any window can show.</summary>
    public static readonly Rect Extent = new(-140, -75, 280, 75 + Back + 2);

    /// <summary>The field with a margin: the rug, the runner, the smooth sand.</summary>
    public static readonly Rect Mat =
        new(-Arena.Field.Width / 2 - 1, Arena.Field.Y - 3, Arena.Field.Width + 2, Arena.Field.Height + 5);

    private const double PatchSize = 14;

    // Neighbours overlap by this much, or the background would glint through the joins.
    private const double Seam = 0.02;

    private readonly Dictionary<(double X, double Y), MeshBuilder> _patches = [];

    public IEnumerable<Placement> Patches =>
        _patches.Select(patch => new Prop(WithoutCoarse(patch.Value.ToMesh())).At(patch.Key.X, patch.Key.Y));

    /// <summary>Repeats a length of wall along the far edge of the floor.</summary>
    public static IEnumerable<Placement> AlongBack(Prop wall) =>
        Enumerable.Range(-4, 9).Select(i => wall.At(i * WallLength, Back));

    /// <summary>Whether a small print would stay clear of the hero's place.</summary>
    public static bool IsClearOfHero((double X, double Y) spot) => double.Hypot(spot.X, spot.Y - Arena.HeroSpot.Y) > 2.8;

    /// <summary>A mesh that keeps its detail at any distance, as prints must if they are not to flicker.</summary>
    public static Mesh Flat(Action<MeshBuilder> recipe) => WithoutCoarse(MeshBuilder.Build(recipe));

    public Piece Draw(double x, double y, double height, Action<MeshBuilder> recipe)
    {
        (double X, double Y) centre = (Math.Round(x / PatchSize) * PatchSize, Math.Round(y / PatchSize) * PatchSize);
        if (!_patches.TryGetValue(centre, out var patch))
            _patches[centre] = patch = new MeshBuilder();
        return patch.Group((x - centre.X, y - centre.Y, height), recipe);
    }

    public void Paint(Color color, Rect area, double height) =>
        Draw(area.Centre.X, area.Centre.Y, height, m => m.Quad(color, 0, area.Width + Seam, area.Height + Seam));

    /// <summary>Paints a strip that runs up the floor, less what the cover would hide.</summary>
    public void PaintAround(Rect cover, Color color, Rect strip)
    {
        if (strip.X < cover.X || strip.Max.X > cover.Max.X)
        {
            Paint(color, strip, 0);
            return;
        }

        if (strip.Y < cover.Y)
            Paint(color, strip with { Height = MathF.Min(strip.Max.Y, cover.Y) - strip.Y }, 0);

        float start = MathF.Max(strip.Y, cover.Max.Y);
        if (strip.Max.Y > start)
            Paint(color, strip with { Y = start, Height = strip.Max.Y - start }, 0);
    }

    /// <summary>Wooden boards all round the mat, with staggered joints and a little grain.</summary>
    public void Boards(Clutter clutter, float width, float length, Color joint, params Color[] woods)
    {
        for (float x = Extent.X; x < Extent.Max.X; x += width)
        {
            for (float y = Extent.Y - (float)clutter.Between(0, length); y < Extent.Max.Y; y += length)
            {
                var wood = clutter.OneOf(woods);
                PaintAround(Mat, wood, new Rect(x, y, width, length));
                if (Mat.Contains(new(x, y)) && Mat.Contains(new(x + width, y + length)))
                    continue;

                Paint(joint, new Rect(x - 0.09f, y, 0.18f, length), FloorMarks);
                Paint(joint, new Rect(x, y, width, 0.2f), FloorMarks);
                foreach (var (grainX, grainY) in clutter.Spots(new Rect(x, y, width, length), length))
                    Draw(grainX, grainY, FloorMarks, m => Grain(m, Color.Lerp(wood, joint, 0.25f), length * 0.2f));
            }
        }
    }

    private static void Grain(MeshBuilder m, Color color, float reach) =>
        m.Fill(color, 0, new(0, -reach), new(0.16f, 0), new(0, reach), new(-0.16f, 0));

    private static Mesh WithoutCoarse(Mesh mesh) => new(mesh.Vertices, mesh.Indices);
}
