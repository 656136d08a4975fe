namespace Tovrena;

/// <summary>Builds the board's squads from the profile and resolves every drop: a move, a merge, a swap or a return.</summary>
public sealed class MergeController : Component
{
    public event DragAndDrop.OnDragNDropEvent? EventOnDrag;

    public bool bFreeCellUnlock;
    public Transform? DraggableParent;
    public Template MergeUnitPrefab = null!;
    public MergePairsVisual MPVisuals = null!;

    private MergeGridVisual MGridVisual = null!;

    public MergeGrid MGrid { get; set; } = null!;

    private static UserController User => TheGameMode.I.User;

    public void Init()
    {
        MGrid = Get<MergeGrid>()!;
        MGrid.BeginPlay();
        MGridVisual = Get<MergeGridVisual>()!;
        MGridVisual.BeginPlay(MGrid.Grid2D);
    }

    /// <summary>The most squads that the board can ever hold, every cell unlocked.</summary>
    public int Room => MGrid.Grid2D.Width * MGrid.Grid2D.Height;

    /// <summary>
    /// Places the squads; one that finds no free cell waits for one to be unlocked, as long as the board could ever hold it.
    /// Answers the squads beyond that, which the profile is to leave out.
    /// </summary>
    public IReadOnlyList<FightEntryData> BeginPlay(IReadOnlyList<FightEntryData>? InData)
    {
        int placed = 0;
        var homeless = new List<FightEntryData>();
        foreach (var record in InData ?? [])
        {
            if (AddEntryInternal(record, record.GetCell()))
                placed++;
            else
                homeless.Add(record);
        }

        MGridVisual.Toggle(true);
        ShowPairs();
        ToggleSubsToNewUnitEvent(true);
        return [.. homeless.Skip(Room - placed)];
    }

    /// <summary>The squads stay, for the fight to take.</summary>
    public void EndPlay()
    {
        ToggleSubsToNewUnitEvent(false);
        MPVisuals.ToggleStaticIndication(false, null);
        MPVisuals.ToggleOnDragIndication(false, null, null);
        MGridVisual.Toggle(false);
        ToggleSubsToDraggable(false);
    }

    /// <summary>Storing the squad in the profile is left to the caller.</summary>
    public FightEntryData? AddEntry(FightEntryData InNewUnitData, ref bool bOutResult)
    {
        bOutResult = AddEntryInternal(InNewUnitData, InNewUnitData.GetCell());
        if (!bOutResult)
        {
            ShowNoRoom();
            return null;
        }

        ShowPairs();
        return InNewUnitData;
    }

    public static void ShowNoRoom() => TheGameMode.CurrentUI?.ShowPopupMessage(Locale.GetText("SID_NO_GRID_SPACE_AVAILABLE"));

    /// <summary>Whether two squads on the board could merge.</summary>
    public bool HasMergePairs => TovrenaStatics.GetMergePotentials(GetAllMergeEntries(), null) is [_, ..];

    public List<MergeEntry>? GetAllMergeEntries() => DraggableParent?.ChildrenWith<MergeEntry>();

    public void RefreshTeamVisual()
    {
        foreach (var entry in DraggableParent.ChildrenWith<MergeEntry>())
            entry.BeginPlay(entry.FEntry.Data);
    }

    /// <summary>Pays for the next lock and removes it; the price comes back when none is left.</summary>
    public Vector2Int UnlockGridCell(bool bFreeUnlock)
    {
        var price = bFreeUnlock || bFreeCellUnlock ? null : TovrenaStatics.GetCellCost();
        if (price is not null && !User.RemoveItem(price))
            return Constants.Grid.NonValidPos;

        var cell = MGrid.UnlockCell();
        if (cell == Constants.Grid.NonValidPos && price is not null)
            User.AddItem(price);
        if (MGrid.Grid2D.IsValidGridPos(cell))
            TheObjectPool.Get(Constants.VFX.UnitAppear, MGridVisual.RefreshCell(cell, MGrid.Grid2D), Quaternion.Identity, true);
        return cell;
    }

    public void ToggleSubsToDragEntry(DragAndDrop? InDND, bool bSubs)
    {
        // A drag that nobody resolves would leave the squad wherever the pointer took it.
        InDND?.Enabled = bSubs;
        InDND?.EventOnDragNDrop -= DItem_OnEventOnDragNDrop;
        if (bSubs)
            InDND?.EventOnDragNDrop += DItem_OnEventOnDragNDrop;
    }

