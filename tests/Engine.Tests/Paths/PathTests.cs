/*
 * Walks path followers over a grid, alone and in crowds, and checks where they end up and how they
 * move on the way. Unit builds a body that stands still until Send gives it a destination and lets
 * it move. Attack plays the part of a unit's brain: before each step it resends the target's place
 * and decides who walks. IsWalking reads that last decision, so a unit that is not walking counts
 * as having reached its target.
 */
namespace Engine.Tests;

public sealed class PathTests : GroundTest
{
    private const float Speed = 4;

    [Theory]
    [InlineData(0, -8)]
    [InlineData(40, 0)]
    public void A_follower_walks_round_a_new_wall_at_its_speed_and_turns_smoothly(float x, float y)
    {
        NewGrid();
        var walker = Unit(x, y);
        Host.Step();
        // The walls go up after a step has run with the grid and walker in place, so the path must
        // take account of later changes. The second case also starts at x 40, outside the grid's
        // bounds.
        Wall(0, 0, 12, 1);
        Wall(6, 4, 1, 9);
        var (place, facing) = (Place(walker), walker.Transform.Up);
        // Checked after each step: at most 1.05 * 4 / 60 = 0.07 units of travel, and a turn of
        // about 26 degrees, which is what 0.45 between unit vectors amounts to. The captured place
        // is also what the wait below looks at.
        Host.Stepped += () =>
        {
            Assert.InRange(Vector2.Distance(place, Place(walker)), 0, 1.05f * Speed * HeadlessHost.FrameSeconds);
            Assert.InRange(Vector3.Distance(facing, walker.Transform.Up), 0, 0.45f);
            (place, facing) = (Place(walker), walker.Transform.Up);
        };

        Send(walker, new Vector2(0, 5));

        Assert.True(Host.RunUntil(() => Vector2.Distance(place, new Vector2(0, 5)) < 0.1f, 14), $"Stuck at {place}.");
    }

    [Fact]
    public void A_goal_inside_a_wall_is_approached_until_the_walker_touches_it()
    {
        var grid = NewGrid();
        var walker = Unit(1, -10);
        Wall(0, 0, 12, 6);

        Send(walker, Vector2.Zero);
        Host.Run(5);

        // The wall's face is at y -3 and the walker's radius is 0.5, so touching means y -3.5.
        Assert.InRange(Place(walker).Y, -3.55f, -3.4f);
        // The point asked for is inside the wall, and the node returned lies outside it with room
        // for a walker.
        AssertNear(new(0.25f, -3.75f), grid.NearestNode(new Vector3(0.2f, -1, 0)).XY());
    }

    [Fact]
    public void A_follower_faces_its_way_and_stops_dead_when_switched_off()
    {
        var walker = Unit(0, 0);
        Send(walker, new Vector2(50, 0));
        Host.Run(1);
        AssertNear(Vector2.UnitX, walker.Transform.Up.XY());

        var place = Place(walker);
        walker.Get<PathFollower>()!.CanMove = false;
        Host.Run(1);
        // Exact equality: a follower at full speed may not coast at all.
        Assert.Equal(place, Place(walker));
    }

    [Fact]
    public void Attackers_cross_a_closed_line_of_allies_without_carrying_it_along()
    {
        NewGrid();
        // Forty-one bodies one unit wide stand side by side from x -20 to 20, the grid's whole
        // width, so there is no gap and no way round.
        var line = Enumerable.Range(-20, 41).Select(x => Unit(x, 0)).ToList();
        var attackers = Block(10);

        Attack(attackers, Unit(0, 12, scale: 3), seconds: 12);

        // Having stopped means being in range of the target at y 12, and so beyond the line.
        Assert.DoesNotContain(attackers, IsWalking);
        Assert.All(line, ally => Assert.InRange(Place(ally).Y, -2, 2));
    }

    [Theory]
    [InlineData(1, 9)]
    [InlineData(4, 18)]
    public void A_crowd_rings_its_target_without_stacking_and_the_rest_wait_calmly(float scale, int leastInRing)
    {
        NewGrid();
        var (attackers, target) = (Block(30), Unit(0, 5, scale));

        Attack(attackers, target, seconds: 20);
        var before = attackers.ConvertAll(Place);
        // Two more seconds show whether those left outside the ring keep milling about: the
        // average drift may be at most 0.2.
        Attack(attackers, target, seconds: 2);

        Assert.InRange(attackers.Count(unit => !IsWalking(unit)), leastInRing, 30);
        // Touching units are 1 apart, so 0.9 allows a slight squeeze but no stacking.
        Assert.All(attackers, a => Assert.DoesNotContain(attackers, b => a != b && Apart(a, b) < 0.9f));
        Assert.InRange(attackers.Zip(before, (unit, place) => Vector2.Distance(Place(unit), place)).Average(), 0, 0.2f);
        AssertNear(new(0, 5), Place(target), 0.5f);
    }

    [Fact]
    public void The_same_charge_plays_out_the_same_way_twice()
    {
        var first = Charge();
        Host.Restart();

        // Positions are compared exactly, so any dependence on chance or on state surviving the
        // restart would show.
        Assert.Equal(first, Charge());

        List<Vector2> Charge()
        {
            NewGrid();
            var attackers = Block(30);
            Attack(attackers, Unit(0, 5), seconds: 5);
            return attackers.ConvertAll(Place);
        }
    }

    private static bool IsWalking(SceneObject unit) => unit.Get<PathFollower>()!.CanMove;

    private static void Send(SceneObject unit, Vector2 destination)
    {
        var follower = unit.Get<PathFollower>()!;
        (follower.Destination, follower.CanMove) = (destination.WithZ(), true);
    }

    private PathGrid NewGrid() => Spawn().Add(new PathGrid { Bounds = new Rect(-20, -20, 40, 40) });

    private SceneObject Unit(float x, float y, float scale = 1) =>
        Body(x, y, scale).With(new PathFollower { MaxSpeed = Speed, CanMove = false }, new PathObstacle());

    /// <summary>
    /// Rows of five, 1.3 apart, going back from y -4. Unit 7 is in column 2 of row 1, at (-0.4,
    /// -5.3).
    /// </summary>
    private List<SceneObject> Block(int count) =>
        [.. Enumerable.Range(0, count).Select(i => Unit(i % 5 * 1.3f - 3, -4 - i / 5 * 1.3f))];

    // Like a melee unit's brain: walk while out of range, stand while in it.
    private void Attack(List<SceneObject> attackers, SceneObject target, int seconds)
    {
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            foreach (var unit in attackers)
            {
                Send(unit, Place(target));
                // Overrides the CanMove that Send has just set. The range grows with the target's
                // radius: 2 for scale 1, 3.5 for scale 4.
                unit.Get<PathFollower>()!.CanMove = Apart(unit, target) > 1.5f + target.Transform.LocalScale.X / 2;
            }

            Host.Step();
        }
    }
}
