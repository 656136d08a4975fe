/*
 * Checks when pickups drop, who gains from them and when they disappear. The drop test sets up the
 * PickupController itself and kills units one at a time, while the others place a pickup on or
 * near enemies and let the physics find the contact. The battles are paused, so units stay where
 * they are put and die only when a test kills them.
 */
using static Tovrena.Tests.Battle;

namespace Tovrena.Tests;

public class PickupTests
{
    [Fact]
    public void Drops_wait_for_the_cooldown_keep_to_the_limit_and_stop_with_the_fight()
    {
        using var battle = new Battle(Row(5)).Paused();
        var pickups = battle.Fight.Get<PickupController>()!;
        (pickups.m_pickupConfig, pickups.m_spawnCooldown) = ([new Item(null, "HEAL", 100, 2)], 1);
        pickups.BeginPlay(battle.Fight);
        // Returns how many drops lie in the scene in all, not how many this death added.
        int DropsAfterKilling(FightUnit unit, float seconds)
        {
            Kill(unit);
            battle.Game.Run(seconds);
            return Scene.FindAll<APickup>().Count();
        }

        Assert.Equal(0, DropsAfterKilling(battle.Allies[0], 0.1f));
        Assert.Equal(1, DropsAfterKilling(battle.Enemies[0], 0.5f));
        // This enemy dies 0.5 seconds after the first drop, inside the cooldown. The next dies 1.1
        // seconds after that drop and leaves the second; the fourth finds the limit reached.
        Assert.Equal(1, DropsAfterKilling(battle.Enemies[0], 0.6f));
        Assert.Equal(2, DropsAfterKilling(battle.Enemies[0], 1.1f));
        Assert.Equal(2, DropsAfterKilling(battle.Enemies[0], 1.1f));
        // With the limit raised and the cooldown over, only one thing can still hold back a drop:
        // the fifth enemy is the last, and its death ends the fight.
        pickups.m_pickupConfig[0].MaxAmount = 3;
        Assert.Equal(2, DropsAfterKilling(battle.Enemies[0], 0.1f));

        battle.Game.LeaveResult();
        Assert.Empty(Scene.FindAll<APickup>());
    }

    [Fact]
    public void Two_enemies_that_touch_a_pickup_in_one_step_collect_it_once_for_the_player_and_a_surplus_drop_not_at_all()
    {
        using var battle = new Battle(Row(2)).Paused();
        List<string> effects = [];
        battle.Fight.allyEffectsController!.e_onEffectAdd += effect => effects.Add(effect.Id);
        var spot = new Vector3(8, 0, 0);
        // Both enemies stand 0.6 from the spot, one on each side, so they touch the pickup in the
        // same step.
        battle.Enemies[0].Transform.Position = spot + Vector3.UnitX * 0.6f;
        battle.Enemies[1].Transform.Position = spot - Vector3.UnitX * 0.6f;

        battle.Fight.Get<PickupController>()!.SpawnPickupTask("HEAL", spot).Forget();
        battle.Fight.Get<PickupController>()!.SpawnPickupTask("HEAL", spot).Forget();
        battle.Game.Run(0.2f);

        // Two drops were asked for and two enemies touched the spot, yet the player's side gets
        // one effect and nothing is left lying there.
        Assert.Equal(["E_HEAL"], effects);
        Assert.Empty(Scene.FindAll<APickup>());
    }

    [Theory]
    [InlineData("Fight/Skill_Clone", true)]
    [InlineData("", false)]
    public void A_pickup_creates_its_object_for_the_collector_and_stays_when_it_has_none(string address, bool isCollected)
    {
        using var battle = new Battle(Row(1)).Paused();
        int allies = battle.Allies.Length;
        int collections = 0;
        // The template below hands out this one component, so it may be instantiated only once.
        var pickup = new PickupSpawnObject { m_spawnMe = address };
        pickup.e_onPickup += _ => collections++;
        Template template = () => new SceneObject("Pickup").With(pickup)
            .With(new CircleCollider { Radius = 1, IsTrigger = true });

        // Only the collector's team is copied, and the enemy's is one unit.
        template.Instantiate().At(battle.Enemies[0].Transform.Position);
        battle.Game.Run(0.2f);

        Assert.Equal(isCollected ? (1, allies + 1) : (0, allies), (collections, battle.Allies.Length));
    }
}
