/*
 * Figures are sampled as lists of points, which then go into a mesh as a filled shape or as a line
 * of even width. Path does the sampling for the curved figures, and Polar turns an angle into a
 * point. Fill hands an outline to the mesh builder as one flat prism, while Stroke has Ribbon lay
 * a four-sided Fill along each step of the path.
 */
namespace Tovrena.Content;

/// <summary>Flat figures, as points round their own origin, and the two ways of printing them.</summary>
internal static class Outlines
{
    /// <summary>
    /// Gives count + 1 points, since t runs from 0 to 1 with both ends included. A closed figure
    /// therefore repeats its first point at the end, which Ribbon looks for. The count must be
    /// above zero.
    /// </summary>
    public static Vector2[] Path(int count, Func<double, (double X, double Y)> pointAt) =>
        [.. Enumerable.Range(0, count + 1).Select(i => pointAt((double)i / count))
            .Select(p => new Vector2((float)p.X, (float)p.Y))];

    /// <summary>
    /// Longer sweeps and larger radii get more steps: a full circle of radius 1.48 gives (int)22.88
    /// + 1 = 23. The extra one keeps at least one step in the shortest arc.
    /// </summary>
    public static Vector2[] Arc(double radius, double from = 0, double to = 360) =>
        Path((int)(Math.Abs(to - from) / 360 * (14 + radius * 6)) + 1, t => Polar(radius, double.Lerp(from, to, t)));

    /// <summary>A puddle of a shape; the phase makes each one different.</summary>
    public static Vector2[] Blob(double radius, double phase) => Path(22, t =>
    {
        // Both waves make whole turns (two and three) as t goes from 0 to 1, so the ends meet. The
        // radius stays within 21% of the one asked for.
        double wobble = 0.12 * Math.Sin(t * Math.Tau * 2 + phase) + 0.09 * Math.Sin((t * Math.Tau + phase) * 3);
        return Polar(radius * (1 + wobble), t * 360);
    });

    public static Vector2[] Heart(double width) => Path(20, t =>
    {
        double a = t * Math.Tau;
        // Runs from 5 in the notch to -17 at the tip, so a heart of width 2 has its tip about 1.06
        // below the origin.
        double y = 13 * Math.Cos(a) - 5 * Math.Cos(2 * a) - 2 * Math.Cos(3 * a) - Math.Cos(4 * a);
        return (width / 2 * Math.Pow(Math.Sin(a), 3), width / 32 * y);
    });

    public static Vector2[] Rounded(double width, double length, double radius)
    {
        const int PerCorner = 4;
        return Path(4 * PerCorner, t =>
        {
            // Step 16 wraps to 0, which closes the path.
            int index = (int)Math.Round(t * 4 * PerCorner) % (4 * PerCorner);
            int corner = index / PerCorner;
            // Taking off the corner number makes a corner start at the angle where the last one
            // ended: steps 0 to 3 give 0, 30, 60 and 90 degrees, and step 4 gives 90 again round
            // the next centre. The straight sides are the jumps between centres.
            var (x, y) = Polar(radius, 90.0 * (index - corner) / (PerCorner - 1));
            return (x + (corner is 0 or 3 ? 1 : -1) * (width / 2 - radius), y + (corner < 2 ? 1 : -1) * (length / 2 - radius));
        });
    }

    /// <summary>Cuts a path into dashes of even length, as stitches or a marked-out line.</summary>
    public static IEnumerable<Vector2[]> Dashes(Vector2[] path, double dash, double gap)
    {
        var current = new List<Vector2>();
        bool isInDash = true;
        // What is left of the dash or gap carries over from one segment to the next, so dashes
        // bend round corners. A dash of 2 and a gap of 1 on a straight path of 4 give 0 to 2, then
        // a short 3 to 4.
        double left = dash;
        for (int i = 1; i < path.Length; i++)
        {
            var (from, to) = (path[i - 1], path[i]);
            double length = Vector2.Distance(from, to);
            double done = 0;
            while (length - done > 1e-6)
            {
                double step = Math.Min(length - done, left);
                if (isInDash)
                {
                    if (current.Count == 0)
                        current.Add(Vector2.Lerp(from, to, (float)(done / length)));
                    current.Add(Vector2.Lerp(from, to, (float)((done + step) / length)));
                }

                done += step;
                left -= step;
                if (left > 1e-6)
                    continue;

                if (isInDash && current.Count > 1)
                    yield return [.. current];
                current.Clear();
                isInDash = !isInDash;
                left = isInDash ? dash : gap;
            }
        }

        if (current.Count > 1)
            yield return [.. current];
    }

    public static (double X, double Y) Polar(double radius, double degrees) =>
        (radius * Math.Cos(double.DegreesToRadians(degrees)), radius * Math.Sin(double.DegreesToRadians(degrees)));

    /// <summary>
    /// Distinct drops a point exactly equal to an earlier one, such as the closing point of
    /// Rounded.
    /// </summary>
    public static Piece Fill(this MeshBuilder m, Color color, Xyz at, params Vector2[] outline) =>
        m.Prism(color, at, 0, [.. outline.Distinct().Select(point => ((double)point.X, (double)point.Y))]);

    /// <summary>A line of even width. A path that ends where it began is joined up.</summary>
    public static Piece Stroke(this MeshBuilder m, Color color, Xyz at, double width, params Vector2[] path) =>
        m.Group(at, line => Ribbon(line, color, width, path));

    private static void Ribbon(MeshBuilder line, Color color, double width, Vector2[] path)
    {
        bool isClosed = Vector2.Distance(path[0], path[^1]) < 1e-3f;
        for (int i = 1; i < path.Length; i++)
            line.Fill(color, 0, path[i - 1] - Side(i - 1), path[i] - Side(i), path[i] + Side(i), path[i - 1] + Side(i - 1));

        Vector2 Side(int i)
        {
            // A closed path borrows the direction from its other end, so the seam is mitred like
            // any corner; an open path gets square ends. Neighbouring points must differ, or there
            // is no direction to normalise.
            var before = i > 0 ? path[i] - path[i - 1] : isClosed ? path[^1] - path[^2] : path[1] - path[0];
            var after = i < path.Length - 1 ? path[i + 1] - path[i] : isClosed ? path[1] - path[0] : before;
            var along = Vector2.Normalize(Vector2.Normalize(before) + Vector2.Normalize(after));
            // Widens the offset at a bend to keep the line's width: a right angle gives 1 / 0.707
            // = 1.41. The floor of 0.5 stops a sharp bend from growing a spike longer than twice
            // the half width.
            float mitre = 1 / MathF.Max(0.5f, Vector2.Dot(along, Vector2.Normalize(after)));
            return new Vector2(-along.Y, along.X) * (float)(width / 2) * mitre;
        }
    }
}
