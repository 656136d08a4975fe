/*
 * Registers one template for each look in UnitLooks, plus a default. Build picks the visual
 * component by category and joins it to the rig and animator, then adds the muzzles from which
 * shots leave. Castles take a further step: Fortify adds walls and a turret, and the muzzles hang
 * from the turret so that they turn with it.
 */
namespace Tovrena.Content;

/// <summary>Turns every toy's look into the visual template that a unit loads for its team, id and level.</summary>
internal static class UnitVisuals
{
    /// <summary>A muzzle this low is where a slam strikes the floor, and shows no flash.</summary>
    private const float FloorHeight = 0.3f;

    public static void Register(AssetCatalog catalog)
    {
        foreach (var (category, id, level) in UnitLooks.All)
        {
            // Category, id and level make up the address, ending for example in
            // "Castles/UnitVisual_X_2" for id X at level 2. Whoever loads a visual must spell it
            // the same way.
            string address = $"{Constants.Path.UNIT_VISUALS_FOLDER}/{category}/UnitVisual_{id}_{level.ToText()}";
            catalog.Templates.Add(address, () => Build(category, id, level));
        }

        catalog.Templates.Add(
            Constants.Path.DEFAULT_UNIT_VISUAL,
            () => Build(Constants.Teams.TEAM_1_NAME, Constants.Units.ONE, 0));
    }

    private static SceneObject Build(string category, string id, int level)
    {
        var look = UnitLooks.Get(category, id, level);
        // Only ordinary units get the impulse on death; bosses and castles keep the component's
        // default.
        var visual = category switch
        {
            "Bosses" => new BossFightUnitVisual(),
            "Castles" => new CastleFightUnitVisual(),
            _ => new FightUnitVisual { m_applyDeadImpulse = true },
        };
        // A look without a positive speed counts as 1, so the base speed is never zero or
        // negative.
        visual.m_baseSpeed = look.BaseSpeed > 0 ? look.BaseSpeed : 1;

        var animator = new Animator { Controller = look.Controller };
        // The hit moment comes from the animation: the clip's event is passed on to the visual,
        // and other events are ignored.
        animator.EventReached += name =>
        {
            if (name == UnitLook.HitEvent)
                visual.AnimNotifyHit();
        };

        var root = new SceneObject("Visual")
            .With(new RigRenderer { Rig = look.Rig, ShadowRadius = look.ShadowRadius }, animator, visual);
        if (visual is BossFightUnitVisual or CastleFightUnitVisual)
            root.Holding(Landmark.At(look.Height));
        // Fortify reaches the root through castle.Owner, so the visual must already be attached.
        // The looks give muzzles from the model's origin; below the turret they must be measured
        // from its pivot, hence the subtraction.
        if (visual is CastleFightUnitVisual castle)
            AddMuzzles(visual, Fortify(castle, look), look.Muzzles.Select(muzzle => muzzle - look.TurretPivot));
        else
            AddMuzzles(visual, root, look.Muzzles);
        return root;
    }

    /// <summary>
    /// Starts both lists anew. A muzzle under FloorHeight joins m_muzzles but adds no flash, so
    /// m_muzzleVFX can be shorter and an index in one need not fit the other.
    /// </summary>
    private static void AddMuzzles(FightUnitVisual visual, SceneObject holder, IEnumerable<Vector3> places)
    {
        (visual.m_muzzles, visual.m_muzzleVFX) = ([], []);
        foreach (var place in places)
        {
            var muzzle = new SceneObject("Muzzle").At(place);
            // Attached before its height is read, so that the position can take the holder's place
            // into account.
            holder.Holding(muzzle);
            visual.m_muzzles.Add(muzzle.Transform);
            if (-muzzle.Transform.Position.Z < FloorHeight)
                continue;

            var flash = BlastLooks.MuzzleFlash().Inactive();
            muzzle.Holding(flash.With(new DisableAfterPlay { PS = flash.Get<ParticleSystem>() }));
            visual.m_muzzleVFX.Add(flash);
        }
    }

    /// <summary>Gives the castle its walls, which stand behind the gate, and its turret, which it returns.</summary>
    private static SceneObject Fortify(CastleFightUnitVisual castle, UnitLook look)
    {
        // Aiming always pitches the turret by -90 degrees, which its mount takes back.
        var turret = new SceneObject("Turret").Turned(-90, 0, 0).With(new MeshRenderer { Mesh = look.Turret });
        castle.m_rotateMe = turret.Transform;
        // The mount's +90 cancels the turret's -90, so the cannon stands upright at rest. Only the
        // turret is given to m_rotateMe; turning the mount as well would lose that balance.
        castle.Owner.Holding(
            new SceneObject("Mount").At(look.TurretPivot).Turned(90, 0, 0).Holding(turret),
            new SceneObject("Walls").At(0, -2.5f).With(new BoxCollider { Size = new Vector2(13, 5) }));
        return turret;
    }
}
