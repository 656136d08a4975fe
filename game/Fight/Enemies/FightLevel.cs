/*
 * Builds the enemy side by loading its presets in turn and gathering their units. Await BeginPlay
 * before GetAllUnits, because a preset is listed only once its own units have loaded.
 */
namespace Tovrena;

/// <summary>The enemy side of one fight: a column of presets along the level's local -y.</summary>
public sealed class FightLevel : Component
{
    public float PresetSpacing = 7;

    private List<EnemyPreset> Presets = [];

    public async Task BeginPlay(FightLevelData InData)
    {
        Presets = [];
        var token = TheGameMode.GetCancellationToken();
        foreach (var (k, data) in InData.Presets.Index())
        {
            var loaded = await Assets.InstantiateAsync(Constants.Path.ENEMY_PRESET_PREFAB, Transform, token);
            if (loaded?.Get<EnemyPreset>() is not { } preset)
                continue;

            // With a spacing of 7, index 2 stands 14 lower; a preset that fails to load leaves its
            // gap.
            preset.Transform.LocalPosition -= Vector3.UnitY * (PresetSpacing * k);
            await preset.BeginPlay(data);
            Presets.Add(preset);
        }
    }

    public List<FightUnit> GetAllUnits() => [.. Presets.SelectMany(preset => preset.LoadedUnits)];

    public void EndPlay() => Owner.CustomDestroy();
}
