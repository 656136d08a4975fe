namespace Tovrena.Tests;

/// <summary>The least rectangle that holds some points, such as where the corners or vertices of a shape fall on the screen.</summary>
internal static class Bounds
{
    public static Rect Around(IReadOnlyCollection<Vector2> points)
    {
        var least = points.Aggregate(Vector2.Min);
        return new Rect(least, points.Aggregate(Vector2.Max) - least);
    }
}
