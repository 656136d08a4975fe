/*
 * Checks in a single fact that the ids and addresses held by compiled code, configuration tables
 * and instantiated components lead to a template, sprite, sound, effect, unit or text. A headless
 * game is started first, because the walks read the global configuration and the scene it sets up.
 * The walks then share two sets: faults, which are asserted only at the end so that one run lists
 * them together, and text ids, which the walks merely gather. The locale walk must stay last,
 * since it is the one that looks the gathered ids up.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Tovrena.Content;
using static Tovrena.AttributeModifier;

namespace Tovrena.Tests;

/// <summary>Walks all content, and names everything that code, tables or templates ask for and that is not there.</summary>
public sealed class ReferenceTests
{
    /// <summary>
    /// Static is left out, so constants are not taken for a component's data. Reflection also
    /// leaves out private fields that a base class declares.
    /// </summary>
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly AssetCatalog _catalog = GameContent.CreateCatalog();
    /// <summary>
    /// A set, so that a template missing for two units is named once, and sorted, so that the list
    /// reads the same whatever the order of the walks.
    /// </summary>
    private readonly SortedSet<string> _faults = [];
    private readonly HashSet<string> _textIds = [];

    [Fact]
    public void No_reference_is_broken()
    {
        using var game = HeadlessGame.Start();
        WalkCode();
        WalkUnits();
        WalkHeroes();
        WalkEffects();
        WalkComponents();
        WalkLocales();

        Assert.True(_faults.Count == 0, string.Join('\n', _faults));
    }

    /// <summary>
    /// Reading with a null target works for static fields alone, and the cast for strings alone, so
    /// a type passed here must have no other public fields.
    /// </summary>
    private static IEnumerable<string> ConstantsOf(Type type) => type.GetFields().Select(field => (string)field.GetValue(null)!);

    /// <summary>
    /// Reads the strings that compiled code loads from the assembly's own metadata, so a new
    /// literal is covered without being registered. As an iterator it keeps the file open until the
    /// caller has run through it.
    /// </summary>
    private static IEnumerable<string> LiteralsOf(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        // Offset 0 of this heap is its empty first entry, so the walk starts at 1 and goes on
        // until the next handle is nil.
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            yield return metadata.GetUserString(handle);
    }

    private void WalkCode()
    {
        // An id that ends in an underscore is completed at run time, and is checked where its endings are known.
        var literals = LiteralsOf(typeof(TheGameMode).Assembly).Concat(LiteralsOf(typeof(GameContent).Assembly));
        // The anchors demand that the whole literal is an id: SID_OK is taken, while
        // SID_SQUAD_NAME_ or a sentence that mentions an id is not.
        _textIds.UnionWith(literals.Where(text => Regex.IsMatch(text, @"^SID_\w*[^_]$")));

        foreach (string sound in ConstantsOf(typeof(Constants.Sounds)))
            NeedSound(sound);
        foreach (string tag in ConstantsOf(typeof(Constants.VFX)))
            Need(TheObjectPool.Has(tag), $"no pool {tag}");
        // These constants are whole addresses. The prefixes are joined to a name or number below,
        // as they lead nowhere alone.
        foreach (var field in typeof(Constants.Path).GetFields().Where(field => field.Name.Contains("_PREFAB")))
            NeedTemplate((string)field.GetValue(null)!);
        foreach (string pickup in Scene.Find<PickupController>(true)!.m_possiblePickups)
            NeedTemplate(Constants.Path.PICKUP_PREFIX + pickup);
        // The highest id is included: a maximum of 2 asks for 0, 1 and 2.
        for (int id = 0; id <= Scene.Find<Environment>(true)!.MaxEnvVisualID; id++)
            NeedTemplate(Constants.Path.ENVIRONMENT_PREFIX + id);
        NeedTemplate(Constants.Path.DEFAULT_UNIT_VISUAL);
        NeedSprite(TovrenaStatics.GetRewardSpritePath(Configs.I.AllLevels.RewardItem));
        NeedEffect(EffectsController.InvulnerabilityId);
    }

    private void WalkUnits()
    {
        var (units, levels) = (Configs.I.AllUnits, Configs.I.AllLevels);
        foreach (var unit in units.Units!.SelectMany(kind => kind!.Data!))
        {
            // The team is part of what the path is made from, so each unit level is looked up once
            // for either side.
            NeedTemplate(TovrenaStatics.GetUnitVisualPrefabPath(Constants.Teams.TEAM_1_ID, unit.UID, unit.Level));
            NeedTemplate(TovrenaStatics.GetUnitVisualPrefabPath(Constants.Teams.TEAM_2_ID, unit.UID, unit.Level));
            NeedProjectile(unit.GetAttributeValue(Attribute.EType.PROJECTILE));
        }

        var castle = levels.GenerateCastlePresetData(1, 1);
        Need(units.GetUnitMaxLevel(castle.Units[0].UID) >= 0, $"no unit {castle.Units[0].UID}");
        var modifiers = levels.BossList!.SelectMany(boss => levels.GetBossAttributeModifiers(boss, 1));
        // Modifiers of other attributes are passed on as 0, which asks for nothing. Otherwise a
        // health of 500 would be looked up as projectile 500.
        foreach (var modifier in modifiers.Concat(castle.MFs!))
            NeedProjectile(modifier.attribute == Attribute.EType.PROJECTILE ? modifier.value : 0);
        foreach (var boss in levels.BossList!)
            Need(boss!.UnitLevel <= units.GetUnitMaxLevel(boss.UnitUID), $"no level {boss.UnitLevel} of {boss.UnitUID}");

        // The weakest fight's modifiers, because those that grow with the army start from the table's number there.
        var weakCastle = levels.GenerateCastlePresetData(1, 0);
        // Bosses and the castle are brought to one shape of id, level and modifiers. For the
        // castle, the Amount of its first unit serves as the level.
        var modified = levels.BossList!
            .Select(boss => (boss!.UnitUID, boss.UnitLevel, levels.GetBossAttributeModifiers(boss, 0)))
            .Append((weakCastle.Units[0].UID!, weakCastle.Units[0].Amount, weakCastle.MFs!));
        foreach (var (id, level, levelModifiers) in modified)
            NeedTableValuesThatTakeEffect(units.GetUnitData(id, level)!, levelModifiers);
        foreach (var squad in units.Entries!)
        {
            // Only the gathering happens here; a missing name comes to light in WalkLocales.
            _textIds.Add("SID_SQUAD_NAME_" + squad.UID);
            Need(squad.Units!.Count is > 0 and <= FightEntry.MostUnits, $"no formation for level {squad.Level} of {squad.UID}");
        }
    }

    private void WalkHeroes()
    {
        var buttons = Scene.Find<UIMergeHeroSkills>(true)!.m_skillButtons;
        foreach (var hero in Configs.I.heroes.heroes!)
        {
            _textIds.UnionWith(["SID_HERO_TITLE_" + hero.id, "SID_HERO_DESC_" + hero.id]);
            // The order of the list matters, because the check below treats the first entry as the
            // skill the hero starts with.
            var skills = hero.skills!.ConvertAll(id => Configs.I.skills.GetData(id, false)!);
            Need(skills[0].unlockLevel == 0, $"the first skill of {hero.id} is locked, so the tutorial would wait for ever");
            Need(skills.Count == buttons.Count, $"the hero view does not fit the skills of {hero.id}");
            foreach (var skill in skills)
            {
                _textIds.UnionWith(["SID_HERO_SKILL_TITLE_" + skill.id, "SID_HERO_SKILL_DESC_" + skill.id]);
                NeedSprite(IconAddresses.Skill(skill.id));
                // The hero's id is also a unit id, and that unit's top level bounds the unlocking:
                // with a top level of 9, a skill that unlocks at 10 is reported.
                Need(skill.unlockLevel <= Configs.I.AllUnits.GetUnitMaxLevel(hero.id), $"{hero.id} never unlocks {skill.id}");
            }
        }
    }

    private void WalkEffects()
    {
        foreach (var effect in Configs.I.effects.allEffects!)
        {
            if (effect.duration > 0)
                NeedSprite(IconAddresses.Effect(effect.id));
            // The type decides how a line is read: as a template's address for a spawning effect,
            // otherwise as the text of a modifier. A timed modifier must also be reversible:
            // adding 5 is undone by taking 5 away, but a value set outright does not tell what
            // stood there before.
            foreach (string line in effect.payload!)
            {
                if (effect.type == EffectData.EType.SPAWN_OBJECT)
                    NeedTemplate(line);
                else if (EffectAttrbuteMF.GetMFFromString(line) is var modifier && !modifier.IsValid())
                    _faults.Add($"{effect.id} holds the unreadable {line}");
                else if (effect.duration > 0 && modifier.type is not (EModifierType.ADD or EModifierType.MULTIPLY))
                    _faults.Add($"{effect.id} is timed, but {line} cannot be undone");
            }
        }
    }

    /// <summary>
    /// Puts the templates into the scene first, so that the search below meets their components as
    /// well as those already there, hidden ones included.
    /// </summary>
    private void WalkComponents()
    {
        // The configuration is in the scene already, and there can be only one.
        foreach (var (_, template) in _catalog.Templates.Where(entry => entry.Key != Constants.Path.CONFIGS_PREFAB))
            template.Instantiate();

        foreach (var component in Scene.FindAll<Component>(includeInactive: true))
        {
            foreach (var field in component.GetType().GetFields(OwnFields))
            {
                object? value = field.GetValue(component);
                // A single text is treated as a list of one. Empty texts and fields of other types
                // give an empty list and are passed over.
                foreach (string text in value as List<string> ?? (value is string { Length: > 0 } one ? [one] : []))
                    Follow(field.Name, text);
            }

            if (component is UIPickupEffectVFX { m_effectId: var effect })
            {
                _textIds.Add("SID_PICKUP_DESC_" + effect);
                NeedSprite(IconAddresses.Effect(effect));
            }
        }
    }

    // What a component's text refers to shows in the name of its field or in its own shape.
    private void Follow(string field, string text)
    {
        // The field's name is tried before the text's shape, so a sound id is never judged by how
        // it looks. An address is letters followed by at least one slash and word, as in
        // UI/Panel_1. Text that fits no case is ignored, so a new kind of reference needs its own
        // branch.
        if (field.EndsWith("Sound", StringComparison.Ordinal))
            NeedSound(text);
        else if (Regex.IsMatch(text, @"^[A-Za-z]+(/\w+)+$"))
            NeedTemplate(text);
        else if (text.HasPrefix("E_"))
            NeedEffect(text);
        else if (text.HasPrefix(Constants.Units.PREFIX))
            Need(Configs.I.AllUnits.GetUnitMaxLevel(text) >= 0, $"no unit {text}");
    }

    private void WalkLocales()
    {
        var locales = new[] { "Locale_en", "Locale_ru" }
            .Select(name => JsonConvert.DeserializeObject<LocaleData>(_catalog.Texts[name])!).ToList();
        // Pooling the ids of both languages makes them check each other: an id found in one alone
        // counts 0 texts in the other.
        _textIds.UnionWith(locales.SelectMany(locale => locale.Data).Select(entry => entry.SID!));
        foreach (var locale in locales)
        {
            foreach (string id in _textIds)
            {
                // Blank texts do not count, so 0 means missing or empty, and 2 means that the id
                // is listed twice.
                int texts = locale.Data.Count(entry => entry.SID == id && !string.IsNullOrWhiteSpace(entry.LString));
                Need(texts == 1, $"{texts} texts for {id} in {locale.LanguageCode}");
            }
        }
    }

    // A number that a level's modifier always replaces misleads whoever tunes it.
    private void NeedTableValuesThatTakeEffect(UnitData unit, List<AttributeModifier> modifiers)
    {
        static string Shown(Attribute attribute) => attribute.id == Attribute.EType.PROJECTILE
            ? $"{attribute.currentValue} flying at {attribute.minValue}"
            : $"{attribute.currentValue}";

        foreach (var modifier in modifiers)
        {
            var authored = unit.AttributesList!.Find(attribute => attribute.id == modifier.attribute);
            var fought = authored;
            // An attribute that is not valid is passed over. Otherwise the modifier must apply and
            // leave the number as it was: a table's 10 that is fought as 12 is reported, a 10 that
            // stays 10 is not.
            if (!authored.IsValid() || (fought.ApplyAttributeMF(modifier) && fought.Equals(authored)))
                continue;

            string what = $"{unit.UID} at level {unit.Level} has {modifier.attribute} {Shown(fought)}";
            _faults.Add($"{what} in the weakest fight, not the table's {Shown(authored)}");
        }
    }

    private void NeedProjectile(float number)
    {
        // Zero or less means that the unit has no projectile. The cast drops the fraction, so 3.0
        // ends the address as 3.
        if (number > 0)
            NeedTemplate(Constants.Path.PROJECTILE_PREFIX + (int)number);
    }

    private void NeedTemplate(string address) => Need(_catalog.Templates.ContainsKey(address), $"no template {address}");

    private void NeedSprite(string name) => Need(_catalog.Sprites.ContainsKey(name), $"no sprite {name}");

    /// <summary>
    /// Clip names are parsed down to sound ids before comparing, and one matching clip is enough.
    /// </summary>
    private void NeedSound(string id) => Need(SoundBank.All.Any(clip => Audio.ParseSoundName(clip.Name) == id), $"no sound {id}");

    private void NeedEffect(string id) => Need(Configs.I.effects.Get(id, false) is not null, $"no effect {id}");

    private void Need(bool isThere, string fault)
    {
        if (!isThere)
            _faults.Add(fault);
    }
}
