namespace Tovrena;

/// <summary>
/// Places a floating label as it appears: as large on the screen from a wide view of the fight as from a near one, within
/// the screen's sides, and above every other such label that it would cover, so that two pickups taken together read as
/// two lines. Labels rise alike, so the gap made at the start lasts.
/// </summary>
public sealed class UIFloatingLabel : Component
{
    private const int MostLifts = 8;
    private const float GapShare = 0.2f;

    /// <summary>The part of the label that must not be covered.</summary>
    public UIRect Plate = null!;

    /// <summary>The farthest that the camera may be for the label's own size to read well.</summary>
    public float ReadableDepth = 80;

    private bool m_isPlaced;

    protected override void OnStart()
    {
        if (Camera.Main is { } camera)
        {
            float depth = camera.WorldToScreen(Transform.Position).Z;
            if (depth > ReadableDepth)
                Transform.LocalScale *= depth / ReadableDepth;
            KeepWithinSides(camera);
            LiftClear(camera);
        }

        m_isPlaced = true;
    }

    private void KeepWithinSides(Camera camera)
    {
        var own = Plate.ScreenRect;
        float margin = own.Height * GapShare;
        float pixels = MathF.Max(0, margin - own.X) - MathF.Max(0, own.Max.X - (Screen.Width - margin));
        float pixelsPerUnit = camera.WorldToScreen(Transform.Position + Vector3.UnitX).X - camera.WorldToScreen(Transform.Position).X;
        if (pixels != 0 && pixelsPerUnit > 0)
            Transform.Position += Vector3.UnitX * (pixels / pixelsPerUnit);
    }

    private void LiftClear(Camera camera)
    {
        // The others stand still while this one is placed, so the scene is searched for them once, not at every lift.
        var others = Scene.FindAll<UIFloatingLabel>().Where(other => other != this && other.m_isPlaced)
            .Select(other => other.Plate.ScreenRect).ToList();
        for (int lift = 0; lift < MostLifts; lift++)
        {
            var own = Plate.ScreenRect;
            var covers = others.FindAll(own.Overlaps);
            if (covers is [])
                return;

            // How far the label climbs on the screen for each world unit that it is raised.
            float pixelsPerUnit = camera.WorldToScreen(Transform.Position + Rotations.Sky).Y - camera.WorldToScreen(Transform.Position).Y;
            if (pixelsPerUnit <= 0)
                return;

            float pixels = covers.Max(cover => cover.Max.Y) + own.Height * GapShare - own.Min.Y;
            Transform.Position += Rotations.Sky * (pixels / pixelsPerUnit);
        }
    }
}
