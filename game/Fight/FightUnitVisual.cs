/*
 * Mirrors a fight unit into an Animator and turns the attack clip's blow back into game logic.
 * BeginPlay gathers the renderers and the animator, subscribes to the unit's state and attribute
 * events, then calls the handlers by hand so that the current values show at once. An attack runs
 * from PlayAttackAnim through the animation to AnimNotifyHit, which tells the unit to strike. The
 * DEAD state swaps the materials and throws the visual back. EndPlay drops the subscriptions
 * before it destroys the object.
 */
namespace Tovrena;

/// <summary>Shows a unit: mirrors it into an animator, reports when an attack lands, and plays its death.</summary>
public class FightUnitVisual : Component
{
    /// <summary>
    /// A controller with fewer than three clips has nothing at this index, and the attack length
    /// then keeps its default of 1.
    /// </summary>
    private const int AttackClipIndex = 2;
    private const int DeadMaterialIndex = 0;
    private const float KnockBackSeconds = 0.25f;
    private const float KnockBackZ = -1;

    private static readonly int AnimKey_Attack = Animator.Hash("Attack");
    private static readonly int AnimKey_CurrentState = Animator.Hash("CurrentState");
    private static readonly int m_animKey_AttackAnimMultiplier = Animator.Hash("AttackAnimMultiplier");
    private static readonly int m_animKey_SpeedAnimMultiplier = Animator.Hash("SpeedAnimMultiplier");
    private static readonly int AnimKey_UseSkill = Animator.Hash("UseSkill");

    public List<Transform>? m_muzzles;

    /// <summary>One flash for each muzzle; a flash switches itself off.</summary>
    public List<SceneObject>? m_muzzleVFX;
    public UIMaxVisualLevelReachedIndication? VisualLevelLimitIndication;
    public bool m_applyDeadImpulse;

    /// <summary>The last knock-back that the unit received.</summary>
    public Vector2 DeadImpulse;

    /// <summary>The speed at which the move animation plays at its own pace.</summary>
    public float m_baseSpeed = 1;

    protected FightUnit? MyUnit;

    /// <summary>
    /// Shared by two steps: GetMuzzle advances it, and AnimNotifyHit reads it to pick the flash
    /// that belongs to the muzzle taken last.
    /// </summary>
    private int m_currentMuzzleIndex;
    private Animator? m_animator;
    private List<RigRenderer> SMRenderers = [];
    private List<MeshRenderer> MRenderers = [];
    /// <summary>
    /// Length of the attack clip, multiplied by the fire rate to get the playback speed. A length
    /// of 1.5 at a rate of 2 gives 3, while 0.5 at a rate of 1 gives 0.5 and is raised to 1.
    /// </summary>
    private float m_attackAnimLength = 1;

    public static Vector3[] GetPath(Vector3 InStartPos, Vector3 InAimPos) => Arc.Between(InStartPos, InAimPos, KnockBackZ);

    public virtual void BeginPlay(FightUnit InMyUnit)
    {
        SMRenderers = Owner.GetAllBelow<RigRenderer>();
        MRenderers = Owner.GetAllBelow<MeshRenderer>();
        m_animator = Get<Animator>();
        // Needs m_animator from the line above, and must come before the FIRERATE push below,
        // which already uses the clip length.
        InitBaseFirerateValue();
        MyUnit = InMyUnit;
        MyUnitOnEventOnStateSwitch(MyUnit.CurrentState);
        // The events report only later changes, which is why the state before this line and the
        // two attributes after it are pushed by hand.
        ToggleSubsToUnit(true);
        TovrenaStatics.DODefaultPunchScale(Transform);
        MyUnitOnEventOnAttributeChange(MyUnit.Attributes.GetAttribute(Attribute.EType.SPEED), default);
        MyUnitOnEventOnAttributeChange(MyUnit.Attributes.GetAttribute(Attribute.EType.FIRERATE), default);
        // Not awaited, so the unit is ready to play while its label may still be loading.
        StarsIndication(MyUnit).Forget();
    }

    public virtual void BeginFight() { }

    public void EndPlay()
    {
        ToggleSubsToUnit(false);
        Owner.CustomDestroy();
    }

    /// <summary>Takes the muzzles in turn.</summary>
    public virtual Transform GetMuzzle()
    {
        if (m_muzzles is not { Count: > 0 })
            return Transform;

        // The index moves before it is read: with three muzzles the order is 1, 2, 0. With one
        // muzzle it stays at 0.
        m_currentMuzzleIndex = (m_currentMuzzleIndex + 1) % m_muzzles.Count;
        return m_muzzles[m_currentMuzzleIndex];
    }

    public virtual void PlayAttackAnim()
    {
        if (m_animator is not null)
        {
            m_animator.SetTrigger(AnimKey_Attack);
            return;
        }

        // Without an animator no clip can report the blow, so the hit is raised at once and the
        // unit still deals its attack.
        Log.Error("There is no Animator component! -> Send AnimNotifyHit!", Owner);
        AnimNotifyHit();
    }

