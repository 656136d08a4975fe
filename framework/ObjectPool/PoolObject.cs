namespace Quorvik;

/// <summary>Remembers a pooled copy's pool and slot, and can send it back after a time.</summary>
public class PoolObject : Component
{
    public string? PoolTag;
    public int PoolID;
    public float ActivationTime;

    /// <summary>Seconds from each activation until it goes back; 0 or less for never.</summary>
    public float Lifetime = -1;

    private float Timer;

    public override string ToString() => FormattableString.Invariant($"{PoolTag} {PoolID} Time: {ActivationTime}");

    protected override void OnEnable()
    {
        ActivationTime = Time.SinceSceneLoad;
        Timer = 0;
    }

    protected override void OnUpdate()
    {
        if (Quorvik.Lifetime.RunsOut(Lifetime, ref Timer))
            Owner.PoolDestroy();
    }
}
