namespace Tovrena;

/// <summary>One row of enemies. Each item holds a unit's level in Amount and its scale in percent in MaxAmount.</summary>
public sealed class EnemyPresetData
{
    public List<Item> Units = [];
    public List<AttributeModifier>? MFs;
}