    public void ToggleSubsToDraggable(bool bSubs)
    {
        foreach (var draggable in DraggableParent.ChildrenWith<DragAndDrop>())
            ToggleSubsToDragEntry(draggable, bSubs);
    }

    private static void UpdateUnitDataGridPos(SceneObject? GO)
    {
        if (GO?.Get<GridObject>() is { } placed)
            GO.GetBelow<FightEntry>()?.Pos = placed.CurrentGridPos;
    }

    private static void Discard(SceneObject GO)
    {
        // Detached now, because it is only destroyed at the end of the frame.
        GO.Transform.SetParent(null);
        GO.CustomDestroy();
    }

    private bool AddEntryInternal(FightEntryData? InData, Vector2Int InGridPos)
    {
        if (InData is null || !MGrid.HasRoomFor(1))
            return false;

        var squad = MergeUnitPrefab.Instantiate(DraggableParent);
        squad.Transform.Position = MGrid.GridToWorld(InGridPos);
        if (squad.Get<GridObject>() is not { } placed
            || !(MGrid.EmplaceNearThePos(placed, MergeGrid.PlacementDepth, true) || MGrid.EmplaceAnywhere(placed)))
        {
            Log.Error($"Unable to place unit at pos: {InGridPos}");
            Discard(squad);
            return false;
        }

        InData.SetCell(placed.CurrentGridPos);
        squad.Get<MergeEntry>()?.BeginPlay(InData);
        ToggleSubsToDragEntry(squad.Get<DragAndDrop>(), true);
        return true;
    }

    private void DItem_OnEventOnDragNDrop(SceneObject GO, DragAndDrop.EDragEvent DragEventType)
    {
        if (DragEventType == DragAndDrop.EDragEvent.START)
            OnStartDrag(GO);
        else if (DragEventType == DragAndDrop.EDragEvent.END)
            OnEndDrag(GO);
    }

    // The lifted object keeps its cell until it lands, so that nothing placed meanwhile takes its way back.
    private void OnStartDrag(SceneObject GO)
    {
        if (GO.Get<GridObject>() is not { } held || MGrid.Get(held.CurrentGridPos) != held)
            Log.Error("Dragging object from nowhere!", GO);

        MPVisuals.ToggleOnDragIndication(true, GO.Get<MergeEntry>(), DraggableParent);
        MPVisuals.ToggleStaticIndication(false, null);
        EventOnDrag?.Invoke(GO, DragAndDrop.EDragEvent.START);
    }

    private void OnEndDrag(SceneObject GO)
    {
        var occupant = MGrid.Get(MGrid.WorldToGrid(GO.Transform.Position));
        if (occupant is null or { bStatic: true } || occupant.Owner == GO)
        {
            MGrid.Drop(GO);
        }
        else if (!Merge(GO, occupant.Owner))
        {
            SceneObject? swapped = null;
            MGrid.Swap(GO, ref swapped);
            UpdateUnitDataGridPos(swapped);
        }

        UpdateUnitDataGridPos(GO);
        MPVisuals.ToggleOnDragIndication(false, null, null);
        ShowPairs();
        User.UData.Save();
        EventOnDrag?.Invoke(GO, DragAndDrop.EDragEvent.END);
    }

    private bool Merge(SceneObject? GO1, SceneObject? GO2)
    {
        if (!GO1.IsAlive() || !GO2.IsAlive())
        {
            Log.Error("Something went wrong here! Please fix it!", Owner);
            return false;
        }

        var target = GO2.Get<MergeEntry>();
        if (!TovrenaStatics.CanMerge(GO1.Get<MergeEntry>(), target))
            return false;

        RemoveOnMerge(GO1);
        target?.LevelUp();
        return true;
    }

    private void RemoveOnMerge(SceneObject GO)
    {
        ToggleSubsToDragEntry(GO.Get<DragAndDrop>(), false);
        if (GO.GetBelow<FightEntry>() is { } squad)
            User.RemoveEntry(squad.Pos);
        MGrid.Remove(GO);
        Discard(GO);
    }

    private void ToggleSubsToNewUnitEvent(bool bSubs)
    {
        if (!TheGameMode.Exist)
            return;

        TheGameMode.I.EventOnNewEntry -= TheGameModeOnNewEntryEvent;
        if (bSubs)
            TheGameMode.I.EventOnNewEntry += TheGameModeOnNewEntryEvent;
    }

    private void TheGameModeOnNewEntryEvent(FightEntryData data, bool a_lvlUp, bool bInFirstMet) => ShowPairs();

    private void ShowPairs() => MPVisuals.ToggleStaticIndication(true, DraggableParent);
}
