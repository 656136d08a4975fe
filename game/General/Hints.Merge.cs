namespace Tovrena;

// The hints of the board: buy two squads, merge them, press Fight.
public sealed partial class Hints
{
    private const int LastTutoredLevel = 5;
    private const float MergePressSeconds = 0.5f;
    private const float MergeMoveSeconds = 1.5f;

    // Set while the finger waits to point at FIGHT.
    private bool _isFightHintDue;

    // A squad panel on its way would take the tap that the finger asks for, and an entrance or a burst of taps would hold it.
    private bool IsFightTapLive =>
        TheGameMode.CurrentUI?.Merge is { IsPanelDue: false } && ClickGates.IsWithinReach(m_fightButton?.Owner);

    private void OnEventOnNewEntry(FightEntryData InData, bool a_lvlUp, bool bInFirstMet)
    {
        bool hasMerged = CurrentActiveHint == EHint.MERGE_UNIT && InData.Level > 0;
        if (hasMerged || CurrentActiveHint is EHint.BUY_UNIT or EHint.BUY_UNIT_2)
            SetHintDone(CurrentActiveHint);
        MergeStateHints();
    }

    private void OnEventOnDrag(SceneObject GO, DragAndDrop.EDragEvent EType)
    {
        if (EType == DragAndDrop.EDragEvent.END)
            MergeStateHints();
        else if (EType == DragAndDrop.EDragEvent.START)
            DisableHintFinger();
    }

    private void MergeStateHints()
    {
        if (IsHintDone(EHint.ALL_MERGE))
            return;

        // A hint that no longer applies must not leave its blocker behind.
        DisableHintFinger();
        SetCurrentActiveHint(EHint.NONE);
        if (TheGameMode.CurrentUser?.CurrentLevelIndex > LastTutoredLevel)
        {
            SetHintDone(EHint.ALL_MERGE);
            return;
        }

        if (TryBuyHint() || TryMergeHint() || TryFightHint() || !IsHintDone(EHint.BUY_UNIT) || !IsHintDone(EHint.MERGE_UNIT))
            return;

        SetHintDone(EHint.ALL_MERGE);
        DestroyIfAllDone();
    }

    private bool TryBuyHint()
    {
        var hint = IsHintDone(EHint.BUY_UNIT) ? EHint.BUY_UNIT_2 : EHint.BUY_UNIT;

        // On a full board no purchase could ever end the hint.
        bool isBoardFull = TheGameMode.CurrentMerge?.MController.MGrid.HasRoomFor(1) == false;
        if (IsHintDone(hint) || isBoardFull || !TovrenaStatics.UserHasResForUnitFromButton())
            return false;

        SetCurrentActiveHint(hint);
        StartClickAnimOn(BuyButton);
        return true;
    }

    private bool TryMergeHint()
    {
        var groups = TovrenaStatics.GetMergePotentials(TheGameMode.CurrentMerge?.MController.GetAllMergeEntries(), null);
        if (IsHintDone(EHint.MERGE_UNIT) || groups is not [[var first, var second, ..], ..])
            return false;

        MergeUnitHint(first.Transform, second.Transform);
        return true;
    }

    private bool TryFightHint()
    {
        if (IsHintDone(EHint.FIGHT_CLICK))
            return false;

        _isFightHintDue = true;
        ShowFightHintOnceLive();
        return true;
    }

    private void ShowFightHintOnceLive()
    {
        if (!_isFightHintDue || !IsFightTapLive)
            return;

        _isFightHintDue = false;
        SetCurrentActiveHint(EHint.FIGHT_CLICK);
        StartClickAnimOn(FightButton);
    }

    private void StartClickAnimOn(UIRect button) => CurrentSequence = _finger.Click(button);

    private void MergeUnitHint(Transform t1, Transform t2)
    {
        SetCurrentActiveHint(EHint.MERGE_UNIT);
        CurrentSequence = _finger.Drag(() => OnCanvas(t1), () => OnCanvas(t2), MergePressSeconds, MergeMoveSeconds);
    }

    private Vector3 OnCanvas(Transform squad) =>
        Vector3.Transform(FromWorldToAnchoredPos(squad.Position).WithZ(), MyCanvas.Transform.LocalToWorld);

    private Vector2 FromWorldToAnchoredPos(Vector3 position) =>
        (MyCam.WorldToViewport(position).XY() - new Vector2(0.5f)) * MyCanvas.Size;
}
