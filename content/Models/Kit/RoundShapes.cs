/*
 * Builds rings of vertices round the upright axis and has a Tessellator join them into triangles.
 * Ball computes its own rings, while the other shapes describe a profile, partly through Arc, for
 * Spin to turn. Both routes note target.Count, add rings of equal length one after another, and
 * then call Stitch, which relies on that order. Normals may have any length, as the Tessellator
 * normalises them, and they also decide which way a triangle faces.
 */
namespace Tovrena.Content;

/// <summary>Shapes made by spinning a profile round the upright axis.</summary>
internal static class RoundShapes
{
    private const float Quarter = MathF.PI / 2;

    /// <summary>A superellipsoid from one latitude up to its pole; an exponent of 1 is a ball and less is boxier.</summary>
    public static void Ball(Tessellator target, Vector3 half, float exponent, float fromLatitude)
    {
        int columns = target.Segments(MathF.Max(half.X, half.Y));
        // A boxy shape needs vertices on the four sides to reach its full width, so the count
        // rises to a multiple of 4: 17 becomes 20.
        if (exponent < 1)
            columns = (columns + 3) / 4 * 4;

        float span = Quarter - fromLatitude;
        // Bands take their share of a full circle's segments: of 16, a whole ball gets 8 and a
        // half ball 4.
        int bands = Math.Max(2, (int)MathF.Ceiling(target.Segments((half.X + half.Y + half.Z) / 3) * span / MathF.Tau));
        int first = target.Count;
        for (int row = 0; row <= bands; row++)
        {
            var (height, radius) = MathF.SinCos(fromLatitude + span * row / bands);
            for (int i = 0; i < columns; i++)
            {
                var (x, y) = MathF.SinCos(MathF.Tau * i / columns);
                var direction = new Vector3(x * radius, y * radius, height);
                target.Add(Power(direction, exponent) * half, Power(direction, 2 - exponent) / half);
            }
        }

        target.Stitch(first, bands + 1, columns);
    }

    public static void Capsule(Tessellator target, float radius, float length)
    {
        int steps = Math.Max(1, (target.Segments(radius) + 2) / 4);
        // A length under twice the radius leaves no straight part, so the capsule becomes a ball.
        float reach = MathF.Max(0, length / 2 - radius);
        Spin(target, radius, [.. Arc(0, -reach, radius, -Quarter, 0, steps), .. Arc(0, reach, radius, 0, Quarter, steps)]);
    }

    public static void Cylinder(Tessellator target, float radius, float height, float round)
    {
        if (!target.Rounds(round))
        {
            Cone(target, radius, radius, height);
            return;
        }

        float top = height / 2;
        // With one step per arc, each edge is a single bevel that looks round only through its
        // normals.
        Spin(target, radius, [
            new(0, -top, 0, -1),
            .. Arc(radius - round, round - top, round, -Quarter, 0, 1),
            .. Arc(radius - round, top - round, round, 0, Quarter, 1),
            new(0, top, 0, 1)]);
    }

    public static void Cone(Tessellator target, float bottom, float top, float height)
    {
        float z = height / 2;
        // Both rims appear twice, with a cap normal and a side normal, to keep the edges sharp.
        // For bottom 2, top 1 and height 3, the side runs (-1, 3) and its normal is (3, 1), at
        // right angles.
        Spin(target, MathF.Max(bottom, top), [
            new(0, -z, 0, -1), new(bottom, -z, 0, -1),
            new(bottom, -z, height, bottom - top), new(top, z, height, bottom - top),
            new(top, z, 0, 1), new(0, z, 0, 1)]);
    }

    /// <summary>
    /// Arc returns one point more than its steps; here the last repeats the first and closes the
    /// tube, because Stitch wraps columns but not rows.
    /// </summary>
    public static void Torus(Tessellator target, float radius, float tube) =>
        Spin(target, radius + tube, [.. Arc(radius, 0, tube, 0, MathF.Tau, target.IsCoarse ? 3 : target.Segments(tube) - 1)]);

    /// <summary>A disc whose middle may bulge, so that it sits well on a ball.</summary>
    public static void Disc(Tessellator target, float radius, float bulge) =>
        Spin(target, radius * 2, [new(radius, 0, bulge, radius), new(0, bulge, 0, 1)]);

    // A point of a profile is its radius and height, then the same two for its normal.
    private static void Spin(Tessellator target, float radius, ReadOnlySpan<Vector4> profile)
    {
        int columns = target.Segments(radius);
        int first = target.Count;
        foreach (var point in profile)
        {
            for (int i = 0; i < columns; i++)
            {
                var (x, y) = MathF.SinCos(MathF.Tau * i / columns);
                target.Add(new Vector3(x * point.X, y * point.X, point.Y), new Vector3(x * point.Z, y * point.Z, point.W));
            }
        }

        target.Stitch(first, profile.Length, columns);
    }

    private static IEnumerable<Vector4> Arc(float x, float z, float radius, float from, float to, int steps)
    {
        for (int i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(float.Lerp(from, to, (float)i / steps));
            yield return new Vector4(x + cos * radius, z + sin * radius, cos, sin);
        }
    }

    private static Vector3 Power(Vector3 v, float exponent)
    {
        return exponent == 1 ? v : new Vector3(Signed(v.X), Signed(v.Y), Signed(v.Z));

        // A cosine meant to be 0 comes out near 4e-8, which a power of 0.2 would lift to about
        // 0.03, so tiny values are flattened first.
        float Signed(float x) => MathF.Abs(x) < 1e-5f ? 0 : MathF.CopySign(MathF.Pow(MathF.Abs(x), exponent), x);
    }
}
