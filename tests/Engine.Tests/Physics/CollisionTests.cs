/*
 * Pushes bodies into each other and into walls, and checks where the physics lets them end up.
 * Drive moves a body by hand each frame and then steps the host, so its final place shows how much
 * of the push was undone. Bodies are one unit wide at scale 1, which gives the contact distances
 * used here. The last test covers rays and their layer masks.
 */
namespace Engine.Tests;

public sealed class CollisionTests : GroundTest
{
    [Fact]
    public void Bodies_on_one_spot_part_gently_and_only_while_time_runs()
    {
        // With identical centres there is no direction to part in, yet they must still separate, a
        // little on the first frame and to about one width within a second.
        var (a, b) = (Body(3, 3), Body(3, 3));
        Time.Scale = 0;
        Host.Run(1);
        Assert.Equal(0, Apart(a, b));

        Time.Scale = 1;
        Host.Step();
        Assert.InRange(Apart(a, b), 0.01f, 0.15f);
        Host.Run(1);
        Assert.InRange(Apart(a, b), 0.97f, 1.01f);
    }

    [Fact]
    public void A_body_takes_its_size_and_place_from_its_parents_and_a_giant_is_not_shoved()
    {
        var (giant, small) = (Body(0, 0), Body(0, -4));
        var parent = Spawn(new SceneObject("Parent").At(20, 5).Turned(0, 0, 180));
        Host.Step();
        // The giant stays at the origin under a shifted, half-turned parent, so a collider working
        // from local values would be in the wrong place.
        giant.Transform.SetParent(parent.Transform);
        giant.Scaled(4);

        Drive(small, new Vector2(0, 6));

        AssertNear(Vector2.Zero, Place(giant), 0.02f);
        // Radii of 2 and 0.5 touch at 2.5. Unhindered, the small body would have gone from y -4 to
        // 2.
        Assert.True(Apart(giant, small) > 2.4f);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(10, true)]
    public void A_standing_line_stops_an_ordinary_body_and_yields_to_a_strong_one(float thrust, bool passes)
    {
        for (int x = -4; x <= 4; x++)
            Body(x, 1);
        var runner = Body(0.4f, 0);
        runner.Get<Body2D>()!.Thrust = thrust;

        Drive(runner, new Vector2(0, 6));

        // The line stands at y 1, and a free run would reach y 6.
        Assert.Equal(passes, Place(runner).Y > 3);
    }

    [Fact]
    public void A_pinned_body_is_moved_neither_by_its_own_wall_nor_by_a_strong_body()
    {
        var (building, ram) = (Body(0, 10), Body(0, 7));
        ram.Get<Body2D>()!.Thrust = 10;
        building.Holding(Wall(0, 2.5f, 13, 5)).Get<Body2D>()!.IsPinned = true;

        Drive(ram, new Vector2(0, 6));

        AssertNear(new(0, 10), Place(building));
        // Touching the building at y 10 means stopping near y 9, even with a thrust that breaks
        // through the standing line above.
        Assert.InRange(Place(ram).Y, 8.9f, 9.6f);
    }

    [Theory]
    [InlineData("nothing", false)]
    [InlineData("simulation", true)]
    [InlineData("collider", true)]
    [InlineData("wall", true)]
    [InlineData("pair", true)]
    [InlineData("layers", true)]
    public void A_wall_holds_a_body_until_something_is_switched_off(string switchedOff, bool passes)
    {
        var (body, wall) = (Body(0, 0), Wall(0, 2, 1, 10).Turned(0, 0, 90));
        wall.Layer = Layers.IndexOf("Fence");
        Drive(body, new Vector2(1, 8));
        // Turned, the wall covers y 1.5 to 2.5 and stops the body at y 1, but the sideways push
        // still carries it to x 1.
        AssertNear(new(1, 1), Place(body), 0.1f);

        Action change = switchedOff switch
        {
            "simulation" => () => body.Get<Body2D>()!.Simulated = false,
            "collider" => () => body.Get<Collider2D>()!.Enabled = false,
            "wall" => wall.Destroy,
            "pair" => () => Physics.IgnorePair(body.Get<Collider2D>()!, wall.Get<Collider2D>()!),
            "layers" => () => Physics.IgnoreLayers(body.Layer, wall.Layer),
            _ => Host.Log.Clear,
        };
        change();
        Drive(body, new Vector2(0, 8));

        // One second at speed 8 leads from y 1 to 9 if nothing is in the way.
        AssertNear(new(1, passes ? 9 : 1), Place(body), 0.3f);
    }

    [Theory]
    [InlineData("Fence", 5, 4.6f, true)]
    [InlineData("Fence", 5, 4.4f, false)]
    [InlineData("Fence", -1, 9, false)]
    [InlineData("Fence", 0, 9, false)]
    [InlineData("Other", 1, 9, false)]
    public void A_ray_sees_only_the_layers_of_its_mask_even_ignored_ones(string layer, float direction, float length, bool hits)
    {
        Body(0, 2);
        Wall(0, 5, 10, 1).Layer = Layers.IndexOf("Fence");
        Physics.IgnoreLayers(0, Layers.IndexOf("Fence"));

        // The wall's near face is at y 4.5, so 4.6 hits and 4.4 misses; the direction's own length
        // of 5 does not stretch the ray. The body at y 2 is not in the mask, ignored layers still
        // count for rays, and a zero direction hits nothing.
        Assert.Equal(hits, Physics.Raycast(Vector2.Zero, new Vector2(0, direction), length, 1 << Layers.IndexOf(layer)));
    }

    /// <summary>
    /// Sixty frames make one second, so the velocity equals the distance a free body covers.
    /// </summary>
    private void Drive(SceneObject body, Vector2 velocity)
    {
        for (int frame = 0; frame < 60; frame++)
        {
            body.Transform.Position += velocity.WithZ() * HeadlessHost.FrameSeconds;
            Host.Step();
        }
    }
}
