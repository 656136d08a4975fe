namespace Quorvik;

/// <summary>Switches its object off, or disposes of it, when a particle system has played.</summary>
public sealed class DisableAfterPlay : Component
{
    public ParticleSystem? PS;
    public bool bDestroy;
    public float Delay;

    private float? m_secondsLeft;

    protected override void OnEnable() => m_secondsLeft = PS?.Duration / PS?.SimulationSpeed + Delay;

    protected override void OnUpdate()
    {
        m_secondsLeft -= Time.Delta;
        if (m_secondsLeft is not <= 0)
            return;

        m_secondsLeft = null;
        if (bDestroy)
            Owner.PoolDestroy();
        else
            Owner.SetActive(false);
    }
}
