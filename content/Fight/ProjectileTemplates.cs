/*
 * Registers a template for each numbered projectile and, where a blast look is given, a second one
 * for the blast. A projectile knows its blast only by the address that Blast makes from the
 * number, and asks for it when it is destroyed. Flying builds those that travel in an arc, Slam
 * those without a body or a trail.
 */
namespace Tovrena.Content;

/// <summary>Projectiles by the number in a unit's PROJECTILE attribute, and the blasts that they leave.</summary>
internal static class ProjectileTemplates
{
    private const float BlastSeconds = 0.9f;
    private const float GroundZ = -0.2f;

    public static void Register(AssetCatalog catalog)
    {
        Add(1, number => Flying(number, arcHeight: 1.8f).Sounding("Shot"));
        Add(
            2,
            number => Flying(number, arcHeight: 6, Blast(number)).Sounding("Shot"),
            BlastLooks.Explosion,
            radius: 1.3f,
            "Explosion");
        Add(3, number => Flying(number, arcHeight: 1.4f).Sounding("Shot"));
        // This entry has no launch sound; only its blast is heard.
        Add(4, number => Flying(number, arcHeight: 3, Blast(number)), BlastLooks.Magic, radius: 2, "Explosion");
        Add(5, Slam, BlastLooks.Slam, radius: 1.3f, "Slam");
        Add(10, Slam, BlastLooks.Slam, radius: 3.2f, "Slam");
        Add(
            14,
            number => Flying(number, arcHeight: 8, Blast(number)).Sounding("Meteor"),
            BlastLooks.Explosion,
            radius: 2.6f,
            "Explosion");

        void Add(int number, Func<int, SceneObject> projectile, Func<float, SceneObject>? look = null, float radius = 0, string? sound = null)
        {
            catalog.Templates.Add(Constants.Path.PROJECTILE_PREFIX + number.ToText(), () => projectile(number));
            // One radius goes to both the strike area and the look, so what is seen matches what
            // is hit. Without a look nothing is registered, so a projectile that names a blast
            // must pass one here.
            if (look is not null)
                catalog.Templates.Add(Blast(number), () => Explosion(radius).Holding(look(radius)).Sounding(sound));
        }
    }

    private static string Blast(int number) => "Fight/Explosion_" + number.ToText();

    private static SceneObject Flying(int number, float arcHeight, string? blast = null)
    {
        // The friendly trail comes first and the hostile one second. Both start inactive, and the
        // same objects are listed in m_trails and held as children.
        List<SceneObject> trails =
            [ProjectileLooks.Trail(number, friendly: true).Inactive(), ProjectileLooks.Trail(number, friendly: false).Inactive()];
        // Up is negative Z, so the arc's height is negated to bend the path upwards.
        var projectile =
            new Projectile { SpawnOnDestroy = blast, bOrientToPath = true, MiddlePointZOffset = -arcHeight, m_trails = trails };
        // Projectiles with a blast aim 0.2 above the floor; the others keep the component's own
        // aim height.
        if (blast is not null)
            projectile.m_aimPointZOffset = GroundZ;
        return new SceneObject("Projectile").With(projectile).Holding([ProjectileLooks.Body(number), .. trails]);
    }

    private static SceneObject Slam(int number) =>
        new SceneObject("Slam").With(new FakeProjectile { SpawnOnDestroy = Blast(number) });

    /// <summary>
    /// The object lasts 0.9 seconds for its look and sound, but its collider switches off after
    /// Fleeting's 0.12.
    /// </summary>
    private static SceneObject Explosion(float radius) =>
        new SceneObject("Explosion")
            .With(new ExplosionDamage { m_impulseValue = 2 }, Fleeting.Strike(radius)).Lasting(BlastSeconds);
}
