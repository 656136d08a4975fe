/*
 * Register adds one template per backdrop id, each a factory that runs later and attaches the
 * visual and its curtain. Environment makes the switching cloud, which starts inactive and is
 * timed by its longest particle system.
 */
namespace Tovrena.Content;

/// <summary>Wires the backdrops and the effect that covers their change.</summary>
internal static class Backdrops
{
    /// <summary>
    /// Must match the number of entries in BackdropLooks, which is indexed by these ids, 0 to 2.
    /// </summary>
    private const int Count = 3;

    public static void Register(AssetCatalog catalog)
    {
        foreach (int id in Enumerable.Range(0, Count))
            catalog.Templates.Add(Constants.Path.ENVIRONMENT_PREFIX + id.ToText(), () => Backdrop(id));
    }

    public static SceneObject Environment()
    {
        var cloud = EffectLooks.BackdropSwitch().At(Arena.BoardCentre.WithZ()).Inactive();
        var longest = cloud.GetAllBelow<ParticleSystem>().MaxBy(particles => particles.Duration);
        cloud.With(new DisableAfterPlay { PS = longest }, new PlayAudio { OnEnableSound = "Whoosh" });
        return new SceneObject("Environment")
            .With(new Environment { SwitchEnvVisualVFX = cloud, MaxEnvVisualID = Count - 1 }).Holding(cloud);
    }

    private static SceneObject Backdrop(int id)
    {
        var backdrop = BackdropLooks.Build(id).With(new EnvironmentVisual { EnvID = id });
        return backdrop.With(new BoardPropsCurtain { Props = backdrop.Transform.Find(BackdropLooks.BoardProps)! });
    }
}
