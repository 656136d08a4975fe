namespace Engine;

/// <summary>The state of the keys and the pointer.</summary>
public static class Input
{
    public static Vector2 PointerPosition => World.Current.Input.Position;

    /// <summary>When the pointer was last pressed, in unscaled seconds since the start; minus infinity before the first press.</summary>
    public static double LastPressAt => World.Current.Input.LastPressAt;

    public static bool IsHeld(Key key) => World.Current.Input.IsHeld(key);

    /// <summary>The object that a press at a pixel would reach: the topmost UI, else the nearest pointer box.</summary>
    public static SceneObject? TargetAt(Vector2 pixel) =>
        Canvas.Pick(World.Current.Canvases, pixel)
            ?? (Camera.Main is { } camera ? PointerBox.Raycast(camera.ScreenToRay(pixel)) : null);
}
