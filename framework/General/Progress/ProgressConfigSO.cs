namespace Quorvik;

/// <summary>An authored table of levels, in order of rising cumulative requirement.</summary>
public sealed class ProgressConfigSO
{
    private const int Unreachable = 999999999;

    /// <summary>The prefix of the save keys.</summary>
    public string? Key;
    public Item? ProgressItem;
    public List<AProgress.Level> Levels = [];

    /// <summary>The index of the level that an amount has reached; -1 below the first.</summary>
    public int GetLevel(int CurrentProgress, ref int CurrentRequired, ref int NextRequired)
    {
        int reached = Levels.TakeWhile(level => level.Required <= CurrentProgress).Count() - 1;
        CurrentRequired = Levels.GetSafe(reached)?.Required ?? 0;
        NextRequired = Levels.GetSafe(reached + 1)?.Required ?? Unreachable;
        return reached;
    }

    /// <summary>The requirements of a level and of the next; the last level has no pair.</summary>
    public (int Current, int Next)? GetExpValesForLevel(int Level) =>
        Level >= 0 && Level < Levels.Count - 1 ? (Levels[Level].Required, Levels[Level + 1].Required) : null;

    public Item? GetReward(int LevelIndex) => Levels.GetSafe(LevelIndex)?.Reward;
}
