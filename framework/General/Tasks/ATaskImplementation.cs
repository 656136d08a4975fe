namespace Quorvik;

/// <summary>Base of the trackers, each of which listens to a game's events and counts them towards one task.</summary>
public class ATaskImplementation(FTask TaskState)
{
    public FTask CurrentTaskState = TaskState;
    public ATaskMaster? MyMaster;

    public delegate void OnTaskProgressChange(FTask CurrentProgress);

    public event OnTaskProgressChange? EventOnTaskProgressChange;

    public virtual void BeginPlay(ATaskMaster Master)
    {
        MyMaster = Master;
        ToggleSubscrptionToEvents(true);
    }

    public virtual void EndPlay() => ToggleSubscrptionToEvents(false);

    /// <summary>Keeps counting past the target, until the reward is claimed.</summary>
    public virtual void UpdateProgress(int Delta)
    {
        if (CurrentTaskState.State is not (FTask.EState.NEW or FTask.EState.IDLE or FTask.EState.COMPLETE))
            return;

        if (Delta < 0)
            Log.Error("Negative progress? Is it right?");
        if (CurrentTaskState.Progress is not { } progress)
            return;

        progress.Amount = progress.Amount.PlusSaturating(Delta);
        if (progress.Amount >= progress.MaxAmount)
            CurrentTaskState.State = FTask.EState.COMPLETE;
        EventOnTaskProgressChange?.Invoke(CurrentTaskState);
    }

    protected virtual void ToggleSubscrptionToEvents(bool bSubscribe) { }
}
