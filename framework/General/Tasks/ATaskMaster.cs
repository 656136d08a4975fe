/*
 * Runs a day's tasks from the first draw to the claim. BeginPlay loads or draws the set, builds
 * the reward road and starts trackers for the unfinished tasks, whose progress comes out through
 * EventTaskProgress. ClaimReward turns a completed task into road points, and ClaimRewardRoad
 * claims the road's own rewards. These methods share SaveData and ActiveTasks, so BeginPlay has to
 * come first; without SaveData, claims and replacements answer null or false.
 */
namespace Quorvik;

/// <summary>Owns the player's daily tasks, their trackers and the reward road that their points advance.</summary>
public class ATaskMaster : AManager<ATaskMaster>
{
    public TaskConfigSO AllTasks = null!;
    public List<ATaskImplementation> ActiveTasks = [];
    public FUserTasks? SaveData;
    public TaskImplementationFactory? Factory;

    public event ATaskImplementation.OnTaskProgressChange? EventTaskProgress;

    public virtual string SaveKey => "TaskMasterSaveKey";

    public virtual void BeginPlay(TaskImplementationFactory FactoryToSet)
    {
        Factory = FactoryToSet;
        SaveData = Load(SaveKey);
        // No record means a new player, who gets the first pack; an outdated or incomplete record
        // gets the regular daily draw.
        if (SaveData is null || !SaveData.Valid())
        {
            var tasks = SaveData is null ? AllTasks.GenerateForNewUser() : AllTasks.GenerateNewTasks();
            SaveData = new FUserTasks { Data = tasks, Created = Time.UtcNow };
        }

        InitRewardRoad();
        InitTasksImplementations();
    }

    /// <summary>Puts a fresh task of the same difficulty into a slot. When none can be made, the old one stays.</summary>
    public virtual FTask? ReplaceTask(int Index)
    {
        if (SaveData?.Get(Index) is not { } old)
            return null;

        if (AllTasks.GenerateByDifficulty(old.Difficulty, Index) is not { } task || !SaveData.ReplaceTask(Index, task))
        {
            Log.Error($"Uanble to replace task! {old}");
            return null;
        }

        // The old tracker must go before the new one starts: trackers are looked up by slot index,
        // and both tasks share it.
        if (!RemoveTaskImplFor(old))
            Log.Error($"Unable to remove task implementatino for: {old}");
        InitImplementation(task);
        Save();
        return task;
    }

    /// <summary>Advances the reward road and answers the task's reward; granting that is up to the caller.</summary>
    public virtual Item? ClaimReward(int TaskIndex)
    {
        if (SaveData is null)
            return null;

        if (SaveData.Get(TaskIndex) is not { } task)
        {
            Log.Error($"Unable to claim reward on task Index: {TaskIndex.ToText()}");
            return null;
        }

        if (task.State != FTask.EState.COMPLETE)
        {
            Log.Error($"Unable to get reward! Wrong state: {task.State}");
            return null;
        }

        // Set before saving, so that a repeated claim fails the state check above, even after a
        // reload.
        task.State = FTask.EState.REWARD_CLAIMED;
        SaveData.RewardRoad?.ReportProgress(task.Reward?.Amount ?? 0);
        Save();
        return task.Reward;
    }

    /// <summary>Answers whether that was the road's last reward, upon which the road starts again. Does not save.</summary>
    public bool ClaimRewardRoad(int Index)
    {
        if (SaveData?.RewardRoad is not { } road)
            return false;

        road.ClaimReward(Index);
        if (!RestartIfFinished(road))
            return false;

        Log.Warning("Init new reward road!");
        return true;
    }

    /// <summary>
    /// The road is not part of the tasks' record, so both are written. BeginPlay does not call
    /// this: a newly drawn set stays in memory until a later save.
    /// </summary>
    public virtual void Save()
    {
        if (SaveData is null)
            return;

        Persistence.SaveEncrypted(SaveKey, SaveData);
        SaveData.RewardRoad?.Save();
    }

    /// <summary>
    /// Trackers can still be subscribed to the game's events, so they are ended along with the
    /// component.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        EndTrackers();
    }

    private static FUserTasks? Load(string key) => Persistence.GetEncrypted<FUserTasks?>(key, null);

    private static bool RestartIfFinished(AProgress road)
    {
        // ClaimedReward is the index of the last claimed level: with 5 levels, the road is
        // finished when it is 4.
        if (road.Config.Levels.Count != road.ClaimedReward + 1)
            return false;

        road.Init(0);
        road.ClaimedReward = AProgress.NothingClaimed;
        return true;
    }

    private void InitRewardRoad()
    {
        if (SaveData is null)
        {
            Log.Error("Unablt to init Reward Road for tasks!", Owner);
            return;
        }

        // The saved record leaves the road out, so it is built anew and then loads its own state.
        // If its last reward had already been claimed, it restarts here.
        var road = SaveData.RewardRoad = new AProgress(AllTasks.RewardRoadConfig);
        road.Init(0);
        road.Load();
        RestartIfFinished(road);
    }

    private void InitTasksImplementations()
    {
        // A second start, on a new day, must not leave yesterday's trackers listening.
        EndTrackers();
        SaveData?.Data?.ForEach(InitImplementation);
    }

    private void InitImplementation(FTask task)
    {
        // A task loaded as COMPLETE gets no tracker, so its count stays as saved. A kind that the
        // factory does not know is skipped too.
        if (task.State is not (FTask.EState.NEW or FTask.EState.IDLE) || Factory?.GetImplementation(task) is not { } tracker)
            return;

        ActiveTasks.Add(tracker);
        tracker.BeginPlay(this);
        // Joined after the start, so progress raised inside the tracker's BeginPlay is not
        // relayed.
        tracker.EventOnTaskProgressChange += RelayProgress;
    }

    private bool RemoveTaskImplFor(FTask task)
    {
        // Matched by slot index, not by reference, so at most one tracker per slot is expected.
        if (ActiveTasks.Find(active => active.CurrentTaskState.Index == task.Index) is not { } tracker)
            return false;

        EndTracker(tracker);
        return ActiveTasks.Remove(tracker);
    }

    private void EndTrackers()
    {
        ActiveTasks.ForEach(EndTracker);
        ActiveTasks = [];
    }

    private void EndTracker(ATaskImplementation tracker)
    {
        tracker.EndPlay();
        tracker.EventOnTaskProgressChange -= RelayProgress;
    }

    private void RelayProgress(FTask task) => EventTaskProgress?.Invoke(task);
}
