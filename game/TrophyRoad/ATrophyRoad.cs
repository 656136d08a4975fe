/*
 * Holds the experience, the level and the claimed reward level, loaded and stored as one encrypted
 * record. Init has to follow Load before ReportProgress or GetReward, which otherwise log an error
 * and answer 0 or null. Changing the level raises EventOnProgressUpdate but does not save, so the
 * caller has to call Save.
 */
namespace Tovrena;

/// <summary>The saved record of the strip of levels. The game keeps its level equal to the campaign's.</summary>
public sealed class ATrophyRoad
{
    public delegate void OnProgressUpdate(int CurrentXPAmount, int CurrentLevel);

    public const string SaveKey = "ATrophyRoadSaveKey";

    public event OnProgressUpdate? EventOnProgressUpdate;

    public int CurrentXPAmount;
    public int CurrentLevel;
    public int ClaimedRewardLevel;

    private TrophyRoadConfig? MyConfig;

    public static ATrophyRoad Load() => Persistence.GetEncrypted<ATrophyRoad?>(SaveKey, null) ?? New();

    public static ATrophyRoad New() => new();

    public void Save() => Persistence.SaveEncrypted(SaveKey, this);

    public void Init(TrophyRoadConfig? InMyConfig) => MyConfig = InMyConfig;

    /// <summary>
    /// Takes any level, even a lower one, and raises the event even if the level is unchanged.
    /// </summary>
    public void SetLevel(int InNewLevel)
    {
        CurrentLevel = InNewLevel;
        EventOnProgressUpdate?.Invoke(CurrentXPAmount, InNewLevel);
    }

    /// <summary>Adds experience and answers the difference in levels. The level itself never goes down.</summary>
    public int ReportProgress(int InDeltaXP)
    {
        if (RequireConfig() is not { } config)
            return 0;

        CurrentXPAmount += InDeltaXP;
        // With a stored level of 3, experience worth level 5 gives 2. Experience worth level 2
        // gives -1, which is returned while the level stays 3.
        int gained = config.GetLevel(CurrentXPAmount) - CurrentLevel;
        if (gained > 0)
        {
            SetLevel(CurrentLevel + gained);
            Log.Warning("New level! Event?");
        }

        return gained;
    }

    /// <summary>
    /// With ClaimedRewardLevel at 4, level 4 answers false and level 5 true.
    /// </summary>
    public bool CanClaimReward(int InLevel) => ClaimedRewardLevel < InLevel;

    public Item? GetReward(int InLevel) => RequireConfig()?.GetRewardForLevel(InLevel);

    private TrophyRoadConfig? RequireConfig()
    {
        if (MyConfig is null)
            Log.Error("Config is null! Did you forget to call Init(...)?");
        return MyConfig;
    }
}
