/*
 * Registers what skills create: shows, which are a look with a sound and a short life, and objects
 * that carry a skill's logic. Some skills use both, under separate addresses. The meteor skill is
 * a chain of addresses: the rain names the meteor, and the meteor names its impact.
 */
namespace Tovrena.Content;

/// <summary>The objects that skills create, under the addresses that the effect table names.</summary>
internal static class SkillTemplates
{
    /// <summary>
    /// Used both to register the template and to refer to it from another one, so the two cannot
    /// drift apart.
    /// </summary>
    private const string MeteorAddress = "Fight/Meteor";
    private const string ImpactAddress = "Fight/MeteorImpact";
    private const float ShockwaveRadius = 7;
    private const float ShowSeconds = 1.6f;

    public static void Register(AssetCatalog catalog)
    {
        catalog.Templates.Add("Fight/Skill_Shockwave", Shockwave);
        catalog.Templates.Add("Fight/Skill_Reinforcement", Reinforcements);
        catalog.Templates.Add("Fight/Skill_Flare", () => Show(SkillLooks.Flare(), "PowerUp").With(new SkillVFX()));
        catalog.Templates.Add("Fight/Skill_MeteorRain", Rain);
        catalog.Templates.Add("Fight/Skill_Clone", () => new SceneObject("Clone").With(new Clone()));
        catalog.Templates.Add("Fight/Skill_CloneShow", () => Show(SkillLooks.Clone(), "Magic").With(new SkillVFX()));
        catalog.Templates.Add("Fight/Skill_Vanish", () => new SceneObject("Vanish").With(new ThanosSnap()));
        catalog.Templates.Add("Fight/Skill_VanishShow", () => Show(SkillLooks.Vanish(), "Vanish").With(new SkillVFX()));
        catalog.Templates.Add(MeteorAddress, FallingBall);
        // Look and strike area are both built at radius 1, so a single scale on the object keeps
        // them in step.
        catalog.Templates.Add(
            ImpactAddress,
            () => Area().Holding(BlastLooks.Explosion(1)).Sounding("Explosion").Lasting(ShowSeconds));
    }

    /// <summary>
    /// Look, sound and anything added to the result go together after 1.6 seconds, so a skill's
    /// logic placed on a show has only that long to work.
    /// </summary>
    private static SceneObject Show(SceneObject look, string? sound) =>
        new SceneObject(look.Name).Holding(look).Sounding(sound).Lasting(ShowSeconds);

    /// <summary>Of radius 1; whoever starts it scales it.</summary>
    private static SceneObject Area()
    {
        // The trigger component needs the very collider that sits beside it. Strike has already
        // started that collider's timer, so each area must be built afresh and not kept for later.
        var circle = Fleeting.Strike(1);
        return new SceneObject("Area").With(circle, new ApplyAttributeMFsOnTrigger2D { MyCollider = circle });
    }

    /// <summary>
    /// The wave drives the area that it holds as a child. One radius feeds both look and effect;
    /// change the constant and not one of its uses, or the ring will no longer show the reach.
    /// </summary>
    private static SceneObject Shockwave()
    {
        var area = Area();
        var wave = new AttributeMFArea
        {
            m_applyAttribs = area.Get<ApplyAttributeMFsOnTrigger2D>(),
            m_radius = ShockwaveRadius,
            applyOnEnemy = true,

            // The share keeps the skill worth having at any level; the flat part shows as a hit and finishes the weakest.
            m_apply = [new(Attribute.EType.HEALTH, AttributeModifier.EModifierType.MULTIPLY, 0.65f), AttributeModifier.Damage(20)],
        };
        return Show(SkillLooks.Shockwave(ShockwaveRadius), "Slam").With(wave).Holding(area);
    }

    /// <summary>
    /// Calls in four units, two of each kind, and plays no sound of its own.
    /// </summary>
    private static SceneObject Reinforcements() => Show(SkillLooks.Reinforcement(), sound: null)
        .With(
            new Reinforcement { m_units = [Constants.Units.ONE, Constants.Units.ONE, Constants.Units.TWO, Constants.Units.TWO] });

    /// <summary>
    /// Negative Z is up, so the meteors' initial offset lies 20 units above the floor.
    /// </summary>
    private static SceneObject Rain() => new SceneObject("MeteorRain").Sounding("Whoosh").With(
        new MeteorRain { meteorAssetRef = MeteorAddress, spawnAmount = 8, yStep = 1.4f, initialOffset = new Vector3(5, -4, -20) });

    private static SceneObject FallingBall() => new SceneObject("Meteor")
        .Holding(SkillLooks.Meteor())
        .With(new Meteor { spawnOnImpact = ImpactAddress, moveDuration = 0.6f, explosionRadius = 3.2f });
}
