namespace Engine;

/// <summary>
/// Plays a <see cref="ParticleStyle"/> from the moment it is enabled, in the space of its object. Each particle is a pure
/// function of the time since then, so nothing is simulated or stored, and an effect that is not drawn costs nothing.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    private double _startedAt;
    private int _seed;

    public ParticleStyle Style { get; init; } = null!;

    /// <summary>Seconds, at normal speed, until the last particle of one pass is gone.</summary>
    public float Duration => Style.Delay + Style.EmitSeconds + Style.Life.Max;
    public float SimulationSpeed { get; set; } = 1;

    /// <summary>Replaces the style's gradient on this system alone.</summary>
    public Gradient? ColorOverLifetime { get; set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        _startedAt = World.Current.Clock.Now;
        _seed = Rng.Range(0, int.MaxValue);
    }

    protected internal override void Draw(ScenePass pass)
    {
        float time = (float)(World.Current.Clock.Now - _startedAt) * SimulationSpeed;
        ref readonly var toWorld = ref Transform.LocalToWorld;
        if ((Style.Loops || time < Duration) && pass.IsVisible(toWorld.Translation, Style.Reach * toWorld.X.Length()))
            Style.Draw(pass, toWorld, time, _seed, ColorOverLifetime ?? Style.ColorOverLife);
    }
}
