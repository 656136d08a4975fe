/*
 * Connects the joystick, keys and skill buttons to the hero of the current fight. BeginPlay
 * attaches the hero, builds its skills and starts a loop that picks the nearest enemy at
 * intervals, while OnUpdate cools the skills, passes on movement and attacks when the hero stands
 * still. When the hero dies its position is kept, so ReviveHero can spawn a new one there and
 * OnSpawnNewHero can attach it. EndPlay detaches the hero and cancels the loop.
 */
namespace Tovrena;

/// <summary>
/// The player's hand in the fight: steers the hero, lets it attack while it stands, fires its skills and revives it.
/// </summary>
public sealed class FightPlayerController : Component
{
    public delegate void OnSkillUse(string InConsumableID);

    private const float RetargetInterval = 0.2f;

    private Joystick? m_joystick;
    private PlayerFightUnit? m_unit;
    private AttackComponent? m_attack;
    private CancellationTokenSource? m_token;
    private Vector3 m_playerUnitLastPos;

    public event OnSkillUse? EventOnSkillUse;

    public List<ASkill> CurrentSkills { get; private set; } = [];

    private static UnitData? CurrentHero => TheGameMode.I.User.GetCurrentPlayerUnit();

    public void BeginPlay(PlayerFightUnit? a_unit)
    {
        // Must come before UpdateTask starts, since its loop tests IsActiveAndEnabled first and
        // would end at once.
        Enabled = true;
        InitNewHero(a_unit);
        m_joystick = Scene.Find<Joystick>(includeInactive: true);
        if (m_joystick is null)
            Log.Error("Unable to find player joystick!", Owner);
        m_joystick?.Owner.SetActive(true);

        // Stops the loop of an earlier BeginPlay, so that two loops do not set targets side by
        // side.
        m_token?.Cancel();
        m_token = new CancellationTokenSource();
        InitCurrentSkills();
        UpdateTask(m_token.Token).Forget();
        TheGameMode.CurrentUI?.ToggleFightHeroRevive(false);
    }

    public void OnFightComplete()
    {
        m_joystick?.Release();
        m_joystick?.Owner.SetActive(false);
        // The unit keeps its last input until told otherwise, so a zero is needed to stop it
        // walking.
        m_unit?.MoveInput(Vector2.Zero);
    }

    public void EndPlay()
    {
        InitNewHero(null);
        m_token?.Cancel();
        Enabled = false;
    }

    /// <summary>False when the hero has no such skill or it is cooling down.</summary>
    public bool UseSkill(string? a_skillId)
    {
        // Fails both for an unknown id, where Find gives null, and for a cooldown above 0. The
        // countdown can end slightly below 0, hence the test for 0 or less.
        if (CurrentSkills.Find(candidate => candidate.ID == a_skillId) is not { RemainedCooldown: <= 0 } skill)
            return false;

        skill.Use(TheGameMode.CurrentFight?.StateData.playerUnit);
        GameInstance.HapticPositiveLight();
        EventOnSkillUse?.Invoke(skill.ID);
        if (m_unit.IsAlive())
            m_unit.UseSkillAnimationPlease();
        return true;
    }

    /// <summary>
    /// Spawns from the user's current hero data at the place of the last death; the callback then
    /// puts the new unit under control.
    /// </summary>
    public void ReviveHero() => TheGameMode.CurrentFight?.FCTR.SpawnNewUnitRuntime(
        CurrentHero, m_playerUnitLastPos, Constants.Path.PLAYER_FIGHT_UNIT_PREFAB, TovrenaStatics.PlayerTeamID(), OnSpawnNewHero);

    protected override void OnCreate() => Enabled = false;

    protected override void OnUpdate()
    {
        // Stands before the checks on the hero, so skills go on cooling while it is dead.
        foreach (var skill in CurrentSkills)
            skill.Update(Time.Delta);

        if (m_joystick is null || !m_unit.IsAlive())
            return;

        var input = m_unit.Alive ? GetMoveInput(m_joystick) : Vector2.Zero;
        m_unit.MoveInput(input);
        // The hero attacks only without movement input and with its current enemy in range.
        if (input.IsNearZero() && m_attack is not null && TovrenaStatics.IsCurrentEnemyInRange(m_unit))
            m_unit.TryToAttack();
    }

    private static Vector2 GetMoveInput(Joystick a_joystick)
    {
        // The joystick takes precedence over the keys. A wins over D and W over S; W with D gives
        // (1, 1), which is longer than 1.
        if (!a_joystick.Direction.IsNearZero())
            return a_joystick.Direction;

        float x = Input.IsHeld(Key.A) ? -1 : Input.IsHeld(Key.D) ? 1 : 0;
        float y = Input.IsHeld(Key.W) ? 1 : Input.IsHeld(Key.S) ? -1 : 0;
        return new Vector2(x, y);
    }

    private void InitNewHero(PlayerFightUnit? a_unit)
    {
        // The old hero is released before the field changes, as its handler could not be reached
        // afterwards. A null unit simply leaves nobody under control.
        m_unit?.EventOnUnitDead -= OnUnitDead;
        m_unit = a_unit;
        m_attack = a_unit?.Get<AttackComponent>();
        m_unit?.EventOnUnitDead += OnUnitDead;
    }

    private void InitCurrentSkills()
    {
        CurrentSkills = [];
        if (CurrentHero?.UID is not { } heroId)
            return;

        foreach (string id in Configs.I.heroes.GetHeroData(heroId)?.skills ?? [])
        {
            if (SkillsFactory.GetSkillImplementation(id) is { } skill)
                CurrentSkills.Add(skill);
            else
                Log.Warning("Unable to init Skill: " + id, Owner);
        }
    }

    private async Task UpdateTask(CancellationToken a_token)
    {
        // Waits before each search, so the first target comes after 0.2 seconds. A cancelled wait
        // ends the loop.
        while (IsActiveAndEnabled && !await Wait.Seconds(RetargetInterval, a_token).IsCancelled())
        {
            if (m_unit.IsAlive())
                m_unit.SetCurrentEnemy(TovrenaStatics.GetNearestEnemyInFight(m_unit));
        }
    }

    private void OnSpawnNewHero(FightUnit a_unit)
    {
        InitNewHero(a_unit as PlayerFightUnit);
        TheGameMode.CurrentFight?.FCTR.ActivateEffect(a_unit, EffectsController.InvulnerabilityId, a_ally: true);
        GameInstance.PlaySound(Constants.Sounds.PickUp);
    }

    private void OnUnitDead(FightUnit a_unit)
    {
        // Saved here because ReviveHero needs the place after this unit is gone.
        m_playerUnitLastPos = a_unit.Transform.Position;
        a_unit.EventOnUnitDead -= OnUnitDead;
        // The revive offer appears only if the hero falls while the fight is still running.
        if (TheGameMode.CurrentFight is { StateData.isRunning: true })
            TheGameMode.CurrentUI?.ToggleFightHeroRevive(true);
    }
}
