/*
 * Supplies trail renderers that share one soft sprite and differ by gradient, width and seconds;
 * the gradients are built once and handed to the streaks.
 */
namespace Tovrena.Content;

/// <summary>The streaks behind whatever flies: cool for the player's shots, hot for the enemy's.</summary>
internal static class Trails
{
    public static readonly Gradient Cool = Through(Color.White, Sprays.Ice, Palette.Plastic);
    public static readonly Gradient Hot = Through(Sprays.Sunshine, Sprays.Flame, Palette.Danger);
    public static readonly Gradient Arcane = Through(Color.White, Sprays.Lilac, Palette.Purple);

    public static TrailRenderer Streak(Gradient colors, float width, float seconds) =>
        new() { Sprite = SpriteLibrary.Get("Fx_Soft"), Colors = colors, Width = width, Seconds = seconds };

    /// <summary>
    /// The tail colour is at 70% alpha by 0.6 and at none by 1, so a streak fades out.
    /// </summary>
    private static Gradient Through(Color head, Color middle, Color tail) =>
        new((0, head), (0.25f, middle), (0.6f, tail.WithAlpha(0.7f)), (1, tail.WithAlpha(0)));
}
