namespace Tovrena.Content;

/// <summary>The pieces shared by everything that appears in a fight for a moment.</summary>
internal static class Fleeting
{
    /// <summary>Just over the longest frame, so that the physics always gets one look at the area.</summary>
    private const float StrikeSeconds = 0.12f;

    public static SceneObject Lasting(this SceneObject target, float seconds) => target.With(new Lifetime { lifetime = seconds });

    public static SceneObject Sounding(this SceneObject target, string? sound) =>
        sound is null ? target : target.With(new PlayAudio { OnEnableSound = sound, bOnScreenOnly = true });

    /// <summary>An area that catches those who stand in it now, and spares those who walk into the smoke.</summary>
    public static CircleCollider Strike(float radius)
    {
        var area = new CircleCollider { Radius = radius, IsTrigger = true };
        area.Idle(StrikeSeconds).OnComplete(() => area.Enabled = false);
        return area;
    }
}
