namespace Engine;

/// <summary>
/// Lets the circle collider of the same object be pushed aside by others. It has no momentum: the transform is the truth,
/// and game code moves it at will.
/// </summary>
public sealed class Body2D : Component
{
    /// <summary>While off, the object neither collides nor enters triggers.</summary>
    public bool Simulated { get; set; } = true;
}
