namespace Tovrena;

/// <summary>
/// Lifts a floating label, as it appears, above every other such label that it would cover, so that two pickups taken
/// together read as two lines. Labels rise alike, so the gap made at the start lasts.
/// </summary>
public sealed class UIKeepApart : Component
{
    private const int MostLifts = 8;
    private const float GapShare = 0.2f;

    /// <summary>The part of the label that must not be covered.</summary>
    public UIRect Plate = null!;

    private bool m_isPlaced;

    protected override void OnStart()
    {
        var others = Scene.FindAll<UIKeepApart>().Where(other => other != this && other.m_isPlaced).Select(other => other.Plate).ToList();
        for (int lift = 0; lift < MostLifts && Camera.Main is { } camera; lift++)
        {
            var own = Plate.ScreenRect;
            if (others.Select(other => other.ScreenRect).Where(other => Overlap(own, other)).DefaultIfEmpty().MaxBy(other => other.Max.Y)
                is not { Height: > 0 } cover)
                break;

            // How far the label climbs on the screen for each world unit that it is raised.
            float pixelsPerUnit = camera.WorldToScreen(Transform.Position + Rotations.Sky).Y - camera.WorldToScreen(Transform.Position).Y;
            if (pixelsPerUnit <= 0)
                break;

            float pixels = cover.Max.Y + own.Height * GapShare - own.Min.Y;
            Transform.Position += Rotations.Sky * (pixels / pixelsPerUnit);
        }

        m_isPlaced = true;
    }

    private static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;
}
