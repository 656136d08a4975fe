namespace Tovrena.Tests;

public class ConfigTests
{
    [Fact]
    public void A_duplicate_id_stops_a_table_after_the_entries_before_it()
    {
        string[] ids = ["A", "A", "B"];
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
        skills.GetData("A", a_copy: true)!.allyEffects!.Clear();

        Assert.Equal(["Duplicates consumable info in config! A"], host.TakeErrors());
        Assert.Equal(["E"], skills.GetData("A", a_copy: false)!.allyEffects);
        Assert.NotNull(skills.GetData("B", a_copy: false));
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("", 0)]
    [InlineData("U_HERO_ONE", 9)]
    [InlineData("U_HERxyz", 9)]
    [InlineData("U_ONE", 7)]
    [InlineData("U_TWO", 7)]
    [InlineData("U_THREE", 5)]
    [InlineData("U_FOUR", 5)]
    [InlineData("U_BOSS", 4)]
    [InlineData("U_BOSS_ONE", 0)] // a longer boss id has one look
    [InlineData("U_CASTLE_ONE", 0)]
    [InlineData("U_FIVE", 0)]
    public void Each_kind_of_unit_has_its_own_last_look(string? id, int lastLook) =>
        Assert.Equal(lastLook, AllUnitsConfig.GetMaxVisualLevelFor(id));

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

        Assert.Equal((5, 0), (table.GetUnitData("U", 5)!.Level, table.GetUnitData("U", 0)!.Level));
        Assert.Equal((1, 0), (table.GetFightEntry("FE", 99)!.Level, table.GetFightEntry("FE", -1)!.Level));
        Assert.Equal(["Unit level reached -> please update the config file."], host.TakeErrors());
    }

    [Fact]
    public void Purchases_cycle_through_their_list_and_an_empty_list_sells_the_first_squad()
    {
        using var host = new HeadlessHost();

        Assert.Equal("C", new AddFightEntryConfig { Entries = ["A", "B", "C"] }.GetEntry(5));
        Assert.Equal("FE_ONE", new AddFightEntryConfig { Entries = [] }.GetEntry(5));
        Assert.Equal(["SOMETHING TOTALLY WRONG HERE!"], host.TakeErrors());
    }
}
