/*
 * Checks the form in which a player's profile is stored, how damage to it is repaired, how the end
 * of a fight is booked, and how the trophy road counts experience. Most tests start a headless
 * game from a SavedGame and read the outcome through game.User. The booking test also kills and
 * restarts the game, so its figures have to come from storage. The trophy road is tested on its
 * own, with a host but no game.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tovrena.Tests;

public class ProfileTests
{
    /// <summary>
    /// The common starting point, which tests vary through copies made by "with". Its 900 money,
    /// level 7 and two squads are the values expected below wherever damage leaves them alone.
    /// </summary>
    private static readonly SavedGame s_veteran =
        new(new Squad("FE_TWO", 2, 1, 1), new Squad("FE_ONE", 0, 0, 4)) { Money = 900, Level = 7 };

    [Fact]
    public void The_stored_profile_has_its_members_in_their_established_form()
    {
        using var game =
            HeadlessGame.Start(new SavedGame(new Squad("FE_THREE", 0, 1, 2)) { Money = 5, LockedCells = [new(3, 4)] });

        game.User.UData.Save();

        // The expected text is wrapped for reading and joined again before the comparison, which
        // is exact down to the order of the members. The magnitude is derived from the cell: (3,
        // 4) gives the root of 9 + 16, which is 5.
        Assert.Equal(
            """
            {"teamId":1,"Items":{"Data":{"Resource":{"SOFT":{"Type":"Resource","UID":"SOFT","Amount":5,"MaxAmount":0}},
            "Unit":{"U_HERO_ONE":{"Type":"Unit","UID":"U_HERO_ONE","Amount":0,"MaxAmount":0}}}},"currentPlayerUnitId":"U_HERO_ONE",
            "Entries":[{"UID":"FE_THREE","Level":0,"XPos":1,"YPos":2,"Units":[{"Type":"Unit","UID":"U_THREE","Amount":0,"MaxAmount":0}]}],
            "EntryCostCounter":0,"CurrentLevel":1,"LockedGridCells":[{"x":3,"y":4,"magnitude":5.0}],"LockedCellsAmount":1}
            """.ReplaceLineEndings(""),
            XOREncryption.Decrypt(Preferences.GetString("UserDataSave_cr"), Persistence.CryptoKey));
    }

    /// <summary>
    /// After the path and its new value come the expected money, level and number of squads. Damage
    /// to the money costs only the money, and a null or unknown squad costs only that squad. With
    /// "[null]" no squad of the two is left, yet the player is expected to have one.
    /// </summary>
    [Theory]
    [InlineData("Items", "null", 0, 7, 2)]
    [InlineData("Items.Data.Resource", "null", 0, 7, 2)]
    [InlineData("Items.Data.Resource.SOFT.Amount", "-5", 0, 7, 2)]
    [InlineData("Items.Data.Unit.U_HERO_ONE", "null", 900, 7, 2)]
    [InlineData("Items.Data.Unit.U_HERO_ONE.UID", "'U_HERO_GONE'", 900, 7, 2)]
    [InlineData("Items.Data.Unit.U_HERO_ONE.UID", "'HERO_TWO'", 900, 7, 2)]
    [InlineData("Items.Data.Unit.U_HERO_ONE.Amount", "99", 900, 7, 2)]
    [InlineData("currentPlayerUnitId", "null", 900, 7, 2)]
    [InlineData("Entries[0]", "null", 900, 7, 1)]
    [InlineData("Entries[0].UID", "'FE_GONE'", 900, 7, 1)]
    [InlineData("Entries[0].UID", "'TWO'", 900, 7, 2)]
    [InlineData("Entries[0].Level", "99", 900, 7, 2)]
    [InlineData("Entries", "[null]", 900, 7, 1)]
    [InlineData("LockedGridCells", "null", 900, 7, 2)]
    [InlineData("teamId", "5", 900, 7, 2)]
    [InlineData("CurrentLevel", "-3", 900, 1, 2)]
    [InlineData("EntryCostCounter", "-1", 900, 7, 2)]
    public void A_damaged_member_is_repaired_and_the_rest_is_kept(string path, string value, int money, int level, int squads)
    {
        // SelectToken gives null for a path that does not exist, so a misspelt path fails here
        // instead of testing an undamaged profile.
        using var game =
            HeadlessGame.Start(s_veteran with { Damage = json => json.SelectToken(path)!.Replace(JToken.Parse(value)) });

        Assert.Equal((money, level, squads, 1), (game.Money, game.User.CurrentLevelIndex, game.Squads.Count, game.User.TeamID));
        // The squads on the board and the entries of the profile must agree, so a dropped entry
        // may not linger in either.
        Assert.Equal(game.Squads.Count, game.User.Entries.Count);
        game.StartFight();
        Assert.True(game.Fight!.playerUnit!.Alive);
    }

    [Fact]
    public void A_profile_without_squads_counts_as_none()
    {
        using var game = HeadlessGame.Start(s_veteran with { Squads = [] });

        // Level 7 and 900 money are given up together with the squads. Comparing the JSON compares
        // the stored members by value, where comparing the objects could compare references.
        Assert.Equal(JsonConvert.SerializeObject(UserData.NewUserData()), JsonConvert.SerializeObject(game.User.UData));
    }

    /// <summary>
    /// From level 7 with 4 fights and 3 wins, a win raises all three, a defeat adds only a fight,
    /// and an exit changes none of them.
    /// </summary>
    [Theory]
    [InlineData(FightController.EFightResult.WIN, 8, 5, 4)]
    [InlineData(FightController.EFightResult.LOSE, 7, 5, 3)]
    [InlineData(FightController.EFightResult.EXIT, 7, 4, 3)]
    public void The_end_of_a_fight_is_booked_and_stored_at_once(
        FightController.EFightResult result,
        int level,
        int fights,
        int wins)
    {
        using var game = HeadlessGame.Start(s_veteran with { Fights = 4, Wins = 3 });
        Assert.Equal(0.5f, game.User.GetWinRate());

        // The reward is paid whatever the result, so 900 + 100 = 1000 is expected in each case.
        game.User.FightComplete(result, TovrenaStatics.Soft(100));
        // One frame is all the game gets to store the result before it is killed.
        game.Host.Step();
        game.Restart(kill: true);

        Assert.Equal((1000, level, level), (game.Money, game.User.CurrentLevelIndex, game.User.TRoad.CurrentLevel));
        Assert.Equal((fights, wins), (game.User.GetTotalCombats(), game.User.GetTotalWins()));
    }

    [Fact]
    public void The_trophy_road_rises_with_experience_and_never_falls()
    {
        using var host = new HeadlessHost();
        var road = ATrophyRoad.New();
        // Before Init a report returns 0 and logs an error instead of throwing. Its 500 experience
        // is not kept, since the first event below gives 240.
        Assert.Equal(0, road.ReportProgress(500));
        Assert.Equal(["Config is null! Did you forget to call Init(...)?"], host.TakeErrors());

        var reported = new List<(int, int)>();
        road.Init(new TrophyRoadConfig { RequirementsFunctions = new QuadraticFunction { B = 100 } });
        road.EventOnProgressUpdate += (experience, level) => reported.Add((experience, level));

        // A report returns the change in level: 240 is worth two levels, 250 still two, and 100
        // only one, hence -1. Select is lazy, so the reports are made while this assertion reads
        // them, and the checks of the event and the state must come after it.
        Assert.Equal([2, 0, -1], new[] { 240, 10, -150 }.Select(road.ReportProgress));
        Assert.Equal([(240, 2)], reported);
        // The experience has fallen to 240 + 10 - 150 = 100, but the level stays at 2.
        Assert.Equal("""{"CurrentXPAmount":100,"CurrentLevel":2,"ClaimedRewardLevel":0}""", JsonConvert.SerializeObject(road));
    }
}
