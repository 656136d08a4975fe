/*
 * Moves one icon through a chain of tweens, each stage started by the end of the one before.
 * SetDistort hides the icon, waits for its turn, then springs it aside while it grows; SetStarPath
 * flies it to the destination while it shrinks; OnStarLanded pulses the destination and disposes
 * of the icon.
 */
namespace Quorvik;

/// <summary>One icon of a gained resource: it springs out, flies to the counter and makes it pulse.</summary>
public class UIResVFX : Component
{
    private const float SpringSeconds = 0.35f;
    private const float SpringGrowth = 1.5f;
    private const float PulseStrength = 0.1f;
    private const float PulseSeconds = 0.1f;

    public Vector3 DistortRange = new(180, 150, 0);
    public float EndScale = 0.3f;
    public float SmallDelay = 0.08f;
    public float DistortDuration = 0.35f;
    public float PathDuration = 0.6f;
    public Vector3 MiddlePointOffset = new(-1, 2, 0);
    public string AudioSound = "";

    public int Idx { get; private set; }

    /// <summary>Disposed of when this icon lands; only the last icon of a bunch has it.</summary>
    public SceneObject? Bunch { get; private set; }

    public static void DoPunchScale(Transform StarParent)
    {
        // Icons land 0.08 s apart by default but a pulse lasts 0.1 s, so the earlier one may still
        // run. Stopping it and resetting the scale keeps the pulses from adding up.
        StarParent.KillTweens();
        StarParent.LocalScale = Vector3.One;
        StarParent.PunchScale(new Vector3(PulseStrength), PulseSeconds, vibrato: 10, elasticity: 1);
    }

    public void SetDistort(int Index, Transform Destination, SceneObject? Bunch)
    {
        Idx = Index;
        this.Bunch = Bunch;
        Owner.SetActive(false);

        // Staggers the bunch: index 3 waits 0.24 s. The highest index lands last, which is why
        // that icon carries the bunch.
        float delay = SmallDelay * Index;
        var spring = new Vector2(Rng.Range(-DistortRange.X, DistortRange.X), Rng.Range(-DistortRange.Y, DistortRange.Y));
        Transform.LocalMoveTo((Transform.LocalPosition.XY() + spring).WithZ(), SpringSeconds)
            .Eased(Ease.OutSine).Delayed(delay).OnStart(() => Owner.SetActive(true));
        // The end of the growth starts the flight, so a DistortDuration below SpringSeconds would
        // let both moves pull at the icon.
        Transform.ScaleTo(Transform.LocalScale.X * SpringGrowth, DistortDuration)
            .Eased(Ease.OutCirc).Delayed(delay).OnComplete(() => SetStarPath(Destination));
    }

    public void SetStarPath(Transform Destination)
    {
        Vector3 from = Transform.Position, to = Destination.Position;
        // The middle point bends the path: from (0, 0, 0) to (4, 2, 0) it is (2, 1, 0) + (-1, 2,
        // 0) = (1, 3, 0).
        Transform.FollowPath([from, (from + to) / 2 + MiddlePointOffset, to], PathDuration).Eased(Ease.Linear);
        Transform.ScaleTo(EndScale, PathDuration).OnComplete(() => OnStarLanded(Destination));
    }

    public void OnStarLanded(Transform Destination)
    {
        DoPunchScale(Destination);
        if (AudioSound.NotNulAndEmpty())
            Audio.I?.PlaySound(AudioSound, -1, Audio.ESFXType.INGAME);
        Owner.CustomDestroy();
        Bunch.CustomDestroy();
    }
}
