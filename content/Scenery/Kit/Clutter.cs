namespace Tovrena.Content;

/// <summary>Spreads things about as if dropped, the same way in every run.</summary>
internal sealed class Clutter(int seed)
{
    private readonly Random _random = new(seed);
    private int _dealt;

    public double Between(double min, double max) => double.Lerp(min, max, _random.NextDouble());

    public T OneOf<T>(params T[] choices) => choices[_random.Next(choices.Length)];

    /// <summary>One spot in each square of a grid over an area, so that none crowd and no gap is large.</summary>
    public IEnumerable<(double X, double Y)> Spots(Rect area, double spacing)
    {
        int columns = Math.Max(1, (int)Math.Round(area.Width / spacing));
        int rows = Math.Max(1, (int)Math.Round(area.Height / spacing));
        for (int i = 0; i < columns * rows; i++)
        {
            double across = (i % columns + Between(0.2, 0.8)) / columns;
            double along = (i / columns + Between(0.2, 0.8)) / rows;
            yield return (area.X + area.Width * across, area.Y + area.Height * along);
        }
    }

    /// <summary>Deals props in turn along a line, each clear of the last and wholly on the side away from the field.</summary>
    public IEnumerable<Placement> Row(Prop[] props, Vector2 from, Vector2 to, double scale, double gap, double stagger = 0)
    {
        var along = Vector2.Normalize(to - from);
        var outwards = new Vector2(along.Y, -along.X);
        outwards *= MathF.Sign(Vector2.Dot(outwards, from - Ground.Mat.Centre));
        for (float done = 0; done < Vector2.Distance(from, to);)
        {
            var prop = props[_dealt++ % props.Length];
            double size = scale * Between(0.88, 1.12);
            var extent = prop.Footprint * (float)size;
            float length = MathF.Abs(Vector2.Dot(extent, along));
            float depth = MathF.Abs(Vector2.Dot(extent, outwards)) + length * 0.25f;
            float setBack = (float)(_dealt % 2 * stagger * Between(0.6, 1));
            var spot = from + along * (done + length / 2) + outwards * (depth / 2 + setBack);
            yield return prop.At(spot.X, spot.Y, Between(-28, 28), size);
            done += length + (float)(gap * Between(0.6, 1.4));
        }
    }

    /// <summary>Rows down both sides of the field, so far from its middle. The stagger sets every other prop back.</summary>
    public IEnumerable<Placement> Flanks(Prop[] props, float distance, double scale, double gap, double stagger) =>
    [
        .. Row(props, new(-distance, Ground.Mat.Y), new(-distance, Arena.Field.Max.Y), scale, gap, stagger),
        .. Row(props, new(distance, Arena.Field.Max.Y), new(distance, Ground.Mat.Y), scale, gap, stagger),
    ];
}
