/*
 * Runs the hero page. Toggle opens or closes it, turns the hero's stand and follows upgrades only
 * while open. The arrows go through SwitchHero, which picks the neighbouring hero, makes it the
 * current one if it is owned, and updates both the page and the unit on the board. Refresh fills
 * the title, skills, stats and buy button from one hero's data, and closing puts the current hero
 * back on the board.
 */
namespace Tovrena;

/// <summary>The hero view, where the player browses, chooses, buys and upgrades heroes.</summary>
public sealed class UIMergeHero : Component
{
    private const float FacingThePlayer = 180;
    private const float TurnSeconds = 1;

    public Transform m_playerPos = null!;
    public Label m_heroTitle = null!;
    public Label m_heroDescription = null!;
    public UIHeroBuyUpgradeButton m_buyUpgradeButton = null!;
    public Button m_closeButton = null!;
    public Button m_leftButton = null!;
    public Button m_rightButton = null!;
    public UIMergeHeroSkills m_skills = null!;
    public UIFightEntryStats m_stats = null!;
    public UnitData? m_currentSelectedHero;

    /// <summary>Raised whenever the view opens (true) or closes (false).</summary>
    public event Action<bool>? e_onToggle;

    private static MergePlayerController? HeroOnBoard => TheGameMode.CurrentMerge?.PlayerController;

    public void Toggle(bool a_on)
    {
        Owner.SetActive(a_on);
        e_onToggle?.Invoke(a_on);
        // Stops a turn still under way, so that quick opening and closing does not leave two turns
        // working against each other.
        m_playerPos.KillTweens();
        m_playerPos.LocalRotateTo(Rotations.Euler(0, 0, a_on ? FacingThePlayer : 0), TurnSeconds);
        // Removed on both paths before it may be added below, so opening twice in a row still
        // leaves one subscription.
        HeroOnBoard?.e_onPlayerFightUnitUpgrade -= Refresh;
        if (!a_on)
            return;

        Refresh(GetCurrentHero());
        HeroOnBoard?.e_onPlayerFightUnitUpgrade += Refresh;
    }

    public void Refresh(UnitData? a_data)
    {
        // Data without an id is turned away too, because the text keys and skills depend on it;
        // the page then keeps the former hero.
        if (a_data is not { UID: { } id })
            return;

        // A skill's hint would cover the stats that the page shows anew: another hero's, or its own after an upgrade.
        m_skills.m_skillHint.Hide();
        m_currentSelectedHero = a_data;
        m_heroTitle.Text = Locale.GetText("SID_HERO_TITLE_" + id);
        m_heroDescription.Text = Locale.GetText("SID_HERO_DESC_" + id);
        m_skills.Refresh(id);
        // A hero counts as one unit, which hides the head count.
        m_stats.Refresh(a_data, a_data.Level, 1);
        m_buyUpgradeButton.Refresh(a_data);
    }

    protected override void OnCreate()
    {
        m_leftButton.Clicked += OnLeftClick;
        m_rightButton.Clicked += OnRightClick;
        m_closeButton.Clicked += OnCloseClick;
    }

    private void OnLeftClick() => SwitchHero(false);

    private void OnRightClick() => SwitchHero(true);

    private static void OnCloseClick()
    {
        // A hero who was only previewed leaves the board.
        HeroOnBoard?.RefreshPlayerUnitVisual(GetCurrentHero());
        TheGameMode.CurrentMerge?.ToggleHeroView(false);
    }

    private void SwitchHero(bool a_next)
    {
        var hero = Configs.I.heroes.GetNextPrevHero(m_currentSelectedHero?.UID, a_next);
        if (TheGameMode.CurrentUser is not { } user || hero?.id is not { } id)
            return;

        var owned = user.GetHero(id);
        // Browsing to an owned hero already chooses and saves it; one not owned is only previewed,
        // with its data at level 0.
        if (owned is not null)
        {
            user.CurrentPlayerUnitId = id;
            user.Save(UserController.ESaveData.USER_DATA);
        }

        var data = owned is null ? Configs.I.AllUnits.GetUnitData(id, 0) : TovrenaStatics.AsUnitData(owned);
        Refresh(data);
        HeroOnBoard?.RefreshPlayerUnitVisual(data);
    }

    private static UnitData? GetCurrentHero()
    {
        Item? item = null;
        return TheGameMode.CurrentUser?.GetCurrentPlayerUnit(ref item);
    }
}
