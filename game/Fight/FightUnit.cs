/*
 * Holds one toy's data, team and state, and passes calls between its attributes, attack, brain,
 * label and visual. Refresh comes first: it fills the attributes and starts loading the visual.
 * BeginPlay then finds the attack and the brain and listens to the attributes, and BeginFight
 * turns the brain on. A health change passes ApplyArmor and then OnAttributeChange, which raises
 * EventOnUnitDead at zero or below. FightController answers with SwitchState(DEAD), which calls
 * EndPlay and lets the toy vanish after a delay.
 */
namespace Tovrena;

/// <summary>
/// Any toy that can stand on the battlefield; it ties together its attributes, attack, brain, label and visual.
/// </summary>
public class FightUnit : Component
{
    /// <summary>DEAD is final, and WIN gives way only to DEAD. The numbers are also the animators'.</summary>
    public enum EState
    {
        IDLE = 0,
        MOVE = 1,
        DEAD = 2,
        WIN = 3,
    }

    public delegate void OnUnitDead(FightUnit Unit);

    public delegate void OnStateSwitch(EState NewState);

    private const float DestroyDelay = 0.35f;
    private const float BigUnitDestroyDelay = 1.5f;
    private const float WinTurnSeconds = 1;
    private const float HitHeight = 2;
    private const float FullArmor = 100;

    public Transform VisualParent = null!;
    public UIFightUnit? MyUI;
    public int TeamID = Constants.Teams.TEAM_2_ID;
    public bool m_rotateTowardAttack = true;

    private UnitData? m_data;
    private FightUnitVisual? MyVisual;
    /// <summary>
    /// Null until BeginPlay, so before that the unit is never ready to attack.
    /// </summary>
    private AttackComponent? MyAttack;
    private AIBrain? MyBrain;
    /// <summary>
    /// The size noted at the first punch and kept from then on. A scale set later is lost at the
    /// next punch, which returns to this one.
    /// </summary>
    private Vector3? m_ownScale;

    public event OnUnitDead? EventOnUnitDead;

    public event OnStateSwitch? EventOnStateSwitch;

    public event Action? e_onVisualUpdate;

    /// <summary>
    /// Fetched on first use rather than in BeginPlay, because Refresh already needs the attributes
    /// before that.
    /// </summary>
    public AttributeSet Attributes => field ??= Get<AttributeSet>()!;
    public EState CurrentState { get; private set; }
    public UnitData? Data => m_data;
    public FightUnitVisual? Visual => MyVisual;
    public string UID => m_data?.UID ?? "";
    public int Level => m_data?.Level ?? 0;
    /// <summary>
    /// Concerns health alone. The IsAlive used elsewhere asks about the object, and a unit at zero
    /// health can still pass it.
    /// </summary>
    public bool Alive => GetAttributeValue(Attribute.EType.HEALTH) > 0;
    public bool ReadyToAttack => MyAttack is { AttackDelayRemained: <= 0 };
    public virtual FightUnit? CurrentEnemy => MyBrain?.CurrentEnemy;

    /// <summary>Every read moves on to the visual's next muzzle.</summary>
    public Transform MuzzlePoint => MyVisual?.GetMuzzle() ?? Transform;

    public bool IsOnPlayerTeam => TeamID == TovrenaStatics.PlayerTeamID();
    public bool IsHero => UID.StartsWith(Constants.Units.HERO_PREFIX, StringComparison.Ordinal);
    public bool IsBoss => UID.StartsWith(Constants.Units.BOSS_PREFIX, StringComparison.Ordinal);
    public bool IsCastle => UID.StartsWith(Constants.Units.CASTLE_PREFIX, StringComparison.Ordinal);

    /// <summary>The unit has died or won, and will not act again.</summary>
    public bool HasFinished => CurrentState is EState.DEAD or EState.WIN;

    /// <summary>
    /// Team and data must be set before UpdateVisuals, which builds the prefab address from them.
    /// The visual is still loading when this returns, so Visual may be null for a while.
    /// </summary>
    public void Refresh(UnitData? MyUnitData, int InTeamID)
    {
        TeamID = InTeamID;
        m_data = MyUnitData;
        UpdateAttributes();
        UpdateVisuals().Forget();
    }

