/*
 * Assembles the object that carries the fight's controllers and path grid, and holds the container
 * for units, the two effects controllers and the fence. The fence is four box walls just outside
 * the field, on a layer of their own that is told to ignore the walkers' layer.
 */
namespace Tovrena.Content;

/// <summary>The object that runs the fight state, with the path grid and the fence around the field.</summary>
internal static class FightState
{
    /// <summary>The only layer that the fence stops, so that help can walk in from outside.</summary>
    public const string HeroLayer = "Hero";

    private const string WalkerLayer = "Default";
    private const float FenceThickness = 4;

    public static SceneObject Build()
    {
        // Add gives back the component: the controller refers to it, while its Owner is held below
        // as a child.
        var allies = new SceneObject("AllyEffects").Inactive().Add<EffectsController>();
        var enemies = new SceneObject("EnemyEffects").Inactive().Add<EffectsController>();
        return new SceneObject("Fight")
            .With(
                new FightGameStateController(),
                new FightController { allyEffectsController = allies, enemyEffectsController = enemies },
                new PickupController { m_pickupConfig = PickupTemplates.Drops(), m_spawnCooldown = 4 },
                new FightPlayerController(),
                new PathGrid { Bounds = Arena.Field, WalkerLayer = WalkerLayer })
            .Holding(new SceneObject(FightController.UnitsContainerName), allies.Owner, enemies.Owner, Fence());
    }

    private static SceneObject Fence()
    {
        int layer = Layers.IndexOf(PlayerFightUnitMove.ObstacleLayer);
        Physics.IgnoreLayers(layer, Layers.IndexOf(WalkerLayer));

        // For a field 10 wide the outer width is 18. A side wall's centre then lies (18 - 4) / 2 =
        // 7 from the middle and it spans 5 to 9, so its inner face is the field's edge.
        var outerSize = Arena.Field.Size + new Vector2(2 * FenceThickness);
        Vector2[] sides = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];
        return new SceneObject("Fence").Holding(sides.Select(side => new SceneObject("Wall") { Layer = layer }
            .At((Arena.Field.Centre + side * (outerSize - new Vector2(FenceThickness)) / 2).WithZ())
            .With(new BoxCollider { Size = side.X == 0 ? outerSize with { Y = FenceThickness } : outerSize with { X = FenceThickness } })));
    }
}
