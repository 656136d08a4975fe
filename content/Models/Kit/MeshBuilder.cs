namespace Tovrena.Content;

/// <summary>
/// Turns a recipe of simple shapes into a mesh and its coarse stand-in. A shape is placed by its centre, stands upright
/// until it is turned, and is measured by its full size. Heights are positive numbers.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Piece> _pieces = [];

    /// <summary>The gloss of the pieces added from now on: 0 for plush, 1 for polished plastic.</summary>
    public double Gloss { get; set; }

    /// <param name="detail">Multiplies the number of segments of every round shape.</param>
    public static Mesh Build(Action<MeshBuilder> recipe, double gloss = 0, double detail = 1)
    {
        var builder = new MeshBuilder { Gloss = gloss };
        recipe(builder);
        return builder.ToMesh(detail);
    }

    public Mesh ToMesh(double detail = 1)
    {
        var (fine, coarse) = (new Tessellator((float)detail, isCoarse: false), new Tessellator((float)detail, isCoarse: true));
        AddTo(fine);
        AddTo(coarse);
        return fine.ToMesh(coarse.ToMesh(null));
    }

    /// <param name="square">0 for a true ball, rising towards 1 for a cushion and then a cube.</param>
    public Piece Ball(Color color, Xyz at, Xyz size, double square = 0) =>
        Add(color, at, size, t => RoundShapes.Ball(t, size.Value / 2, 1 - (float)square, -MathF.PI / 2));

    /// <summary>The top of the ball with this centre and size, open beneath, from a latitude in degrees.</summary>
    public Piece Dome(Color color, Xyz at, Xyz size, double from = 0) =>
        Add(color, at, size, t => RoundShapes.Ball(t, size.Value / 2, 1, float.DegreesToRadians((float)from)));

    public Piece Box(Color color, Xyz at, Xyz size, double round = 0)
    {
        var half = size.Value / 2;
        float radius = MathF.Min((float)round, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        return Add(color, at, size, t => FlatShapes.Box(t, half, radius));
    }

    public Piece Capsule(Color color, Xyz at, double width, double length) =>
        Add(color, at, (width, width, length), t => RoundShapes.Capsule(t, (float)width / 2, (float)length));

    /// <summary>A capsule with the centres of its ends at two places.</summary>
    public Piece Limb(Color color, Xyz from, Xyz to, double width)
    {
        var span = to.Value - from.Value;
        double tilt = double.RadiansToDegrees(Math.Atan2(span.AsVector2().Length(), span.Z));
        double heading = double.RadiansToDegrees(Math.Atan2(span.Y, span.X));
        return Capsule(color, (from + to) * 0.5, width, span.Length() + width).Turn(y: tilt, z: heading);
    }

    public Piece Cylinder(Color color, Xyz at, double width, double height, double round = 0) =>
        Add(color, at, (width, width, height), t => RoundShapes.Cylinder(t, (float)width / 2, (float)height, (float)round));

    public Piece Cone(Color color, Xyz at, double width, double height, double topWidth = 0) => Add(
        color,
        at,
        (width, topWidth, height),
        t => RoundShapes.Cone(t, (float)width / 2, (float)topWidth / 2, (float)height));

    /// <summary>A ring lying flat; its width is measured through the middle of the tube.</summary>
    public Piece Torus(Color color, Xyz at, double width, double thickness) =>
        Add(color, at, width, t => RoundShapes.Torus(t, (float)width / 2, (float)thickness / 2));

    /// <summary>One-sided, looking up.</summary>
    public Piece Disc(Color color, Xyz at, double width, double bulge = 0) =>
        Add(color, at, width, t => RoundShapes.Disc(t, (float)width / 2, (float)bulge));

    /// <summary>One-sided, looking up.</summary>
    public Piece Quad(Color color, Xyz at, double width, double length) =>
        Add(color, at, (width, length, 0), t => FlatShapes.Quad(t, new Vector2((float)width, (float)length) / 2));

    /// <summary>A flat outline given thickness. It runs anticlockwise and is all in sight from its middle.</summary>
    public Piece Prism(Color color, Xyz at, double thickness, params (double X, double Y)[] outline)
    {
        Vector2[] points = [.. outline.Select(point => new Vector2((float)point.X, (float)point.Y))];
        return Add(color, at, 2 * points.Max(point => point.Length()), t => FlatShapes.Prism(t, points, (float)thickness));
    }

    /// <summary>Lies flat with a point towards +y.</summary>
    public Piece Star(Color color, Xyz at, double width, double thickness = 0, int points = 5, double inner = 0.5)
    {
        return Prism(color, at, thickness, [.. Enumerable.Range(0, points * 2).Select(Corner)]);

        (double, double) Corner(int index)
        {
            double radius = width / 2 * (index % 2 == 0 ? 1 : inner);
            var (sin, cos) = Math.SinCos(Math.PI * index / points);
            return (-sin * radius, cos * radius);
        }
    }

    /// <summary>Pieces built round their own origin, then placed, turned, scaled and mirrored as one.</summary>
    public Piece Group(Xyz at, Action<MeshBuilder> recipe)
    {
        var group = new MeshBuilder { Gloss = Gloss };
        recipe(group);
        return Add(Color.White, at, float.MaxValue, group.AddTo);
    }

    private Piece Add(Color color, Xyz at, Xyz size, Action<Tessellator> shape)
    {
        _pieces.Add(new Piece(shape, color, (float)Gloss, at, size));
        return _pieces[^1];
    }

    private void AddTo(Tessellator target)
    {
        foreach (var piece in _pieces)
            piece.AddTo(target);
    }
}
