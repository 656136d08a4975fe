/*
 * Runs the timed and instant effects of one side. ActivateEffect builds an effect, runs its
 * Activate at once and queues it; Tick, called from OnUpdate, drains that queue, counts running
 * effects down and undoes the expired ones. Units enter through BeginPlay or AddNewUnit and leave
 * by their death event. Both entry points do nothing useful until BeginPlay has set the playing
 * flag, and EndPlay clears it again.
 */
namespace Tovrena;

/// <summary>Adds, extends, counts down and undoes the effects of one side of the fight.</summary>
public sealed class EffectsController : Component
{
    public const string InvulnerabilityId = "E_INVULNERABILITY";

    // Lists rather than sets, so that a seeded fight replays in the same order.
    private readonly List<FightUnit> m_units = [];
    /// <summary>
    /// Holds effects with a duration only; an instant one is applied and then forgotten, so it can
    /// never be extended.
    /// </summary>
    private readonly List<RunningEffect> m_effects = [];
    private readonly Queue<AEffect> m_add = [];
    /// <summary>
    /// Expired effects wait here because m_effects cannot be changed while Tick loops over it.
    /// </summary>
    private readonly Queue<RunningEffect> m_remove = [];
    private bool m_isPlaying;

    /// <summary>An effect was added that was not already running.</summary>
    public event Action<AEffect>? e_onEffectAdd;

    public static void PlayEffectVFXOnUnit(string? a_effectId, FightUnit? a_unit)
    {
        if (!a_unit.IsAlive())
            return;

        switch (a_effectId)
        {
            case "E_SPEED" or "E_FIRERATE":
                ShowPowerUp(a_unit, a_colorIndex: 0);
                break;
            case "E_DAMAGEx3" or "E_DAMAGEx10":
                ShowPowerUp(a_unit, a_colorIndex: 1);
                break;
            case "E_HEAL":
                ShowPowerUp(a_unit, a_colorIndex: 2);
                break;
            case InvulnerabilityId:
                ShowInvulnerabilityEffect(a_unit);
                break;
        }
    }

    public static void ShowInvulnerabilityEffect(FightUnit a_unit) =>
        TheObjectPool.Get(Constants.VFX.Invulnerability, a_unit.Transform.Position, Quaternion.Identity, true)
            ?.Get<FollowTheAim>()?.BeginPlay(a_unit.Transform);

    public void BeginPlay(List<FightUnit> a_units)
    {
        ForgetEverything();
        // The flag must be set before the units are added, since AddNewUnit turns everyone away
        // without it.
        m_isPlaying = true;
        a_units.ForEach(AddNewUnit);
        Owner.SetActive(true);
    }

    public void EndPlay()
    {
        ForgetEverything();
        m_isPlaying = false;
        Owner.SetActive(false);
    }

    /// <summary>A newcomer neither receives nor loses the effects that are already running.</summary>
    public void AddNewUnit(FightUnit? a_unit)
    {
        if (!m_isPlaying || !a_unit.IsAlive() || m_units.Contains(a_unit))
            return;

        a_unit.EventOnUnitDead += EventOnUnitDead;
        m_units.Add(a_unit);
    }

    /// <summary>The units feel the effect at the side's next update.</summary>
    public void ActivateEffect(FightUnit? a_instigator, string? a_effectId)
    {
        if (!m_isPlaying || EffectsFactory.Implementation(a_effectId) is not { } effect)
            return;

        effect.Activate(a_instigator);
        m_add.Enqueue(effect);
    }

    /// <summary>
    /// Finds running effects only: one still in the queue, or an instant one, gives null.
    /// </summary>
    public AEffect? HasEffect(string? a_effectId) => m_effects.Find(running => running.Effect.Id == a_effectId)?.Effect;

    public void Tick(float a_deltaTime)
    {
        // Additions come first, so a new effect is already charged for this step: 5 seconds added
        // in a step of 0.1 leave 4.9.
        ProcessAddEffects();
        foreach (var running in m_effects)
        {
            running.Effect.Tick(a_deltaTime);
            if (running.Effect.RemainedDuration <= 0)
                m_remove.Enqueue(running);
        }

        ProcessRemoveEffects();
    }

    protected override void OnUpdate() => Tick(Time.Delta);

    private static void ShowPowerUp(FightUnit a_unit, int a_colorIndex)
    {
        var burst = TheObjectPool.Get(Constants.VFX.PowerUp, a_unit.Transform.Position, Quaternion.Identity, true);
        burst?.GetBelow<ParticleSystem>()?.ColorOverLifetime =
            new Gradient((0, Color.White), (1, Configs.GetEffectColor(a_colorIndex).WithAlpha(1)));
        a_unit.Punch();
    }

    private void ProcessAddEffects()
    {
        while (m_add.TryDequeue(out var effect))
        {
            // The same id does not stack. With 2 seconds left of an effect that lasts 5, a second
            // activation makes it 7, and OnAdd is not called again.
            if (HasEffect(effect.Id) is { } running)
                running.AddRemainedDuration(effect.Duration);
            else
                AddEffect(effect);

            foreach (var unit in m_units)
                PlayEffectVFXOnUnit(effect.Id, unit);
        }
    }

    private void AddEffect(AEffect a_effect)
    {
        // An effect can kill, and a death removes its unit from the side.
        var receivers = m_units.ToArray();
        foreach (var unit in receivers)
            a_effect.OnAdd(unit);

        if (a_effect.HasDuration)
            m_effects.Add(new RunningEffect(a_effect, receivers));
        e_onEffectAdd?.Invoke(a_effect);
    }

    private void ProcessRemoveEffects()
    {
        while (m_remove.TryDequeue(out var ended))
        {
            foreach (var unit in ended.Receivers)
            {
                // A receiver that died has left m_units, so nothing is undone on it.
                if (m_units.Contains(unit))
                    ended.Effect.OnRemove(unit);
            }

            m_effects.Remove(ended);
        }
    }

    private void EventOnUnitDead(FightUnit a_unit)
    {
        a_unit.EventOnUnitDead -= EventOnUnitDead;
        m_units.Remove(a_unit);
    }

    /// <summary>
    /// Running effects are dropped without OnRemove, so their modifiers stay on the units.
    /// FightController destroys its units right after it has ended both effect controllers.
    /// </summary>
    private void ForgetEverything()
    {
        foreach (var unit in m_units)
            unit.EventOnUnitDead -= EventOnUnitDead;
        m_units.Clear();
        m_effects.Clear();
        m_add.Clear();
        m_remove.Clear();
    }

    /// <summary>
    /// Receivers is fixed when the effect is added, which keeps OnRemove from taking a modifier
    /// from a unit that never got it.
    /// </summary>
    private sealed record RunningEffect(AEffect Effect, FightUnit[] Receivers);
}