    /// <summary>Called by the attack animation at the moment of its blow.</summary>
    public virtual void AnimNotifyHit()
    {
        GameInstance.PlaySound(Constants.Sounds.Swoosh);
        // The strike comes before the flash, so a muzzle taken during it is the one that lights
        // up.
        MyUnit?.ActualAttack();
        m_muzzleVFX.GetSafe(m_currentMuzzleIndex)?.SetActive(true);
    }

    public void AnimNotify_VFX() => Log.Warning("Play vfx if present", Owner);

    public void PlayUseSkillAnim() => m_animator?.SetTrigger(AnimKey_UseSkill);

    /// <summary>Hurries the attack clip so that it fits between two attacks, and never slows it down.</summary>
    public float GetAttackSpeedAnimMF(float a_currentFirerate) => MathF.Max(1, m_attackAnimLength * a_currentFirerate);

    /// <summary>
    /// A ratio to the base pace: a speed of 6 with a base of 3 plays the move clip at 2.
    /// </summary>
    public float GetMoveSpeedAnimMF(float a_currentSpeed) => a_currentSpeed / m_baseSpeed;

    protected void ActivateBossUI() => TheGameMode.CurrentUI?.ToggleFightBossHealthBar(true, MyUnit);

    private void InitBaseFirerateValue()
    {
        if (m_animator?.Controller.Clips is { Length: > AttackClipIndex } clips)
            m_attackAnimLength = clips[AttackClipIndex].Length;
    }

    private void ToggleSubsToUnit(bool a_on)
    {
        if (MyUnit is null)
            return;

        // Removing a handler that is not attached does nothing, so this also serves the first
        // call, and turning on twice still leaves one subscription.
        MyUnit.EventOnStateSwitch -= MyUnitOnEventOnStateSwitch;
        MyUnit.Attributes.EventOnAttributeChange -= MyUnitOnEventOnAttributeChange;
        if (!a_on)
            return;

        MyUnit.EventOnStateSwitch += MyUnitOnEventOnStateSwitch;
        MyUnit.Attributes.EventOnAttributeChange += MyUnitOnEventOnAttributeChange;
    }

    private void MyUnitOnEventOnStateSwitch(FightUnit.EState InNewState)
    {
        if (m_animator is null)
            return;

        // The animator receives the enum's number, so reordering EState changes what its
        // transitions react to.
        m_animator.SetInteger(AnimKey_CurrentState, (int)InNewState);
        if (InNewState != FightUnit.EState.DEAD)
            return;

        SetDisableMaterial();
        DeadVisualImpulse();
    }

    /// <summary>
    /// Only the attribute's current value matters here; the modifier is ignored, which lets
    /// BeginPlay pass default for it.
    /// </summary>
    private void MyUnitOnEventOnAttributeChange(Attribute a_attrib, AttributeModifier a_mf)
    {
        if (a_attrib.id == Attribute.EType.FIRERATE)
            m_animator?.SetFloat(m_animKey_AttackAnimMultiplier, GetAttackSpeedAnimMF(a_attrib.currentValue));
        else if (a_attrib.id == Attribute.EType.SPEED)
            m_animator?.SetFloat(m_animKey_SpeedAnimMultiplier, GetMoveSpeedAnimMF(a_attrib.currentValue));
    }

    private void SetDisableMaterial()
    {
        // One material goes to all the renderers found in BeginPlay; a renderer added below the
        // owner later keeps its own.
        var material = TheObjectPool.GetMaterial(DeadMaterialIndex);
        foreach (var renderer in SMRenderers)
            renderer.Material = material;
        foreach (var renderer in MRenderers)
            renderer.Material = material;
    }

    private void DeadVisualImpulse()
    {
        if (!m_applyDeadImpulse || DeadImpulse.IsNearZero())
            return;

        var start = Transform.Position;
        // The parent is what moves, so a visual without a parent stays where it died.
        Transform.Parent?.FollowPath(GetPath(start, start + DeadImpulse.WithZ()), KnockBackSeconds).Eased(Ease.Linear);
    }

    // Levels beyond the last model are told apart by a "+N" label.
    private async Task StarsIndication(FightUnit a_unit)
    {
        int delta = Configs.Exist ? TovrenaStatics.GetLevelsPastLastLook(a_unit.UID, a_unit.Level) : 0;
        if (delta <= 0)
            return;

        // An indication assigned beforehand starts at once; a label that loads successfully then
        // takes its place in the field.
        VisualLevelLimitIndication?.BeginPlay(delta);
        var token = TheGameMode.GetCancellationToken();
        var loaded = await Assets.InstantiateAsync(Constants.Path.UI_MAX_VISUAL_LEVEL_PREFAB, Transform, token);
        if (loaded?.Get<UIMaxVisualLevelReachedIndication>() is not { } label)
            return;

        VisualLevelLimitIndication = label;
        label.BeginPlay(delta);
    }
}
