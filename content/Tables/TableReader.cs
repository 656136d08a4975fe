/*
 * Reads the tables through the supplied delegate, checks them and assembles one Configs, or throws
 * at the first fault found. Read() deserializes the tables, rejects missing or empty lists,
 * collects the ids, and only then follows the references between tables; each stage relies on the
 * one before. Rows and Read<T> do the parsing, while Filled, WithoutGaps, Ids and Known hold the
 * shared rules and report through Require. Units and squads stay as rows until the end, when they
 * are expanded into the configuration.
 */
using Newtonsoft.Json;

namespace Tovrena.Content;

/// <summary>Turns the JSON tables into the game's configuration, and names the file and entry of whatever is broken.</summary>
/// <param name="readFile">Answers a table's text by its file name.</param>
public sealed class TableReader(Func<string, string> readFile)
{
    // A misspelt key is a mistake, not a value to ignore.
    private static readonly JsonSerializerSettings s_strict = new() { MissingMemberHandling = MissingMemberHandling.Error };

    /// <exception cref="InvalidDataException">A table is broken.</exception>
    public Configs Read()
    {
        var units = Rows<UnitRow>("units.json");
        var squads = Rows<SquadRow>("squads.json");
        var skills = Rows<SkillData>("skills.json");
        var (burstColors, effects) = Read<EffectsFile>("effects.json");
        // Checked here rather than below, because the colour loop would otherwise walk a null list
        // and fail without naming the file.
        Filled("effects.json", "burstColors", burstColors);
        Filled("effects.json", "effects", effects);
        var effectColors = new List<Color>();
        foreach (var (index, text) in burstColors.Index())
        {
            string entry = $"burstColors number {index + 1}";
            Require(Color.TryHex(text, out var color), "effects.json", entry, $"holds \"{text}\", which is no colour like #4fd0ff");
            effectColors.Add(color);
        }

        var configs = new Configs
        {
            General = Read<GeneralConfig>("general.json"),
            InitialInventory = Read<InitialInventoryConfig>("new-player.json"),
            AddFightEntry = Read<AddFightEntryConfig>("squad-shop.json"),
            UnlockCells = Read<UnlockGridCellConfig>("cell-shop.json"),
            AllLevels = Read<LevelsConfig>("levels.json"),
            TrophyRoad = Read<TrophyRoadConfig>("trophy-road.json"),
            heroes = Read<HeroesConfig>("heroes.json"),
            skills = new SkillsConfig { data = [.. skills] },
            effects = new EffectsConfig { allEffects = [.. effects] },
            Fight = Read<FightConfig>("fight.json"),
            m_effectColors = effectColors,
        };

        // Strict parsing rejects unknown keys but can leave an absent one null, so these checks
        // come before the code that walks these lists.
        Filled("heroes.json", "heroes", configs.heroes.heroes);
        Filled("new-player.json", "Data", configs.InitialInventory.Data);
        Require(configs.InitialInventory.LockedGridCells is not null, "new-player.json", "LockedGridCells", "is null");
        Filled("squad-shop.json", "Entries", configs.AddFightEntry.Entries);
        Filled("levels.json", "BossList", configs.AllLevels.BossList);
        Filled("trophy-road.json", "RewardListCycle", configs.TrophyRoad.RewardListCycle);
        Require(configs.AddFightEntry.BaseEntryCost is not null, "squad-shop.json", "BaseEntryCost", "is null");
        Require(configs.UnlockCells.BaseCost is not null, "cell-shop.json", "BaseCost", "is null");
        Require(configs.AllLevels.RewardItem is not null, "levels.json", "RewardItem", "is null");

        // A factor of 1 or more would make each retry of a lost level as hard as the first, or harder.
        Require(configs.Fight.ReduceDamageCoef is > 0 and < 1, "fight.json", "ReduceDamageCoef", "needs to lie between 0 and 1");

        var heroes = configs.heroes.heroes!;
        // Gathered before any reference is followed; Ids also rejects blank and repeated ids, so
        // the messages below can name an entry by its id.
        var unitIds = Ids("units.json", units.Select(unit => unit.Id));
        var squadIds = Ids("squads.json", squads.Select(squad => squad.Id));
        var skillIds = Ids("skills.json", skills.Select(skill => skill.id));
        var effectIds = Ids("effects.json", effects.Select(effect => effect.id));
        var heroIds = Ids("heroes.json", heroes.Select(hero => hero.id));

        foreach (var unit in units)
            Require(
                unit is { Levels: > 0, Growth: > 0, Health: > 0 },
                "units.json",
                unit.Id,
                "needs levels, growth and health above 0");

        foreach (var squad in squads)
        {
            Known("squads.json", squad.Id, [squad.Unit], unitIds);
            // The pattern fails on null as well as on an empty array. A size's position is its
            // level, so [1, 3] means one unit at level 0 and three at level 1.
            bool fits = squad.Sizes is [_, ..] && squad.Sizes.All(size => size is > 0 and <= FightEntry.MostUnits);
            Require(fits, "squads.json", squad.Id, $"needs sizes from 1 to {FightEntry.MostUnits}");
        }

        foreach (var hero in heroes)
        {
            Require(hero.skills is [_, ..], "heroes.json", hero.id, "has no skills");
            // A hero is also a unit: its own id has to appear in units.json.
            Known("heroes.json", hero.id, [hero.id], unitIds);
            Known("heroes.json", hero.id, hero.skills!, skillIds);
        }

        // Either list may be absent and then counts as empty.
        foreach (var skill in skills)
            Known("skills.json", skill.id, [.. skill.allyEffects ?? [], .. skill.enemyEffects ?? []], effectIds);

        foreach (var effect in effects)
        {
            // Every effect needs a payload, but only attribute modifiers have theirs parsed line
            // by line.
            Filled("effects.json", $"{effect.id} payload", effect.payload);
            foreach (string line in effect.type == EffectData.EType.ATTRIBUTE_MODIFIER ? effect.payload! : [])
                Require(EffectAttrbuteMF.GetMFFromString(line).IsValid(), "effects.json", effect.id, $"holds {line}, which is no modifier");
        }

        IEnumerable<string?> Starting(string type) =>
            configs.InitialInventory.Data.Where(item => item.Type == type).Select(item => item.UID);
        // Starting units have to be heroes, not just units; items of types other than these two
        // are not looked up in a table.
        Known("new-player.json", "Data", Starting(Constants.IDS.Unit), heroIds);
        Known("new-player.json", "Data", Starting(Constants.IDS.FightEntry), squadIds);
        Known("squad-shop.json", "Entries", configs.AddFightEntry.Entries!, squadIds);
        Known("levels.json", "BossList", configs.AllLevels.BossList!.Select(boss => boss!.UnitUID), unitIds);

        // Expanded last, since a squad's Expand walks Sizes, which may be null until the checks
        // above have passed.
        configs.AllUnits = new AllUnitsConfig
        {
            Units = [.. units.Select(unit => unit.Expand())],
            Entries = [.. squads.SelectMany(squad => squad.Expand())],
        };
        return configs;
    }

