namespace Engine;

/// <summary>The drawable area in pixels, with its origin at the bottom left.</summary>
public static class Screen
{
    public static int Width => World.Current.ScreenSize.X;
    public static int Height => World.Current.ScreenSize.Y;
    public static Vector2 Size => new(Width, Height);
    public static Rect SafeArea => Device.Services.SafeArea ?? new Rect(Vector2.Zero, Size);

    /// <summary>
    /// Whether what is shown still looks right drawn less often while the player leaves it alone. A host that pays
    /// dearly for a picture may then draw fewer; when the player counts as away is the host's to judge.
    /// </summary>
    public static bool IsCalm
    {
        get => World.Current.IsCalm;
        set => World.Current.IsCalm = value;
    }
}
