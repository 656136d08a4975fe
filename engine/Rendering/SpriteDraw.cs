namespace Engine;

/// <summary>A two-sided quad in the world, spanned by half its width and half its height from its centre.</summary>
public readonly record struct SpriteDraw(
    Sprite Sprite,
    Vector3 Centre,
    Vector3 HalfRight,
    Vector3 HalfUp,
    Color Color,
    int Order = 0);
