/*
 * Samples the curve once, on construction, and adds up the straight distances between samples in a
 * table. Evaluate looks up a share of the total length there and hands PointAt the matching curve
 * position, whose whole part is the segment and whose fraction is the place within it.
 */
namespace Engine;

/// <summary>A Catmull-Rom curve through points, walked at an even pace.</summary>
internal sealed class SplinePath
{
    private readonly Vector3[] _points;
    private readonly float[] _distances;
    private readonly int _resolution;

    public SplinePath(Vector3[] points, int resolution)
    {
        (_points, _resolution) = (points, resolution);
        // Three points at resolution 10 give 21 entries, the first of them 0.
        _distances = new float[(points.Length - 1) * resolution + 1];
        var previous = points[0];
        for (int i = 1; i < _distances.Length; i++)
        {
            var point = PointAt((float)i / resolution);
            _distances[i] = _distances[i - 1] + Vector3.Distance(previous, point);
            previous = point;
        }
    }

    public Vector3 Evaluate(float progress)
    {
        float distance = progress * _distances[^1];
        for (int i = 1; i < _distances.Length; i++)
        {
            // Halfway between samples 2 and 3 at resolution 10 gives position 0.25.
            if (distance < _distances[i])
                return PointAt((i - 1 + (distance - _distances[i - 1]) / (_distances[i] - _distances[i - 1])) / _resolution);
        }

        return _points[^1];
    }

    private Vector3 PointAt(float position)
    {
        // The last sample lies at points.Length - 1, which must count as the end of the last
        // segment, with t = 1.
        int segment = Math.Min((int)position, _points.Length - 2);
        float t = position - segment;
        Vector3 a = _points[Math.Max(segment - 1, 0)], b = _points[segment];
        Vector3 c = _points[segment + 1], d = _points[Math.Min(segment + 2, _points.Length - 1)];
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
