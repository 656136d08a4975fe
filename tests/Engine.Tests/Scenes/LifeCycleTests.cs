/*
 * Pins down the order of a scene object's callbacks, and when creation, destruction, a change of
 * parent and a scene load take effect within a frame. Probes write their callbacks into the shared
 * Heard list, Host.Step runs a frame, and AssertHeard compares the list and empties it. Settle
 * runs the first frame and drops its callbacks where a test is not about them.
 */
namespace Engine.Tests;

public sealed class LifeCycleTests : HostedTest
{
    [Fact]
    public void A_tree_is_created_before_it_is_enabled_and_starts_only_once()
    {
        var root = Spawn(Probed("a").Holding(Probed("b"), Probed("off").Inactive()));
        AssertHeard("a.create b.create off.create a.enable b.enable");

        Host.Step();
        AssertHeard("a.start b.start a.update b.update a.late b.late");

        root.SetActive(false);
        Host.Step();
        root.SetActive(true);
        Host.Step();
        AssertHeard("a.disable b.disable a.enable b.enable a.update b.update a.late b.late");
    }

    [Fact]
    public void An_update_may_switch_off_create_and_fail_without_upsetting_the_frame()
    {
        var (first, second) = (Spawn(Probed("a")), Spawn(Probed("b")));
        Spawn(Probed("c"));
        Settle();
        first.Get<Probe>()!.On["update"] = () =>
        {
            second.SetActive(false);
            Spawn(Probed("new"));
            throw new InvalidOperationException("boom");
        };

        Host.Step();

        // Switched off by a, b gets no update in this same frame. The new object is created and
        // enabled inside a's update, but starts only after c's and gets no update yet, only a late
        // one. The exception costs a nothing further, as its late update still runs.
        AssertHeard("a.update b.disable new.create new.enable c.update new.start a.late c.late new.late");
        Assert.Contains("boom", Assert.Single(Host.TakeErrors()));
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_whole_tree_once()
    {
        var (child, bystander) = (Probed("b"), Spawn());
        var root = Spawn(Probed("a").Holding(child));
        var token = child.LifetimeToken;
        // Destroys one more object while the tree is being destroyed. The count of zero at the end
        // shows that it goes in the same step.
        child.Get<Probe>()!.On["destroy"] = bystander.Destroy;
        Settle();

        root.Destroy();
        // Already doomed through its parent, b must still hear disable and destroy only once.
        child.Destroy();
        Assert.True(child.IsAlive());
        Host.Step();

        AssertHeard("a.update b.update a.late b.late a.disable b.disable a.destroy b.destroy");
        Assert.False(child.Get<Probe>().IsAlive());
        Assert.True(token.IsCancellationRequested);
        Assert.Equal(0, Host.World.Census.Objects);
    }

    [Theory]
    [InlineData("disable", true)]
    [InlineData("destroy", false)]
    public void A_child_moved_out_of_a_dying_tree_is_wholly_alive_or_wholly_gone(string callback, bool survives)
    {
        var (child, refuge) = (Probed("b"), Spawn());
        var root = Spawn(Probed("a").Holding(child));
        // Moved while the tree is being disabled, the child escapes and goes on updating under its
        // new parent. By the time the root hears destroy it is too late: the child goes too, and
        // the refuge is left with no children.
        root.Get<Probe>()!.On[callback] = () => child.Transform.SetParent(refuge.Transform);

        root.Destroy();
        Settle();
        Host.Step();

        Assert.Equal(survives, child.IsAlive());
        Assert.Equal(survives ? 1 : 0, refuge.Transform.Children.Count);
        AssertHeard(survives ? "b.update b.late" : "");
    }

    [Fact]
    public void A_scene_load_is_deferred_and_spares_only_survivors()
    {
        Catalog.Scenes["Next"] = () => [Probed("next")];
        var (old, survivor) = (Spawn(Probed("old")), Spawn());
        survivor.SurvivesSceneLoads = true;
        Settle();
        Scene.Loaded += () => Heard.Add("loaded");

        Scene.Load("Next");
        Assert.True(old.IsAlive());
        Host.Step();
        AssertHeard("old.disable old.destroy next.create next.enable loaded next.start next.update next.late");
        Assert.True(survivor.IsAlive());

        // A scene that is not in the catalog gives one error and leaves the present scene
        // standing, so the probe of Next is still found.
        Scene.Load("Nowhere");
        Host.Step();
        Assert.Single(Host.TakeErrors());
        Assert.NotNull(Scene.Find<Probe>());
    }

    [Fact]
    public void A_new_parent_keeps_the_world_placement_and_carries_the_child_from_then_on()
    {
        var parent = Spawn(new SceneObject("Parent").At(10, 0).Turned(0, 0, 90).Scaled(2)).Transform;
        var child = Spawn(new SceneObject("Child").At(10, 4)).Transform;

        child.SetParent(parent);
        // The child is 4 above the parent. Undoing the quarter turn makes that (4, 0), and undoing
        // the scale of 2 makes it (2, 0). Moving the parent to zero applies both again, which puts
        // the child at (0, 4).
        AssertNear(new(2, 0), child.LocalPosition.XY());
        AssertNear(Vector2.UnitY, child.Up.XY());
        AssertNear(Vector2.One, child.WorldScale.XY());
        AssertNear(new(10, 4), child.Position.XY());

        parent.Position = Vector3.Zero;
        AssertNear(new(0, 4), child.Position.XY());
    }

    private SceneObject Probed(string name) => new SceneObject(name).With(new Probe(name, Heard));

    private void Settle()
    {
        Host.Step();
        Heard.Clear();
    }
}
