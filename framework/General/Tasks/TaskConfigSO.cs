/*
 * Turns authored prototypes into playable tasks. OnEnable indexes them by id and collects those
 * that may be drawn at random. The generators then pick a prototype, by id or at random, and hand
 * it to GenerateNewFromProto, which copies it and draws the target and reward from its ranges.
 */
namespace Quorvik;

/// <summary>The authored catalogue of task prototypes, from which the daily sets are drawn.</summary>
public sealed class TaskConfigSO
{
    public List<FTask>? AllTasks;
    /// <summary>
    /// Rebuilt from AllTasks without the DISABLED prototypes, which can still be found by id.
    /// </summary>
    public List<FTask> AvailableTasks = [];
    public ProgressConfigSO RewardRoadConfig = null!;

    /// <summary>By difficulty: x scales a task's target and y its reward.</summary>
    public List<Vector2> DifficultyMultipliers = [];
    /// <summary>
    /// One task is made per entry, and the entry's position becomes the task's slot index.
    /// </summary>
    public List<FTask.EDifficulty>? TasksDifficultiesBlueprint;
    public List<string> FirstTasksPack = [];
    public Dictionary<string, FTask>? DataTable;

    /// <summary>Builds the tables; call it once the lists are filled in.</summary>
    public void OnEnable() => FillInDataTable();

    public FTask? Get(string? UID) => string.IsNullOrEmpty(UID) ? null : DataTable?.GetValueOrDefault(UID);

    /// <summary>
    /// A task that cannot be made is dropped while the others keep their indices: if slot 1 fails,
    /// 0 and 2 remain.
    /// </summary>
    public List<FTask> GenerateForNewUser() =>
        [.. FirstTasksPack.Select((uid, index) => GenerateByDifficulty(uid, FTask.EDifficulty.EASY, index)).OfType<FTask>()];

    public List<FTask>? GenerateNewTasks()
    {
        if (TasksDifficultiesBlueprint is { Count: > 0 })
            return [.. TasksDifficultiesBlueprint.Select(GenerateByDifficulty).OfType<FTask>()];

        Log.Error("Unable to generate new tasks!");
        return null;
    }

    /// <summary>An id that the catalogue lacks gives a random task.</summary>
    public FTask? GenerateByDifficulty(string? UID, FTask.EDifficulty Difficulty, int Index) =>
        GenerateNewFromProto(Get(UID) ?? AvailableTasks.Random(), Difficulty, Index);

    public FTask? GenerateByDifficulty(FTask.EDifficulty Difficulty, int Index) =>
        GenerateNewFromProto(AvailableTasks.Random(), Difficulty, Index);

    public FTask? GenerateNewFromProto(FTask? Prototype, FTask.EDifficulty Dificulty, int Index)
    {
        if (Prototype is null)
        {
            Log.Error("Unable to generate task!");
            return null;
        }

        var multiplier = DifficultyMultipliers.GetSafe((int)Dificulty);
        var task = new FTask(Prototype) { State = FTask.EState.NEW, Difficulty = Dificulty, Index = Index };
        // The target is drawn before Amount is cleared, because until then Amount is the lower
        // bound of the range.
        task.Progress!.MaxAmount = Draw(task.Progress, multiplier.X);
        task.Progress.Amount = 0;
        task.Reward!.Amount = task.Reward.MaxAmount = Draw(task.Reward, multiplier.Y);
        return task;
    }

    /// <summary>
    /// A drawn 14 at a multiplier of 1.5 gives 21. A drawn 2 at 0.2 gives 0.4, which rounds to 0
    /// and is raised to 1, so no target or reward is empty.
    /// </summary>
    private static int Draw(Item range, float multiplier) =>
        Math.Max(1, (multiplier * Rng.Range(range.Amount, range.MaxAmount)).RoundToInt());

    private void FillInDataTable()
    {
        if (AllTasks is not { Count: > 0 })
        {
            Log.Error("Tasks config is empty!");
            return;
        }

        DataTable = [];
        foreach (var prototype in AllTasks)
        {
            // The first prototype with an id wins. A later duplicate is missing from the table
            // but, unless disabled, can still be drawn at random, since AvailableTasks comes from
            // the whole list.
            if (!DataTable.TryAdd(prototype.UID ?? "", prototype))
                Log.Error("Duplicated Tasks! " + prototype.UID);
        }

        AvailableTasks = AllTasks.FindAll(prototype => prototype.State != FTask.EState.DISABLED);
    }
}