    // The game walks these lists and divides by their lengths.
    private static void Filled<T>(string file, string entry, IReadOnlyList<T?>? list)
    {
        // A null list fails the pattern too and is reported as empty.
        Require(list is [_, ..], file, entry, "is empty");
        WithoutGaps(file, entry + " ", list!);
    }

    // A null in a list is a stray comma or a lost entry.
    private static void WithoutGaps<T>(string file, string prefix, IReadOnlyList<T?> list)
    {
        foreach (var (index, element) in list.Index())
            Require(element is not null, file, $"{prefix}number {index + 1}", "is null");
    }

    /// <summary>
    /// Returns the ids for Known to look up. A blank id is reported by its position, counted from
    /// 1, because it has no name to give. Case matters, so ids that differ only in case are
    /// distinct.
    /// </summary>
    private static HashSet<string?> Ids(string file, IEnumerable<string?> ids)
    {
        var seen = new HashSet<string?>();
        foreach (var (index, id) in ids.Index())
        {
            Require(!string.IsNullOrEmpty(id), file, $"number {index + 1}", "has no id");
            Require(seen.Add(id), file, id, "is listed twice");
        }

        return seen;
    }

    private static void Known(string file, string? entry, IEnumerable<string?> references, HashSet<string?> ids)
    {
        foreach (string? reference in references)
        {
            Require(!string.IsNullOrEmpty(reference), file, entry, "names an empty id");
            Require(ids.Contains(reference), file, entry, $"names {reference}, which no table holds");
        }
    }

    /// <summary>
    /// The last argument completes the sentence, as in "levels.json: entry RewardItem is null."
    /// </summary>
    private static void Require(bool holds, string file, string? entry, string otherwise)
    {
        if (!holds)
            throw new InvalidDataException($"{file}: entry {entry} {otherwise}.");
    }

    private T[] Rows<T>(string file)
        where T : class
    {
        // An array can hold nulls after parsing; checking for them here is what justifies the
        // non-null return.
        var rows = Read<T?[]>(file);
        WithoutGaps(file, "", rows);
        return rows!;
    }

    private T Read<T>(string file)
    {
        try
        {
            // Empty text or a bare null deserializes to null; throwing inside the try sends it
            // through the same catch, which adds the file name. Exceptions of other kinds from
            // readFile pass through unchanged.
            return JsonConvert.DeserializeObject<T>(readFile(file), s_strict) ?? throw new JsonException("The table is empty.");
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException($"{file}: {failure.Message}");
        }
    }

    /// <summary>
    /// Json.NET matches names regardless of case, so burstColors fills BurstColors.
    /// </summary>
    private sealed record EffectsFile(string[] BurstColors, EffectData[] Effects);
}
