namespace Tovrena;

// The hints of the board: buy two squads, merge them, press Fight.
public sealed partial class Hints
{
    private const int LastTutoredLevel = 5;
    private const float MergePressSeconds = 0.5f;
    private const float MergeMoveSeconds = 1.5f;

    // The hint whose finger waits to point at a button until a tap there would act.
    private EHint _dueClickHint;

    private SceneObject? DueClickTarget => _dueClickHint == EHint.FIGHT_CLICK
        ? m_fightButton?.Owner
        : TheGameMode.CurrentUI?.Merge.AddUnitButton.Owner;

    // A squad panel on its way would take the tap that the finger asks for, and an entrance or a burst of taps would hold it.
    private bool IsDueClickLive =>
        TheGameMode.CurrentUI?.Merge is { IsPanelDue: false } && ClickGates.IsWithinReach(DueClickTarget);

    private void OnEventOnNewEntry(FightEntryData InData, bool a_lvlUp, bool bInFirstMet)
    {
        // A purchase made while the finger still waits is the one it would have asked for.
        var hint = _dueClickHint == EHint.NONE ? CurrentActiveHint : _dueClickHint;
        bool hasMerged = hint == EHint.MERGE_UNIT && InData.Level > 0;
        if (hasMerged || hint is EHint.BUY_UNIT or EHint.BUY_UNIT_2)
            SetHintDone(hint);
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

        _dueClickHint = hint;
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

        _dueClickHint = EHint.FIGHT_CLICK;
        return true;
    }

    // Looked at once a frame, after all that an event sets off, such as a squad panel on its way, has begun.
    private void ShowClickHintOnceLive()
    {
        if (_dueClickHint == EHint.NONE || !IsDueClickLive)
            return;

        var hint = _dueClickHint;
        _dueClickHint = EHint.NONE;
        SetCurrentActiveHint(hint);
        StartClickAnimOn(hint == EHint.FIGHT_CLICK ? FightButton : BuyButton);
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
