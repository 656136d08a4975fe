/*
 * Keeps the merge screen in step with the game mode's events. BeginPlay subscribes and shows the
 * elements, and EndPlay undoes both and closes the panels. New entries, changed resources and
 * unlocked cells refresh the price buttons, and a new entry may also bring up a squad panel after
 * a delay. Waits still running are counted, so that IsPanelDue is true before the panel can be
 * seen.
 */
namespace Tovrena;

/// <summary>The screen of the merge state: its buttons, the squad panels and the switch to the hero view.</summary>
public sealed class UIMerge : Component
{
    public List<UIShowHideElement> StateElements = [];
    public float ShowNewUnitPanelDelay = 1;
    public UINewUnitPanel NewUnit = null!;
    public UIUnitADdPanel unitADd = null!;
    public UIAddUnitButton AddUnitButton = null!;
    public UIUnlockGridCellButton UnlockCellButton = null!;
    public UIChangeTeamPanel changeTeam = null!;
    public UIMergeBottomButtons m_bottomButtons = null!;
    public UIMergeHero m_mergeHero = null!;
    public UIShowHideElement m_heroesButton = null!;
    public List<UIShowHideElement> m_hideItWhenHeroViewIsActive = [];

    /// <summary>
    /// A count and not a flag, as several waits can overlap: when one of two ends, 1 is left and a
    /// panel is still due.
    /// </summary>
    private int _panelsOnTheirWay;

    /// <summary>Whether a squad panel is up, or on its way: the board's buttons would then soon lie under it.</summary>
    public bool IsPanelDue => _panelsOnTheirWay > 0 || NewUnit.IsOpen || unitADd.IsOpen;

    public void Init()
    {
        NewUnit.Init();
        unitADd.Init();
        InitAddUnitButton();
        InitUnlockCellButton();
    }

    public void UnInit() { }

    public void BeginPlay()
    {
        ToggleSubsToGameMode(true);
        TovrenaStatics.Toggle(StateElements, true);
        RefreshAddUnitButton();
        InitUnlockCellButton();
    }

    public void EndPlay()
    {
        ToggleSubsToGameMode(false);
        TovrenaStatics.Toggle(StateElements, false);

        // A panel that opened just as the fight began must not stay over it.
        NewUnit.Hide();
        unitADd.Hide();
        changeTeam.Hide();
    }

    /// <summary>
    /// Handlers are removed before they are added, so a second call with true still leaves each
    /// attached once. Removing one that is not attached does nothing.
    /// </summary>
    public void ToggleSubsToGameMode(bool bSubs)
    {
        if (!TheGameMode.Exist)
            return;

        var gameMode = TheGameMode.I;
        gameMode.EventOnNewEntry -= GameModeOnEventOnNewEntry;
        gameMode.EventOnItemChanged -= GameMode_OnEventOnItemChanged;
        gameMode.EventOnCellUnlocked -= GameMode_OnEventOnCellUnlocked;
        if (!bSubs)
            return;

        gameMode.EventOnNewEntry += GameModeOnEventOnNewEntry;
        gameMode.EventOnItemChanged += GameMode_OnEventOnItemChanged;
        gameMode.EventOnCellUnlocked += GameMode_OnEventOnCellUnlocked;
    }

    public void ToggleHeroView(bool a_on)
    {
        m_bottomButtons.Toggle(!a_on);
        m_mergeHero.Toggle(a_on);
        m_heroesButton.SetShown(!a_on);
        foreach (var element in m_hideItWhenHeroViewIsActive)
            element.SetShown(!a_on);
    }

    public void ToggleChangeTeamPanel(bool a_on)
    {
        if (a_on)
            changeTeam.Show();
        else
            changeTeam.Hide();
    }

    private void InitAddUnitButton() => AddUnitButton.BeginPlay(TovrenaStatics.GetUnitCost());

    private void InitUnlockCellButton() => UnlockCellButton.BeginPlay(TovrenaStatics.GetCellCost());

    private void RefreshAddUnitButton() => AddUnitButton.Refresh(TovrenaStatics.GetUnitCost());

    private void RefreshUnlockCellButton() => UnlockCellButton.Refresh(TovrenaStatics.GetCellCost());

    private void GameModeOnEventOnNewEntry(FightEntryData? InNewEntry, bool a_lvlUp, bool bFirstMet)
    {
        // Without an entry or its id nothing happens, and the price is not refreshed either.
        if (InNewEntry is not { UID: { } id, Level: var level })
            return;

        // A first meeting outranks a level-up, so one entry brings up at most one panel. With a
        // delay of 0 or less the new squad's panel opens at once, while the offer still goes
        // through the wait.
        if (bFirstMet && ShowNewUnitPanelDelay > 0)
            ShowNewUnitPanelTask(id, level).Forget();
        else if (bFirstMet)
            NewUnit.Show(id, level);
        else if (a_lvlUp)
            ShowUnitOfferPanelTask(id, level).Forget();

        RefreshAddUnitButton();
    }

    private void GameMode_OnEventOnItemChanged(Item? InCurrent, int InDelta, bool bInstant)
    {
        if (!InCurrent.IsResource())
            return;

        RefreshAddUnitButton();
        RefreshUnlockCellButton();
    }

    private void GameMode_OnEventOnCellUnlocked(Vector2Int InCellPos)
    {
        RefreshUnlockCellButton();
        // An unlocked cell can give the board room, which decides whether the add button may offer
        // an ad.
        RefreshAddUnitButton();
    }

    private Task ShowNewUnitPanelTask(string InUID, int InLevel) => ShowAfterDelay(NewUnit, InUID, InLevel, false);

    private Task ShowUnitOfferPanelTask(string InUID, int InLevel) => ShowAfterDelay(unitADd, InUID, InLevel, true);

    private async Task ShowAfterDelay(UIFightEntryPanelBase panel, string id, int level, bool bOffersSquad)
    {
        // Raised before the first await, so IsPanelDue is already true when the event handler
        // returns.
        _panelsOnTheirWay++;
        try
        {
            await Wait.Seconds(ShowNewUnitPanelDelay, TheGameMode.GetCancellationToken());
        }
        finally
        {
            // Runs even when the wait throws, as otherwise a wait cut short would leave IsPanelDue
            // true for good.
            _panelsOnTheirWay--;
        }

        // The board may have filled up during the wait, and an offered squad would then have nowhere to go.
        if (panel.IsAlive() && (!bOffersSquad || TheGameMode.CurrentMerge is { HasRoom: true }))
            panel.Show(id, level);
    }
}