    /// <summary>From here on armour counts, and hits and death are reported.</summary>
    public virtual void BeginPlay()
    {
        MyAttack = Get<AttackComponent>();
        MyAttack?.BeginPlay(this);
        MyBrain = Get<AIBrain>();
        MyBrain?.BeginPlay();
        Attributes.EventOnPreAttributeChange += ApplyArmor;
        Attributes.EventOnAttributeChange += OnAttributeChange;
        MyUI?.BeginPlay();
        if (!IsCastle)
            return;

        // A castle neither turns nor walks; its visual turns the turret toward the enemy instead.
        m_rotateTowardAttack = false;
        Get<AIAgent>()?.StandFast();
    }

    public virtual void BeginFight()
    {
        // EnemyPreset also calls this for units that have died, and their brain and body must not
        // be switched on again.
        if (HasFinished)
            return;

        MyBrain?.TurnOn();
        ToggleRigidBodySimulation(true);
        MyVisual?.BeginFight();
    }

    public virtual void EndPlay(float a_destroyDelay)
    {
        MyUI?.EndPlay();
        MyBrain?.EndPlay();
        Attributes.EventOnPreAttributeChange -= ApplyArmor;
        Attributes.EventOnAttributeChange -= OnAttributeChange;
        // The scale is read now and handed over, so the closing effect has the size the toy had
        // when it died.
        Vanish(a_destroyDelay, Transform.LocalScale).Forget();
    }

    public virtual void UpdateSpeed(float a_newValue) => MyBrain?.UpdateSpeed();

    public void SwitchState(EState InNewState)
    {
        if (CurrentState == InNewState || (HasFinished && InNewState != EState.DEAD))
            return;

        // The state changes before the event is raised, so listeners that read CurrentState see
        // the new one.
        CurrentState = InNewState;
        EventOnStateSwitch?.Invoke(InNewState);
        if (InNewState == EState.DEAD)
        {
            MyBrain?.OnDead();
            EndPlay(IsCastle || IsBoss || IsHero ? BigUnitDestroyDelay : DestroyDelay);
        }
        else if (InNewState == EState.WIN)
        {
            MyBrain?.OnWin();
            Transform.LocalRotateTo(Rotations.Euler(0, 0, -180), WinTurnSeconds);
        }
    }

    /// <summary>
    /// Turns the toy, plays the animation and tells the attack component about it. AttackRoutine is
    /// not called here but through ActualAttack.
    /// </summary>
    public void TryToAttack()
    {
        if (!Alive || !ReadyToAttack || HasFinished)
            return;

        if (m_rotateTowardAttack && CurrentEnemy is { } enemy)
            Transform.FaceAlong((enemy.Transform.Position - Transform.Position).XY());
        MyVisual?.PlayAttackAnim();
        MyAttack?.OnAttackAnimRequest();
    }

    public void ActualAttack() => MyAttack?.AttackRoutine();

    public void UseSkillAnimationPlease() => MyVisual?.PlayUseSkillAnim();

    /// <summary>The impulse is the knock-back that is shown if this change kills.</summary>
    public bool ApplyAttributeMF(AttributeModifier InModifier, Vector2 a_impulse)
    {
        // Has to be set before the modifier is applied, because a killing change reports the death
        // before ApplyAttributeModifier returns. Each call overwrites it, so an old knock-back
        // does not linger.
        MyVisual?.DeadImpulse = a_impulse;
        return Attributes.ApplyAttributeModifier(InModifier);
    }

    /// <summary>Applies the modifiers in order, without knock-back.</summary>
    public void ApplyAttributeMFs(List<AttributeModifier> a_mfs)
    {
        foreach (var mf in a_mfs)
            ApplyAttributeMF(mf, Vector2.Zero);
    }

    public float GetAttributeValue(Attribute.EType InAttribUID) => Attributes.GetAttributeValue(InAttribUID);

    public void ToggleRigidBodySimulation(bool bOn) => Get<Body2D>()?.Simulated = bOn;

    public void TogglePause(bool bPause) => MyBrain?.TogglePause(bPause);

