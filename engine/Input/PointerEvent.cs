namespace Engine;

/// <summary>The pointer at the moment of a callback, in pixels from the bottom left.</summary>
public readonly record struct PointerEvent(Vector2 Position, bool IsDragging = false)
{
    /// <summary>The point of the ground under the pointer.</summary>
    public Vector3 WorldPosition => Camera.Main?.ScreenToRay(Position).GroundPoint ?? Vector3.Zero;
}
