namespace Tovrena.Desktop;

/// <summary>How often to draw: at the display's rate, or calmly on a calm screen that the player has left alone.</summary>
internal static class FrameRate
{
    // Half of the usual display: the board's breathing still looks smooth, and a software renderer works half as hard.
    public const float Calm = 30;

    // Longer than the pause between two moves, and than most of what a move sets going on the board.
    public const double SecondsToCalm = 2;

    public static float For(float refreshRate, bool isCalmScreen, double secondsSinceInput, bool isPointerDown) =>
        isCalmScreen && !isPointerDown && secondsSinceInput >= SecondsToCalm ? MathF.Min(Calm, refreshRate) : refreshRate;
}
