/*
 * Writes boxes, quads and prisms into a Tessellator as vertices with normals, and triangles that
 * index them. Shapes are centred on the origin. A box that is not worth rounding becomes a Prism,
 * and both Prism and Quad draw their flat sides with Face. Outlines run anticlockwise, which the
 * normals of a prism's sides rely on.
 */
namespace Tovrena.Content;

/// <summary>Shapes with flat faces.</summary>
internal static class FlatShapes
{
    /// <summary>
    /// Corner n serves the quarter turn from n * 90 degrees in Box, so the order matters.
    /// </summary>
    private static readonly Vector2[] s_corners = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

    public static void Box(Tessellator target, Vector3 half, float round)
    {
        if (!target.Rounds(round))
        {
            Prism(target, [.. s_corners.Select(corner => corner * half.AsVector2())], half.Z * 2);
            return;
        }

        // Each corner is an eighth of a ball, and the faces stretch between them.
        int steps = Math.Max(1, target.Segments(round) / 5);
        // The rounding must not exceed the smallest half size, or the core would turn negative.
        // MeshBuilder.Box caps it.
        var core = half - new Vector3(round);
        int first = target.Count;
        int columns = 4 * (steps + 1);
        for (int row = 0; row < 2 * (steps + 1); row++)
        {
            int side = row <= steps ? -1 : 1;
            // The equator comes twice, once for each side, and the wall spans the gap. With 2
            // steps the rows lie at -90, -45, 0, 0, 45 and 90 degrees.
            var (height, radius) = MathF.SinCos(MathF.PI / 2 * ((side < 0 ? row : row - 1) - steps) / steps);
            for (int i = 0; i < columns; i++)
            {
                int corner = i / (steps + 1);
                var (y, x) = MathF.SinCos(MathF.PI / 2 * (i - corner) / steps);
                var normal = new Vector3(x * radius, y * radius, height);
                target.Add(core * new Vector3(s_corners[corner], side) + normal * round, normal);
            }
        }

        target.Stitch(first, 2 * (steps + 1), columns);
        // In the first and last rows the radius is 0, so the vertices of a corner coincide, and
        // one from each quarter is enough to close the face.
        foreach (int cap in (ReadOnlySpan<int>)[first, target.Count - columns])
        {
            target.Triangle(cap, cap + columns / 4, cap + columns / 2);
            target.Triangle(cap, cap + columns / 2, cap + columns * 3 / 4);
        }
    }

    public static void Quad(Tessellator target, Vector2 half) =>
        Face(target, [.. s_corners.Select(corner => corner * half)], 0, 1);

    /// <summary>Without thickness it is a single face that looks up.</summary>
    public static void Prism(Tessellator target, Vector2[] outline, float thickness)
    {
        float top = thickness / 2;
        Face(target, outline, top, 1);
        if (thickness == 0)
            return;

        Face(target, outline, -top, -1);
        for (int i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            // This is the edge turned clockwise, which points out of an anticlockwise outline: an
            // edge going up the right side gives +x. Each side has its own four vertices, so the
            // edges stay sharp.
            var normal = new Vector3(b.Y - a.Y, a.X - b.X, 0);
            int first = target.Add(new Vector3(a, -top), normal);
            target.Add(new Vector3(b, -top), normal);
            target.Add(new Vector3(b, top), normal);
            target.Add(new Vector3(a, top), normal);
            target.Triangle(first, first + 1, first + 2);
            target.Triangle(first, first + 2, first + 3);
        }
    }

    private static void Face(Tessellator target, Vector2[] outline, float z, int side)
    {
        int first = target.Count;
        foreach (var point in outline)
            target.Add(new Vector3(point, z), Vector3.UnitZ * side);

        // Three or four corners need no middle vertex.
        bool isSmall = outline.Length <= 4;
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        // A small outline fans out from its first corner. A larger one, such as a star, may be
        // hollow between its points, so it fans out from the average of its corners.
        int hub = isSmall ? first : target.Add(new Vector3(middle, z), Vector3.UnitZ * side);
        for (int i = 0; i < outline.Length; i++)
            target.Triangle(hub, first + i, first + (i + 1) % outline.Length);
    }
}
