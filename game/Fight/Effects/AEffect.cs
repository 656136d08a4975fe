namespace Tovrena;

/// <summary>Something that happens to a whole side of the fight, at once or for a while.</summary>
public abstract class AEffect(EffectData a_data)
{
    protected readonly EffectData m_data = a_data;

    public float RemainedDuration { get; set; }
    public float Duration => m_data.duration;
    public bool HasDuration => Duration > 0;
    public string Id => m_data.id ?? "";

    /// <summary>Runs at every activation, also one that only extends a running effect.</summary>
    public virtual void Activate(FightUnit? a_instigator) { }

    public virtual void OnAdd(FightUnit a_unit) => RemainedDuration = Duration;

    public virtual void Tick(float a_deltaTime)
    {
        if (RemainedDuration > 0)
            RemainedDuration -= a_deltaTime;
    }

    public virtual void OnRemove(FightUnit a_unit) { }

    public void AddRemainedDuration(float a_addSeconds) => RemainedDuration += a_addSeconds;
}
