using Newtonsoft.Json;

namespace Quorvik;

/// <summary>The player's tasks of one UTC day.</summary>
public sealed class FUserTasks
{
    public List<FTask>? Data;
    public DateTime Created;

    /// <summary>Outlives the day's set, and is saved under keys of its own.</summary>
    [JsonIgnore]
    public AProgress? RewardRoad;

    public FTask? Get(int Index) => Data?.Find(task => task.Index == Index);

    public bool ReplaceTask(int Index, FTask NewTask)
    {
        if (Data is null || Get(Index) is not { } old)
            return false;

        Data[Data.IndexOf(old)] = NewTask;
        return true;
    }

    public bool Valid() =>
        Data is { Count: > 0 } && Created.Date >= Time.UtcNow.Date && Data.TrueForAll(task => task is not null && task.Valid());
}
