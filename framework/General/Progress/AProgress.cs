namespace Quorvik;

/// <summary>Turns a growing amount into levels with a reward each, and remembers which rewards were claimed.</summary>
public sealed class AProgress(ProgressConfigSO config)
{
    public const int NothingClaimed = -1;

    /// <summary>Its amount is the requirement of the current level, its maximum that of the next.</summary>
    public Item CurrentInterval = new();
    public int CurrentAmount;
    public int CurrentLevel;
    public int ClaimedReward = NothingClaimed;
    public ProgressConfigSO Config = config;
    public string KeyProgress = "";
    public string KeyLevel = "";
    public string KeyClaimedRewardIndex = "";

    public delegate void OnProgressChange(
        Item CurrentInterval, int CurrentAmount, int CurrentLevel, int DeltaLevel, List<Item>? Reward);

    public event OnProgressChange? EventOnProgressChange;

    /// <summary>Must run before <see cref="Load"/> and <see cref="Save"/>.</summary>
    public void Init(int Amount)
    {
        CurrentInterval = new Item(Config.ProgressItem);
        CurrentLevel = Config.GetLevel(Amount, ref CurrentInterval.Amount, ref CurrentInterval.MaxAmount);
        CurrentAmount = Amount;
        if (string.IsNullOrEmpty(Config.Key))
            return;

        KeyProgress = Config.Key + "_Progress";
        KeyLevel = Config.Key + "_Level";
        KeyClaimedRewardIndex = Config.Key + "_RwdIndex";
    }

    /// <summary>
    /// Answers by how many levels the amount now differs from the level, which itself never falls. The event lists only
    /// the rewards of levels that were skipped, not that of the level reached.
    /// </summary>
    public int ReportProgress(int DeltaProgress)
    {
        CurrentAmount = CurrentAmount.PlusSaturating(DeltaProgress);
        int required = 0;
        int nextRequired = 0;
        int level = Config.GetLevel(CurrentAmount, ref required, ref nextRequired);
        int deltaLevel = level - CurrentLevel;
        List<Item>? rewards = null;
        if (deltaLevel > 0)
        {
            (CurrentInterval.Amount, CurrentInterval.MaxAmount) = (required, nextRequired);
            rewards = GetRewards(CurrentLevel + 1, level - 1);
            CurrentLevel = level;
        }

        EventOnProgressChange?.Invoke(CurrentInterval, CurrentAmount, CurrentLevel, deltaLevel, rewards);
        return deltaLevel;
    }

    public void SetLevel(int NewLevel)
    {
        CurrentLevel = NewLevel;
        if (!TryRefreshInterval())
            Log.Error("Something went wrong here!");
    }

    public Item? GetReward(int Level) => Config.GetReward(Level);

    public void ClaimReward(int RewardIndex) => ClaimedReward = Math.Max(ClaimedReward, RewardIndex);

    public List<Item>? GetUnclaimedRewards() =>
        ClaimedReward >= CurrentLevel ? null : GetRewards(ClaimedReward + 1, CurrentLevel);

    public void Save()
    {
        if (!CheckKeys())
            return;

        Persistence.SaveEncrypted(KeyProgress, CurrentAmount);
        Persistence.SaveEncrypted(KeyLevel, CurrentLevel);
        Persistence.SaveEncrypted(KeyClaimedRewardIndex, ClaimedReward);
    }

    public void Load()
    {
        if (!CheckKeys())
            return;

        CurrentAmount = Persistence.GetEncrypted(KeyProgress, 0);
        CurrentLevel = Persistence.GetEncrypted(KeyLevel, 0);
        ClaimedReward = Persistence.GetEncrypted(KeyClaimedRewardIndex, NothingClaimed);
        if (TryRefreshInterval())
            return;

        Log.Error("Unable to initialize AProgress from save data!  "
            + $"Amount: {CurrentAmount.ToText()}  Level: {CurrentLevel.ToText()}  ClaimedReward: {ClaimedReward.ToText()}");
    }

    private List<Item> GetRewards(int first, int last) =>
        [.. Config.Levels.Where((_, index) => index >= first && index <= last).Select(level => level.Reward).OfType<Item>()];

    private bool TryRefreshInterval()
    {
        if (Config.GetExpValesForLevel(CurrentLevel) is not { } pair)
            return false;

        (CurrentInterval.Amount, CurrentInterval.MaxAmount) = pair;
        return true;
    }

    private bool CheckKeys()
    {
        if (!string.IsNullOrEmpty(KeyProgress) && !string.IsNullOrEmpty(KeyLevel))
            return true;

        Log.Error("Empty save keys! Check progress config!");
        return false;
    }

    /// <summary>One row of the table of levels.</summary>
    public sealed class Level
    {
        public int Required;
        public Item? Reward;
    }
}
