namespace Tovrena;

// The stored records that a level comes from, checked as a level is generated: a damaged file must still give a fight.
public sealed partial class LevelsConfig
{
    // Far more than a run of lost retries adds, and far fewer than a damaged record can hold.
    private const int MostModifiersPerPreset = 64;

    /// <summary>
    /// The part of a stored level that can be fought again, within the bounds of a generated one; none when nothing is left.
    /// </summary>
    public FightLevelData? UsableReplay(FightLevelData? InStored)
    {
        if (InStored?.Presets is not [_, ..] stored)
            return null;

        // The ordinary rows and a boss or castle.
        var (rows, rowUnits) = MostRows();
        int mostPresets = rows + 1;
        int unitsLeft = rows * rowUnits + 1;
        int mostScale = MostScalePercent();
        int mended = Math.Max(0, stored.Count - mostPresets);
        int fighters = 0;
        var level = new FightLevelData();
        foreach (var preset in stored.Take(mostPresets))
        {
            if (preset?.Units is null)
            {
                mended++;
                continue;
            }

            var units = new List<Item>();
            int known = 0;
            foreach (var item in preset.Units)
            {
                if (item is null || units.Count >= unitsLeft)
                {
                    mended++;
                    continue;
                }

                var unit = UsableUnit(item, mostScale);
                if (unit is null || unit.Amount != item.Amount || unit.MaxAmount != item.MaxAmount)
                    mended++;
                known += unit is null ? 0 : 1;

                // An unknown unit keeps its place in the row, which the loader leaves empty, so the row looks as it did.
                units.Add(unit ?? item);
            }

            var modifiers = preset.MFs?.Where(IsSound).Take(MostModifiersPerPreset).ToList();
            mended += (preset.MFs?.Count ?? 0) - (modifiers?.Count ?? 0);

            // A generated row may be empty, which keeps the rows behind it in their places.
            if (known == 0 && units.Count > 0)
            {
                mended++;
                continue;
            }

            fighters += known;
            unitsLeft -= units.Count;
            level.Presets.Add(new EnemyPresetData { Units = units, MFs = modifiers });
        }

        if (fighters == 0)
        {
            Log.Warning("The stored level has no enemy left that can fight, so a new level is made.");
            return null;
        }

        if (mended > 0)
            Log.Warning($"The stored level was damaged: {mended.ToText()} of its parts were left out or brought within bounds.");
        return level;
    }

    /// <summary>The snapshot's units that the tables know, each within its unit's levels.</summary>
    private static List<Item> UsableSnapshot(List<Item>? InSaved)
    {
        var usable = new List<Item>();
        int mended = 0;
        foreach (var item in InSaved ?? [])
        {
            var unit = UsableUnit(item, NormalScalePercent);
            if (unit is null || unit.Amount != item.Amount)
                mended++;
            if (unit is not null)
                usable.Add(unit);
        }

        if (mended > 0)
            Log.Warning($"The army snapshot was damaged: {mended.ToText()} of its units were dropped or brought to their levels.");
        return usable;
    }

    /// <summary>A copy that the tables know, at a level that they hold and at a size that a level may have.</summary>
    private static Item? UsableUnit(Item? InItem, int InMostScalePercent)
    {
        string? id = InItem?.UID.WithPrefix(Constants.Units.PREFIX);
        int top = Configs.Exist ? Configs.I.AllUnits.GetUnitMaxLevel(id) : -1;
        if (InItem is null || top < 0)
            return null;

        return new Item(InItem)
        {
            UID = id,
            Amount = Math.Clamp(InItem.Amount, 0, top),
            MaxAmount = Math.Clamp(InItem.MaxAmount, NormalScalePercent, InMostScalePercent),
        };
    }

    private static bool IsSound(AttributeModifier InModifier) =>
        InModifier.IsValid() && Enum.IsDefined(InModifier.attribute) && Enum.IsDefined(InModifier.type)
        && float.IsFinite(InModifier.value)
        && !(InModifier.type == AttributeModifier.EModifierType.MULTIPLY && InModifier.value == 0);

    /// <summary>No unit is drawn larger than the largest boss.</summary>
    private int MostScalePercent() =>
        (BossList ?? []).OfType<BossUnitData>().Select(boss => (boss.Scale * NormalScalePercent).RoundToInt())
            .Append(NormalScalePercent).Max();
}
