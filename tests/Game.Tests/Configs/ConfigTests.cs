/*
 * Checks how configuration tables are built from lists and what their lookups return at the edges.
 * A table must be built by its Init method before it is searched, and tables differ in what a
 * duplicate id does: some throw, while the skills table logs it and carries on. Most tests fill a
 * small config by hand; the one about looks walks the game's own unit data.
 */
namespace Tovrena.Tests;

public class ConfigTests
{
    [Fact]
    public void A_duplicate_id_stops_a_table_after_the_entries_before_it()
    {
        string[] ids = ["A", "A", "B"];
        // The leading null must be skipped, or the build would fail before reaching A.
        var units = new AllUnitsConfig { Units = [null, .. ids.Select(id => new UnitLevelsData { UID = id, Data = [new()] })] };
        var heroes = new HeroesConfig { heroes = [.. ids.Select(id => new HeroData { id = id })] };
        var effects = new EffectsConfig { allEffects = [.. ids.Select(id => new EffectData { id = id })] };
        (Action Build, Func<string, object?> Find)[] tables =
        [
            (units.InitDataTables, id => units.GetUnitData(id, 0)),
            (heroes.InitDataTable, heroes.GetHeroData),
            (effects.InitDataTable, id => effects.Get(id, false)),
        ];

        Assert.All(tables, table =>
        {
            // The build throws at the second A, so the first A is already stored and B is never
            // reached.
            Assert.Throws<ArgumentException>(table.Build);
            Assert.NotNull(table.Find("A"));
            Assert.Null(table.Find("B"));
        });
    }

    [Fact]
    public void A_duplicate_skill_is_reported_and_the_first_is_kept_safe_from_its_copies()
    {
        using var host = new HeadlessHost();
        var skills = new SkillsConfig
        {
            data = [new() { id = "A", allyEffects = ["E"] }, null, new() { id = "A" }, new() { id = "B" }],
        };

        skills.InitDataTable();
        // Clearing the copy's list must not empty the stored one, so the copy has to own its list
        // and not merely share it.
        skills.GetData("A", a_copy: true)!.allyEffects!.Clear();

        Assert.Equal(["Duplicates consumable info in config! A"], host.TakeErrors());
        Assert.Equal(["E"], skills.GetData("A", a_copy: false)!.allyEffects);
        Assert.NotNull(skills.GetData("B", a_copy: false));
    }

    [Fact]
    public void A_unit_is_one_level_further_past_its_last_look_for_each_level_that_it_looks_as_it_did_below()
    {
        using var game = HeadlessGame.Start();

        Assert.All(Configs.I.AllUnits.Units!.OfType<UnitLevelsData>(), unit =>
        {
            int same = 0;
            for (int level = 1; level <= Configs.I.AllUnits.GetUnitMaxLevel(unit.UID); level++)
            {
                // Counts the levels in a row whose prefab path equals that of the level below.
                // Looks a, b, b, b at levels 0 to 3 give 0, 0, 1, 2. Level 0 has none below it and
                // is checked apart.
                same = Look(level) == Look(level - 1) ? same + 1 : 0;
                Assert.Equal((unit.UID, level, same), (unit.UID, level, TovrenaStatics.GetLevelsPastLastLook(unit.UID, level)));
            }

            Assert.Equal(0, TovrenaStatics.GetLevelsPastLastLook(unit.UID, 0));
            string Look(int level) => TovrenaStatics.GetUnitVisualPrefabPath(Constants.Teams.TEAM_1_ID, unit.UID, level);
        });
    }

    [Fact]
    public void Past_the_last_level_a_unit_is_relabelled_with_an_error_and_a_squad_is_clamped_in_silence()
    {
        using var host = new HeadlessHost();
        var table = new AllUnitsConfig
        {
            Units = [new() { UID = "U", Data = [new()] }],
            Entries = [new() { UID = "FE" }, new() { UID = "OTHER" }, new() { UID = "FE", Level = 1 }],
        };
        table.InitDataTables();

        // Level 5 gets the only data there is, labelled 5. Level 0 is read afterwards to show that
        // the label did not stick to the table's entry.
        Assert.Equal((5, 0), (table.GetUnitData("U", 5)!.Level, table.GetUnitData("U", 0)!.Level));
        // FE has levels 0 and 1, with another squad listed between them, so 99 becomes 1 and -1
        // becomes 0.
        Assert.Equal((1, 0), (table.GetFightEntry("FE", 99)!.Level, table.GetFightEntry("FE", -1)!.Level));
        Assert.Equal(["Unit level reached -> please update the config file."], host.TakeErrors());
    }

    [Fact]
    public void Purchases_cycle_through_their_list_and_an_empty_list_sells_the_first_squad()
    {
        using var host = new HeadlessHost();

        // The index wraps round the list: 5 % 3 = 2, the third entry.
        Assert.Equal("C", new AddFightEntryConfig { Entries = ["A", "B", "C"] }.GetEntry(5));
        Assert.Equal("FE_ONE", new AddFightEntryConfig { Entries = [] }.GetEntry(5));
        Assert.Equal(["SOMETHING TOTALLY WRONG HERE!"], host.TakeErrors());
    }
}
