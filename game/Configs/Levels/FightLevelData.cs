namespace Tovrena;

/// <summary>The enemy side of one fight: the ordinary presets, then at most one boss or castle.</summary>
public sealed class FightLevelData
{
    public List<EnemyPresetData> Presets = [];
}
