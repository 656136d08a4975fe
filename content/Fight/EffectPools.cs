using static Quorvik.TheObjectPool;

namespace Tovrena.Content;

/// <summary>The pools of the effects that are shown too often to build each time, and the material of the fallen.</summary>
internal static class EffectPools
{
    /// <summary>As long as the effect table's invulnerability.</summary>
    private const float ShieldSeconds = 3;

    public static SceneObject Build() => new SceneObject(nameof(TheObjectPool)).With(new TheObjectPool
    {
        Materials = [Material.Lit with { Saturation = 0, Tint = Color.Hex("#c9c9d6") }],
        Pools =
        [
            Of(Constants.VFX.Hit, EffectLooks.Hit, 0.35f, Constants.Sounds.Hit, size: 40),
            Of(Constants.VFX.UnitAppear, EffectLooks.UnitAppear, 1.1f, "Appear", size: 24),
            Of(Constants.VFX.PlushyPoof, EffectLooks.Poof, 1.3f, "Poof", size: 32),
            Of(Constants.VFX.PlasticPartsBlow, EffectLooks.Bricks, 1.3f, "BrickBurst", size: 32),
            Of(Constants.VFX.FightHelp, EffectLooks.ExtraForce, 2.2f, sound: null, size: 2),
            Of(Constants.VFX.PowerUp, EffectLooks.PowerUp, 1.1f, "PowerUp", size: 64),
            Of(
                Constants.VFX.Invulnerability,
                () => EffectLooks.Invulnerability().With(new FollowTheAim()),
                ShieldSeconds,
                "Shield",
                size: 128),
        ],
    });

    // No pool grows: in a brawl big enough to empty one, nobody misses one more puff.
    private static Pool Of(string tag, Template look, float seconds, string? sound, int size) => new()
    {
        Tag = tag,
        Prefabs = [() => look().Inactive().Sounding(sound).With(new PoolObject { Lifetime = seconds })],
        Size = size,
        Resize = Pool.ResizePolicy.LIMIT,
    };
}
