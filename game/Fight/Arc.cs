namespace Tovrena;

/// <summary>The three points of a throw.</summary>
public static class Arc
{
    /// <summary>The top of the arc lies halfway, at the given z whatever the height of the ends.</summary>
    public static Vector3[] Between(Vector3 from, Vector3 to, float topZ) => [from, ((from + to) / 2).XY().WithZ(topZ), to];
}
