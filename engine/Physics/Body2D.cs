namespace Engine;

/// <summary>
/// Lets the circle collider of the same object be pushed aside by others. It has no momentum: the transform is the truth,
/// and game code moves it at will.
/// </summary>
public sealed class Body2D : Component
{
    /// <summary>While off, the object neither collides nor enters triggers.</summary>
    public bool Simulated { get; set; } = true;

    /// <summary>How hard it pushes while it is moved. At 1, a standing body of its size all but stops it.</summary>
    public float Thrust { get; set; } = 1;

    /// <summary>Nothing pushes a pinned body, which unlike a wall still enters triggers.</summary>
    public bool IsPinned { get; set; }
}
