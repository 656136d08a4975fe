namespace Engine;

/// <summary>The drawable area in pixels, with its origin at the bottom left.</summary>
public static class Screen
{
    public static int Width => World.Current.ScreenSize.X;
    public static int Height => World.Current.ScreenSize.Y;
    public static Vector2 Size => new(Width, Height);
    public static Rect SafeArea => Device.Services.SafeArea ?? new Rect(Vector2.Zero, Size);
}
