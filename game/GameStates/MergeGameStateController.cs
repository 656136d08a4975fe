namespace Tovrena;

/// <summary>Runs the board state, and takes every request of the merge screen that adds a squad or changes the profile.</summary>
public sealed class MergeGameStateController : GameStateController
{
    private const int HighestLevelForAdUpgrade = 6;

    private static readonly Vector2Int s_newSquadCell = new(2, 2);

    // The first two kinds come twice as often as the others.
    private static readonly List<string> s_bonusSquads =
    [
        Constants.FightEntry.ONE, Constants.FightEntry.TWO, Constants.FightEntry.ONE, Constants.FightEntry.TWO,
        Constants.FightEntry.THREE, Constants.FightEntry.FOUR,
    ];

    public bool bFreeUnits;
    public Transform m_mergeRelatedParent = null!;
    public UILevelUpUnitButton UpUnitButton = null!;
    public MergeController MController = null!;
    public UnitBonusEntry? BonusEntry;

    private MergePlayerController m_playerController = null!;

    public override TheGameMode.EState ResponsibleForState => TheGameMode.EState.MERGE;
    public MergePlayerController PlayerController => m_playerController;
    public bool HasSquads => MController.GetAllMergeEntries() is [_, ..];

    /// <summary>Whether a new squad would find a cell; the gift and a squad in hand each hold their own.</summary>
    public bool HasRoom => MController.MGrid.HasRoomFor(1);

    private UserController User => MyTheGameMode.User;

    public void BuyEntry()
    {
        // Said before the price is looked at, so that a full board gets the same answer with money or without.
        if (!HasRoom)
        {
            MergeController.ShowNoRoom();
            return;
        }

        string id = Configs.I.AddFightEntry.GetEntry(User.EntryCostCounter);
        if (NewEntry(id, TovrenaStatics.GetUnitFromButtonLevel()) is not { } entry)
        {
            Log.Error($"The configuration has no squad {id} to buy.", Owner);
            return;
        }

        var cost = TovrenaStatics.GetUnitCost();
        if (!bFreeUnits && !User.RemoveItem(cost))
            return;

        entry.SetCell(s_newSquadCell);
        if (!AddEntry(entry, 1) && !bFreeUnits)
            User.AddItem(cost);
    }

    /// <summary>Places a squad on or near its stored cell and saves it.</summary>
    public bool AddEntry(FightEntryData InNewEntry, int InUnitCostCounterDelta)
    {
        bool bPlaced = false;
        var placed = MController.AddEntry(InNewEntry, ref bPlaced);
        if (bPlaced)
            MyTheGameMode.AddNewEntryRoutine(placed, InUnitCostCounterDelta);
        return bPlaced;
    }

    public void AddEntry(string a_id, int a_lvl)
    {
        if (NewEntry(a_id, a_lvl) is { } entry)
            AddFreeEntry(entry);
    }

    /// <summary>Gives as many of the squads as the board has room for, once the gift has left its cell.</summary>
    public void AddBonusFightEntry(int InAmount)
    {
        var aim = BonusEntry.IsAlive() ? BonusEntry.GridObject.CurrentGridPos : s_newSquadCell;
        ToggleBonusUnitEntry(false);

        // Two squads come a level lower, so one that fits alone comes at the full level and is worth the same. The amount
        // comes from a stored counter, so the board's room bounds it.
        int amount = MController.MGrid.RoomFor(InAmount);
        for (int i = 0; i < amount; i++)
        {
            if (GetNewBonusEntry(amount == 1 ? 0 : -1) is not { } entry)
            {
                Log.Error("The configuration has no squad for the bonus.", Owner);
                continue;
            }

            entry.SetCell(aim);
            AddFreeEntry(entry);
        }
    }

    public FightEntryData? GetNewBonusEntry(int InLevelModifier) =>
        NewEntry(s_bonusSquads.Random(), Math.Max(0, InLevelModifier + TovrenaStatics.GetUnitFromButtonLevel()));

    public void UnlockCell(bool bFreeUnlock)
    {
        var cell = MController.UnlockGridCell(bFreeUnlock);
        if (cell != Constants.Grid.NonValidPos)
            MyTheGameMode.GridCellUnlock(cell);
    }

    public void ChangeTeamRoutine(int a_newtTeamId)
    {
        User.TeamID = a_newtTeamId;
        m_playerController.PlayerUnit?.TeamID = a_newtTeamId;
        User.Save(UserController.ESaveData.USER_DATA);
        MController.RefreshTeamVisual();
    }

    public void ToggleHeroView(bool a_on)
    {
        Scene.Find<CameraController>()?.ToggleHeroCamera(a_on);
        m_mergeRelatedParent.Owner.SetActive(!a_on);
        MyTheGameMode.UI.ToggleHeroView(a_on);
    }

