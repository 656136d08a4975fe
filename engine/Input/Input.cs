namespace Engine;

/// <summary>The state of the keys and the pointer.</summary>
public static class Input
{
    /// <summary>Presses closer together than this belong to one burst of taps; a pointer that waits this long has rested.</summary>
    public const float BurstGap = 0.5f;

    public static Vector2 PointerPosition => World.Current.Input.Position;

    /// <summary>When the pointer was last pressed, in unscaled seconds since the start; minus infinity before the first press.</summary>
    public static double LastPressAt => World.Current.Input.LastPressAt;

    /// <summary>
    /// Whether the burst of taps that was going on at that moment, in unscaled seconds, goes on still: the pointer has not
    /// rested since.
    /// </summary>
    public static bool BurstGoesOnSince(double moment) =>
        World.Current.Input.BurstBeganAt <= moment && Time.UnscaledSinceStart - LastPressAt < BurstGap;

    public static bool IsHeld(Key key) => World.Current.Input.IsHeld(key);

    /// <summary>The object that a press at a pixel would reach: the topmost UI, else the nearest pointer box.</summary>
    public static SceneObject? TargetAt(Vector2 pixel) =>
        Canvas.Pick(World.Current.Canvases, pixel)
            ?? (Camera.Main is { } camera ? PointerBox.Raycast(camera.ScreenToRay(pixel)) : null);
}
