namespace Quorvik;

/// <summary>Disposes of its object a while after it was switched on.</summary>
public sealed class Lifetime : Component
{
    /// <summary>Seconds; 0 or less for never.</summary>
    public float lifetime = -1;

    private float m_timer;

    /// <summary>Adds this frame to a timer, and winds it back when it has reached a limit above 0.</summary>
    internal static bool RunsOut(float limit, ref float timer)
    {
        if (limit <= 0)
            return false;

        timer += Time.Delta;
        if (timer < limit)
            return false;

        timer = 0;
        return true;
    }

    protected override void OnEnable() => m_timer = 0;

    protected override void OnUpdate()
    {
        if (RunsOut(lifetime, ref m_timer))
            Owner.CustomDestroy();
    }
}