    public void BonusEntryRoutine() => ToggleBonusUnitEntry(AreBonusEntryShowConditionsMet());

    /// <summary>The lowest squad that lags behind another of its kind, unless there is something to merge.</summary>
    public FightEntry? GetUpgradeCandidate() => MController.HasMergePairs
        ? null
        : MController.GetAllMergeEntries()?
            .Select(entry => entry.FEntry)
            .Where(squad => squad.Level <= HighestLevelForAdUpgrade && TovrenaStatics.CanLevelUp(squad)
                && DoesUserHaveUnitWithHigherLevel(squad.UID, squad.Level))
            .MinBy(squad => squad.Level);

    protected override void InternatInitRoutine()
    {
        MController = Get<MergeController>()!;
        MController.Init();
        m_playerController = Get<MergePlayerController>()!;
    }

    protected override Task InternalActivateRoutine()
    {
        MyTheGameMode.EventOnNewEntry += MyTheGameModeOnEventOnNewEntry;
        m_playerController.BeginPlay();
        User.UData.LeaveOut(MController.BeginPlay(User.Entries), MController.Room);
        BonusEntryRoutine();
        ToggleUpgradeUnitButton(true);

        // The board only breathes while nobody touches it; a fight moves on its own and is never calm.
        Screen.IsCalm = true;
        return Task.CompletedTask;
    }

    protected override Task InternalDeactivateRoutine()
    {
        Screen.IsCalm = false;
        m_playerController.EndPlay();
        ToggleUpgradeUnitButton(false);
        MyTheGameMode.EventOnNewEntry -= MyTheGameModeOnEventOnNewEntry;
        ToggleBonusUnitEntry(false);
        MyTheGameMode.AllMergeEntries = MController.GetAllMergeEntries();
        MyTheGameMode.playerFightUnit = m_playerController.PlayerUnit;
        MController.EndPlay();
        return Task.CompletedTask;
    }

    private static FightEntryData? NewEntry(string? InUID, int InLevel) =>
        Configs.I.AllUnits.GetFightEntry(InUID, InLevel) is { } authored ? new FightEntryData(authored) : null;

    private void AddFreeEntry(FightEntryData InEntry)
    {
        if (!AddEntry(InEntry, 0))
            Log.Error("Something went wrong!");
    }

    private bool AreBonusEntryShowConditionsMet() =>
        TovrenaStatics.PlayerTotalCombats() > 1 && MController.MGrid.HasRoomFor(2);

    private void ToggleBonusUnitEntry(bool bEnable)
    {
        if (!BonusEntry.IsAlive())
        {
            if (bEnable)
                CreateBonusEntry().Forget();
            return;
        }

        if (bEnable && BonusEntry.IsActiveAndEnabled)
        {
            Log.Warning("Already enabled unit bonus entry! Add one more?)");
        }
        else if (bEnable)
        {
            PlaceBonusEntry(BonusEntry);
        }
        else if (BonusEntry.Owner.ActiveSelf)
        {
            MController.MGrid.Remove(BonusEntry.GridObject);
            MController.ToggleSubsToDragEntry(BonusEntry.Get<DragAndDrop>(), false);
            BonusEntry.Owner.SetActive(false);
        }
    }

    private async Task CreateBonusEntry()
    {
        var created = await Assets.InstantiateAsync(Constants.Path.BONUS_ENTRY_PREFAB, m_mergeRelatedParent, CToken);
        BonusEntry = created?.Get<UnitBonusEntry>();
        if (BonusEntry is not null)
            PlaceBonusEntry(BonusEntry);
    }

    private void PlaceBonusEntry(UnitBonusEntry InBonus)
    {
        MController.MGrid.EmplaceNearThePos(InBonus.GridObject, MergeGrid.PlacementDepth, true);
        MController.ToggleSubsToDragEntry(InBonus.Get<DragAndDrop>(), true);
        InBonus.Owner.SetActive(true);
    }

    private void MyTheGameModeOnEventOnNewEntry(FightEntryData InData, bool a_lvlUp, bool bInFirstMet) =>
        ToggleUpgradeUnitButton(true);

    private void ToggleUpgradeUnitButton(bool bEnable)
    {
        if (bEnable && GetUpgradeCandidate() is { } candidate)
            UpUnitButton.BeginPlay(candidate);
        else
            UpUnitButton.EndPlay();
    }

    private bool DoesUserHaveUnitWithHigherLevel(string? InUnitID, int InLevel) =>
        User.GetUnits(InUnitID)?.Any(unit => unit?.Level > InLevel) ?? false;
}
