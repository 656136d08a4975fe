using System.Diagnostics.CodeAnalysis;

namespace Quorvik;

/// <summary>A daily task, or the prototype of one, whose progress and reward are then ranges to draw from.</summary>
public sealed class FTask
{
    public int Index;
    public string? UID;

    /// <summary>Names the kind of tracker that counts its progress.</summary>
    public string? ImplUID;
    public EState State;
    public EDifficulty Difficulty;
    public Item? Progress;
    public Item? Reward;

    public FTask() { }

    public FTask(FTask? Other)
    {
        if (Other is null)
            return;

        (Index, UID, ImplUID, State, Difficulty) = (Other.Index, Other.UID, Other.ImplUID, Other.State, Other.Difficulty);
        Progress = new Item(Other.Progress);
        Reward = new Item(Other.Reward);
    }

    public enum EState
    {
        DISABLED = 0,
        NEW = 1,
        IDLE = 2,
        COMPLETE = 3,
        REWARD_CLAIMED = 4,
    }

    public enum EDifficulty
    {
        EASY = 0,
        MEDIUM = 1,
        HARD = 2,
        VERY_HARD = 3,
    }

    [MemberNotNullWhen(true, nameof(UID), nameof(Progress))]
    public bool Valid() => !string.IsNullOrEmpty(UID) && Progress is not null;
}
