using Newtonsoft.Json;

namespace Quorvik;

/// <summary>A track of levels driven by points, each with a reward to claim. Every change is saved at once.</summary>
public sealed class TrophyRoad
{
    public int CurrentLevel;

    /// <summary>Where the level begins (x), the points (y) and where the next level begins (z).</summary>
    public Vector3Int CurrentProgress;
    public List<int> UnclaimedReward = [];

    [JsonIgnore]
    public TrophyRoadConfig MyConfig = null!;

    public TrophyRoad() { }

    public TrophyRoad(TrophyRoad? Other)
    {
        if (Other is null)
            return;

        (CurrentLevel, CurrentProgress, MyConfig) = (Other.CurrentLevel, Other.CurrentProgress, Other.MyConfig);
        UnclaimedReward = [.. Other.UnclaimedReward];
    }

    public delegate void OnTrophyRoadLevel(int InCurrentLevel, int InDeltaLevel);

    public event OnTrophyRoadLevel? EventOnTrophyRoadLevel;

    public void Init(TrophyRoadConfig InConfig)
    {
        MyConfig = InConfig;

        // A saved record can hold null here.
        UnclaimedReward ??= [];
        OnProgressChange();
    }

    /// <summary>Answers the number of levels gained.</summary>
    public int UpdateProgress(int InDeltaItem) => SetProgress(CurrentProgress.Y.PlusSaturating(InDeltaItem));

    /// <summary>Answers the number of levels gained.</summary>
    public int SetProgress(int InNewProgress)
    {
        CurrentProgress.Y = InNewProgress;
        return OnProgressChange();
    }

    public List<Item> GetUnclaimedRewards() => UnclaimedReward.ConvertAll(level => new Item(GetRewardItem(level)));

    /// <summary>The configuration's own item, not a copy.</summary>
    public Item? GetRewardItem(int InLevelIndex) => MyConfig?.GetRewardForLevel(InLevelIndex);

    public bool ClaimReward(int InLevelIndex, ref Item? OutReward)
    {
        OutReward = null;
        if (!UnclaimedReward.Remove(InLevelIndex) || GetRewardItem(InLevelIndex) is not { } reward)
            return false;

        OutReward = new Item(reward);
        Save();
        return true;
    }

    public void Save() => Persistence.SaveEncrypted(MyConfig.SaveKey, this);

    private int OnProgressChange()
    {
        int deltaLevel = CurrentProgress.Y < CurrentProgress.Z ? 0 : LevelUp();
        Save();
        return deltaLevel;
    }

    private int LevelUp()
    {
        int deltaLevel = (int)MathF.Floor(MyConfig.Requirements.GetPositiveRootFor(CurrentProgress.Y)) - CurrentLevel;
        if (deltaLevel > 0)
            UnclaimedReward = [.. UnclaimedReward.Union(Enumerable.Range(CurrentLevel + 1, deltaLevel)).Order()];

        CurrentLevel += deltaLevel;
        (CurrentProgress.X, CurrentProgress.Z) = MyConfig.GetLevelBounds(CurrentLevel);
        EventOnTrophyRoadLevel?.Invoke(CurrentLevel, deltaLevel);
        return deltaLevel;
    }
}
