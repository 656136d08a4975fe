namespace Engine;

/// <summary>Questions to the 2D physics, and the exceptions to "everything collides".</summary>
public static class Physics
{
    /// <summary>Whether a ray meets a collider on a layer of the mask. Triggers and what it starts in do not count.</summary>
    public static bool Raycast(Vector2 origin, Vector2 direction, float length, int layerMask) =>
        length > 0 && !direction.IsNearZero()
        && World.Current.Physics.Raycast(origin, origin + Vector2.Normalize(direction) * length, layerMask);

    public static void IgnorePair(Collider2D a, Collider2D b)
    {
        (a.Ignored ??= []).Add(b);
        (b.Ignored ??= []).Add(a);
        a.Solid?.Refilter();
    }

    /// <summary>From now on, objects on the two layers neither collide nor trigger each other. Rays still see them.</summary>
    public static void IgnoreLayers(int a, int b) => World.Current.Physics.IgnoreLayers(a, b);
}
