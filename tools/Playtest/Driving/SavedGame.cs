using Newtonsoft.Json.Linq;

namespace Tovrena.Playtest;

/// <summary>The progress that a scripted game starts from: a player who is past the tutorial and has rated the game.</summary>
public sealed record SavedGame(params Squad[] Squads)
{
    public int Money { get; init; }
    public int Level { get; init; } = 1;
    public int Team { get; init; } = 1;
    public int Purchases { get; init; }
    public string Hero { get; init; } = "U_HERO_ONE";
    public int HeroLevel { get; init; }
    public int Fights { get; init; }
    public int Wins { get; init; }
    public Vector2Int[] LockedCells { get; init; } = [];
    public bool HasRated { get; init; } = true;
    public Hints.EHint[] PendingHints { get; init; } = [];

    /// <summary>Changes the profile's JSON before it is stored, for records that the game would never write.</summary>
    public Action<JObject>? Damage { get; init; }

    /// <summary>Stores it in the running world's preferences.</summary>
    public void Store()
    {
        var profile = new UserData
        {
            teamId = Team,
            Items = new ItemStore(),
            currentPlayerUnitId = Hero,
            Entries = [.. Squads.Select(squad => new FightEntryData { UID = squad.Id, Level = squad.Level, XPos = squad.X, YPos = squad.Y })],
            EntryCostCounter = Purchases,
            CurrentLevel = Level,
            LockedGridCells = [.. LockedCells],
        };
        profile.Items.Add([TovrenaStatics.Soft(Money), new Item(Constants.IDS.Unit, Hero, HeroLevel, 0)]);
        profile.Save();
        if (Damage is not null && Persistence.GetEncrypted<JObject?>(Constants.SaveKeys.UserData, null) is { } json)
        {
            Damage(json);
            Persistence.SaveEncrypted(Constants.SaveKeys.UserData, json);
        }

        var stats = FStats.New();
        stats.SetFloatStat(Constants.UserStats.CombatsTotal, Fights);
        stats.SetFloatStat(Constants.UserStats.CombatsWin, Wins);
        Persistence.SaveEncrypted(UserController.StatsSaveKey, stats);
        foreach (var hint in Enum.GetValues<Hints.EHint>().Except(PendingHints))
            Persistence.SaveEncrypted(Hints.GetHintSaveKey(hint), 1);
        if (HasRated)
            Persistence.SaveEncrypted(RateUsController.RateUsResultSaveKey, 1);
    }
}
