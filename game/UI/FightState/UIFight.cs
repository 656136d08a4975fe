namespace Tovrena;

/// <summary>The root of the fight's HUD. It begins with the fight state and ends itself when the fight has a result.</summary>
public sealed class UIFight : Component
{
    public List<UIShowHideElement> StateElements = [];
    public UIFightSkills m_skills = null!;
    public UIFightHeroRevive m_revivePanel = null!;
    public UIFightResultPanel FightResult = null!;
    public UIFightTeamBar TeamsBar = null!;
    public UIFightBossHealthBar m_bossHealth = null!;
    public UIFightHelpButton helpButton = null!;
    public UIFightActiveEffects m_activeEffects = null!;

    /// <summary>The fight that is still undecided, or null. A control that is sliding away must not act on any other.</summary>
    internal static FightGameStateController? RunningFight =>
        TheGameMode.CurrentFight is { StateData.isRunning: true } fight ? fight : null;

    public void Init() => FightResult.Init();

    public void UnInit() { }

    public void BeginPlay()
    {
        TovrenaStatics.Toggle(StateElements, true);

        // A boss enters while the level loads, before the HUD begins, and its bar takes the same place.
        if (m_bossHealth.m_unit.IsAlive())
            HideTeamsBar();

        m_skills.BeginPlay().Forget();
        TeamsBar.BeginPlay();
        m_activeEffects.BeginPlay();
        if (TheGameMode.Exist)
            TheGameMode.I.EventOnFightComplete += OnFightComplete;
    }

    public void EndPlay()
    {
        m_activeEffects.EndPlay();
        if (TheGameMode.Exist)
            TheGameMode.I.EventOnFightComplete -= OnFightComplete;
        TovrenaStatics.Toggle(StateElements, false);
        TeamsBar.EndPlay();
        m_skills.Toggle(false);
        m_skills.EndPlay();
        m_revivePanel.Toggle(false);
    }

    public void ShowFightEndPanel(Item Reward, FightController.EFightResult InResult) => FightResult.Show(Reward, InResult);

    public void ToggleHelpButton(bool a_on) => helpButton.Toggle(a_on);

    public void ToggleHeroRevive(bool a_on)
    {
        m_skills.Toggle(!a_on);
        m_revivePanel.Toggle(a_on);
    }

    public void ToggleBossHealthBar(bool a_on, FightUnit? a_boss)
    {
        if (!a_on)
        {
            m_bossHealth.EndPlay();
            return;
        }

        m_bossHealth.BeginPlay(a_boss);
        HideTeamsBar();
    }

    private void HideTeamsBar() => TeamsBar.Get<UIShowHideElement>()?.Hide(false);

    private void OnFightComplete(FightController.EFightResult result) => EndPlay();
}
