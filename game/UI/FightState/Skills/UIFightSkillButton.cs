/*
 * Binds a button to one skill and keeps its look in step with that skill's cooldown. BeginPlay
 * loads the icon, then decides whether the hero's level leaves the button locked or live. From
 * then on OnUpdate polls the cooldown, and bActive remembers which look is on, so that each switch
 * happens once. A click passes the skill's ID to the player controller, which decides whether it
 * fires.
 */
namespace Tovrena;

/// <summary>Fires one skill and shows its cooldown, or the hero level that unlocks it.</summary>
public sealed class UIFightSkillButton : UIButtonClick
{
    public Image m_skillIconBG = null!;
    public Image m_skillIcon = null!;
    public SceneObject m_lockIcon = null!;
    public Label m_unlockLevel = null!;
    public Image m_buttonBG = null!;
    public List<Color> m_enableDisableBGColors = [];
    public Label m_cooldownTimer = null!;
    public ASkill? m_skill;
    public bool bActive;
    public FightPlayerController? m_playerController;

    private int? _shownSeconds;

    public async Task BeginPlay(ASkill a_skill)
    {
        var fight = TheGameMode.CurrentFight;
        m_skill = a_skill;
        // The level is stored counting from zero: an unlockLevel of 4 reads as 5, and the lock
        // below opens at a Level of 4.
        m_unlockLevel.Text = (a_skill.data.unlockLevel + 1).ToText();
        m_playerController = fight?.Get<FightPlayerController>();
        if (m_playerController is null)
            Log.Error("Unable to get Figh Consumable Controller!", Owner);

        if (await Assets.LoadSpriteAsync(IconAddresses.Skill(a_skill.ID), TheGameMode.GetCancellationToken()) is { } icon)
            m_skillIcon.Sprite = m_skillIconBG.Sprite = icon;

        // Without a fight or a player unit the level counts as 0, which locks each skill whose
        // unlockLevel is above 0.
        bool isLocked = (fight?.StateData?.playerUnit?.Level ?? 0) < a_skill.data.unlockLevel;
        if (isLocked)
            DisableState();
        else
            EnableState();

        // A locked button must not update: its skill has no cooldown running, so OnUpdate would
        // give it the enabled look.
        Enabled = !isLocked;
        MyButton?.Interactable = !isLocked;
        m_unlockLevel.Owner.SetActive(isLocked);
        m_lockIcon.SetActive(isLocked);
        m_cooldownTimer.Owner.SetActive(false);
    }

    protected override void OnAwakeRoutine()
    {
        base.OnAwakeRoutine();
        // Updates wait until BeginPlay has loaded the icon and settled the lock.
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (m_skill is null)
            return;

        if (m_skill.RemainedCooldown > 0)
        {
            ShowCooldown(m_skill);
        }
        else if (!bActive)
        {
            // Reached only in the first update after a cooldown ends, since EnableState sets
            // bActive.
            TovrenaStatics.DODefaultPunchScale(Transform);
            EnableState();
        }
    }

    protected override void OnButtonClick()
    {
        // The button stays clickable during a cooldown, so a refused skill is answered with a
        // message.
        if (m_playerController is not null && m_skill is not null && !m_playerController.UseSkill(m_skill.ID))
            TheGameMode.CurrentUI?.ShowPopupMessage(Locale.GetText("SID_SKILL_ON_COOLDOWN"));
    }

    private void ShowCooldown(ASkill skill)
    {
        if (bActive)
        {
            DisableState();
            m_cooldownTimer.Owner.SetActive(true);
        }

        // The icon fills as the cooldown runs down: with 0.25 of it remaining, the fill is 0.75.
        m_skillIcon.FillAmount = 1 - skill.CooldownRemainedPercent;
        int seconds = skill.RemainedCooldown.RoundToInt();
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        m_cooldownTimer.Text = seconds.ToText();
    }

    private void EnableState()
    {
        bActive = true;
        m_skillIcon.FillAmount = 1;
        m_buttonBG.Color = m_enableDisableBGColors.GetSafe(0);
        m_cooldownTimer.Owner.SetActive(false);
    }

    private void DisableState()
    {
        bActive = false;
        m_skillIcon.FillAmount = 0;
        m_buttonBG.Color = m_enableDisableBGColors.GetSafe(1);
    }
}
