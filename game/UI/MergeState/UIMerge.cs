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

    /// <summary>Holds the board's buttons while the taps that left the last screen go on, such as a double tap on NEXT.</summary>
    public UITapBurstGate? m_arrivalGate;

    /// <summary>Whether the board is up. Its buttons can still be hit while they slide away, and must do nothing then.</summary>
    public bool IsBoardShown
    {
        get;
        private set
        {
            field = value;
            AddUnitButton.Enabled = value;
            UnlockCellButton.Enabled = value;
        }
    }

    public void Init()
    {
        NewUnit.Init();
        unitADd.Init();
        InitAddUnitButton();
        InitUnlockCellButton();
        IsBoardShown = false;
    }

    public void UnInit() { }

    public void BeginPlay()
    {
        IsBoardShown = true;
        m_arrivalGate?.HoldWhileTapping();
        ToggleSubsToGameMode(true);
        TovrenaStatics.Toggle(StateElements, true);
        RefreshAddUnitButton();
        InitUnlockCellButton();
    }

    public void EndPlay()
    {
        IsBoardShown = false;
        ToggleSubsToGameMode(false);
        TovrenaStatics.Toggle(StateElements, false);

        // A panel that opened just as the fight began must not stay over it.
        NewUnit.Hide();
        unitADd.Hide();
        changeTeam.Hide();
    }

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
        IsBoardShown = !a_on;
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
        if (InNewEntry is not { UID: { } id, Level: var level })
            return;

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
        RefreshAddUnitButton();
    }

    private Task ShowNewUnitPanelTask(string InUID, int InLevel) => ShowAfterDelay(NewUnit, InUID, InLevel, false);

    private Task ShowUnitOfferPanelTask(string InUID, int InLevel) => ShowAfterDelay(unitADd, InUID, InLevel, true);

    private async Task ShowAfterDelay(UIFightEntryPanelBase panel, string id, int level, bool bOffersSquad)
    {
        await Wait.Seconds(ShowNewUnitPanelDelay, TheGameMode.GetCancellationToken());

        // The board may have filled up during the wait, and an offered squad would then have nowhere to go.
        if (panel.IsAlive() && (!bOffersSquad || TheGameMode.CurrentMerge is { HasRoom: true }))
            panel.Show(id, level);
    }
}
