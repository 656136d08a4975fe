namespace Engine;

/// <summary>The next straight stretch of a follower's way.</summary>
internal readonly record struct Leg(LegKind Kind, Vector2 End = default);