    /// <summary>Swells the unit for a moment. However punches overlap, it returns to the size it had before the first.</summary>
    public void Punch()
    {
        // Settling first stops a punch still under way. A toy of size 1.5 that is punched again at
        // 1.7 starts over from 1.5, so the swelling does not add up.
        Settle();
        TovrenaStatics.DODefaultPunchScale(Transform)?.OnComplete(Settle);

        void Settle()
        {
            // The tween is stopped before the scale is restored, or it would go on changing the
            // scale afterwards.
            Transform.KillTweens();
            Transform.LocalScale = m_ownScale ??= Transform.LocalScale;
        }
    }

    private void UpdateAttributes()
    {
        if (m_data is null)
            Log.Error("Unable to update Attributes MyData is null!", Owner);
        else
            Attributes.Init(m_data.AttributesList);
    }

    private async Task UpdateVisuals()
    {
        if (m_data is null)
        {
            Log.Error("Unable to update unit visual -> MyData is null!", Owner);
            return;
        }

        string address = TovrenaStatics.GetUnitVisualPrefabPath(TeamID, UID, Level);
        if (IsOnPlayerTeam)
            TheObjectPool.Get(Constants.VFX.UnitAppear, Transform.Position, Quaternion.Identity, true);

        // The load ends with the unit, not with the state: a unit that marched off the board unseen could never land a hit.
        if (await Assets.InstantiateAsync(address, VisualParent) is not { } loaded)
            return;

        // Older visuals are retired only when the new one is there, so the toy is not left without
        // looks during the load. If two refreshes overlap, the load that finishes last wins.
        foreach (var child in VisualParent.Children)
        {
            if (child != loaded.Transform)
                child.Owner.Get<FightUnitVisual>()?.EndPlay();
        }

        MyVisual = loaded.Get<FightUnitVisual>();
        if (MyVisual is null)
            Log.Error("There is no UnitVisual Component!", loaded);
        MyVisual?.BeginPlay(this);
        e_onVisualUpdate?.Invoke();
    }

    private async Task Vanish(float a_delay, Vector3 a_scale)
    {
        // The outcome of the wait is not used: run out or cancelled, the toy goes on to vanish
        // unless it has already been destroyed.
        await Wait.RealSeconds(a_delay, TheGameMode.GetCancellationToken()).IsCancelled();
        if (IsDestroyed)
            return;

        string effect = TeamID == Constants.Teams.TEAM_1_ID ? Constants.VFX.PlasticPartsBlow : Constants.VFX.PlushyPoof;
        TheObjectPool.Get(effect, VisualParent.Position + Rotations.Sky, Quaternion.Identity, true)?.Transform.LocalScale =
            a_scale;
        Owner.CustomDestroy();
    }

    private void ApplyArmor(ref AttributeModifier a_mf)
    {
        // Armour works as a percentage: 25 turns a loss of 40 into 30, and 100 or more cancels it.
        // Negative armour does not raise the damage. Healing passes untouched, and so does setting
        // health to 0, which LeaveTheFight relies on.
        if (a_mf is { attribute: Attribute.EType.HEALTH, value: < 0 })
            a_mf.value *= Math.Clamp(1 - GetAttributeValue(Attribute.EType.ARMOR) / FullArmor, 0, 1);
    }

    private void OnAttributeChange(Attribute a_attribute, AttributeModifier a_mf)
    {
        switch (a_attribute.id)
        {
            case Attribute.EType.HEALTH:
                if (a_mf.value < 0)
                    PlayHitEffect();
                // Would be raised again by every later change at or below zero, but
                // SwitchState(DEAD) leads to EndPlay, which stops this listening.
                if (a_attribute.currentValue <= 0)
                    EventOnUnitDead?.Invoke(this);
                break;
            case Attribute.EType.SPEED:
                UpdateSpeed(a_attribute.currentValue);
                break;
            case Attribute.EType.FIRERATE:
                MyAttack?.UpdateFireRate(a_attribute.currentValue);
                break;
            case Attribute.EType.PROJECTILE:
                MyAttack?.UpdateProjectileID();
                break;
        }
    }

    private void PlayHitEffect()
    {
        // The height follows the toy's size: at a scale of 1.5 the effect appears 3 above its
        // position.
        var position = Transform.Position + Rotations.Sky * (HitHeight * Transform.LocalScale.X);
        TheObjectPool.Get(Constants.VFX.Hit, position, Quaternion.Identity, true);
    }
}
