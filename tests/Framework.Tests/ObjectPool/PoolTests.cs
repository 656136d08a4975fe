/*
 * Checks how TheObjectPool hands out, takes back and reuses copies, how timers return them, and
 * what is logged on misuse. StartPool sets up one pool under Tag, and Copy makes a template with a
 * PoolObject and a Diary. The Diary notes the pool's calls on its copy, and Describe joins name,
 * pool id and notes into one string, so a single comparison shows which copy came back and what it
 * has been through.
 */
using static Quorvik.TheObjectPool.Pool;

namespace Quorvik.Tests;

public class PoolTests
{
    private const string Tag = "Sparks";

    [Theory]
    [InlineData(ResizePolicy.LIMIT, null)]
    [InlineData(ResizePolicy.REUSE, "A2 +-+")]
    [InlineData(ResizePolicy.GROW, "B3 +")]
    public void An_empty_pool_follows_its_policy(ResizePolicy policy, string? expected)
    {
        using var stage = new Stage();
        StartPool(3, policy, () => Copy("A"), () => Copy("B"));
        // The templates take turns by index, so A and B fill three places as A0, B1, A2.
        foreach (string copy in new[] { "A0 +", "B1 +", "A2 +" })
        {
            Assert.Equal(copy, Describe(TheObjectPool.Get(Tag)));
            stage.Host.Step();
        }

        // With the three copies in use, LIMIT gives null. REUSE ends and restarts A2, the copy
        // handed out last, and GROW makes a fourth, whose index 3 falls to B.
        Assert.Equal(expected, Describe(TheObjectPool.Get(Tag)));
    }

    [Fact]
    public void A_copy_disposed_of_twice_returns_once_and_other_objects_are_destroyed()
    {
        using var stage = new Stage();
        StartPool(1, ResizePolicy.LIMIT, () => Copy("A"));
        var copy = TheObjectPool.Get(Tag, Vector3.One, Quaternion.Identity)!;
        // Away from the pool, so that a return which kept the world position would show.
        var carrier = Scene.Add(Copy("Not from a pool").At(5, 0, 0)).Holding(copy);

        // The copy has to go back before its carrier is destroyed, or it would be destroyed along
        // with it. The second call must do nothing: a single minus in the notes shows one return.
        copy.CustomDestroy();
        copy.CustomDestroy();
        carrier.CustomDestroy();
        stage.Host.Step();

        Assert.True(carrier.IsDestroyed);
        // Without position and rotation set by Get, the position read below is the one that the
        // return to the pool left.
        Assert.Equal("A0 +-+", Describe(TheObjectPool.Get(Tag, bSetPosAndRot: false)));
        Assert.Equal(Vector3.One, copy.Transform.Position);
        // The pool holds one copy and it is in use. Had the double return listed it twice, this
        // Get would hand it out again.
        Assert.Null(TheObjectPool.Get(Tag));
    }

    [Theory]
    [InlineData(nameof(PoolObject))]
    [InlineData(nameof(Lifetime))]
    [InlineData(nameof(DisableAfterPlay))]
    public void A_timed_copy_returns_two_seconds_after_each_activation(string timer)
    {
        using var stage = new Stage();
        // A life of 3 at double speed lasts 1.5 seconds, and the Delay of 0.5 brings
        // DisableAfterPlay to the same two seconds as the other timers.
        var particles = new ParticleSystem { Style = new ParticleStyle { Life = (3, 3) }, SimulationSpeed = 2 };
        StartPool(1, ResizePolicy.REUSE, () => timer switch
        {
            nameof(PoolObject) => new SceneObject("A").With(new PoolObject { Lifetime = 2 }),
            nameof(Lifetime) => Copy("A").With(new Lifetime { lifetime = 2 }),
            _ => Copy("A").With(new DisableAfterPlay { PS = particles, Delay = 0.5f, bDestroy = true }),
        });
        TheObjectPool.Get(Tag);
        stage.Host.Run(1);

        // Reuses the one copy a second after its first activation. A timer that did not restart
        // would end it during the next 1.9 seconds; one that did ends it within the 0.2 after
        // that.
        var copy = TheObjectPool.Get(Tag)!;
        stage.Host.Run(1.9f);
        Assert.True(copy.ActiveSelf);

        stage.Host.Run(0.2f);
        Assert.False(copy.ActiveSelf);
        Assert.True(TheObjectPool.I.PoolDict[Tag].HasAvailableObjects());
    }

    [Fact]
    public void Filling_a_pool_is_silent_and_effects_play_only_on_screen()
    {
        using var stage = new Stage();
        stage.StartAudio();
        // No tag is passed, so the pool goes by the template's name, Pop. Audio is started first,
        // so a click from filling the pool would be heard and counted.
        TheObjectPool.I.RuntimeAdd(() => Copy("Pop").With(new PlayAudio { OnEnableSound = "Click" }), 2, ResizePolicy.LIMIT);

        // This place is off screen, so the check below covers both the filling and the skipped
        // effect.
        TheObjectPool.PlayVFX("Pop", new Vector3(99, 0, 0), Quaternion.Identity);
        Assert.Empty(stage.Played);

        TheObjectPool.PlayVFX("Pop", Vector3.Zero, Quaternion.Identity);
        Assert.Single(stage.Played);
    }

    [Fact]
    public void Mistakes_are_logged_and_give_nothing()
    {
        using var stage = new Stage();
        Assert.Null(TheObjectPool.Get(Tag));
        TheObjectPool.PutBack(null);

        // A template without a PoolObject leaves no pool under the tag, so one mistake gives two
        // errors: one on filling and one on the Get that follows.
        StartPool(1, ResizePolicy.REUSE, () => new SceneObject("Bare"));
        Assert.Null(TheObjectPool.Get(Tag));
        Assert.Null(TheObjectPool.Get(""));

        TheObjectPool.I.RuntimeAdd(() => Copy("Lost"), 1, ResizePolicy.REUSE);
        // Destroys the sole copy without returning it, so REUSE has nothing left to take back and
        // Get gives null.
        TheObjectPool.Get("Lost")!.DestroyNow();
        Assert.Null(TheObjectPool.Get("Lost"));
        // Id 4 lies outside a pool with a capacity of 1, so the return must be refused with an
        // error, not used as an index.
        Stage.Add(new PoolObject { PoolTag = "Lost", PoolID = 4 }).Owner.CustomDestroy();

        Assert.Equal(
            [
                "[ERROR] Trying to Put Back object to Pool -> But there is no TheObjectPool exists.",
                "[ERROR] Missing PoolObject component! Sparks",
                "TheObjectPool [ERROR] Unable to Find Pool with TAG: Sparks",
                "[ERROR] RemoveObjectFromUse:( Lost -1",
                "[ERROR] ObjectsInUse Capacity is nit proper! PoolID: 4 Capacity: 1",
            ],
            stage.Host.TakeErrors());
    }

    /// <summary>
    /// Pools is filled in before the component joins the stage, and a Get works straight after this
    /// call.
    /// </summary>
    private static void StartPool(int size, ResizePolicy policy, params List<Template> templates) =>
        Stage.Add(new TheObjectPool { Pools = [new() { Tag = Tag, Prefabs = templates, Size = size, Resize = policy }] });

    private static SceneObject Copy(string name) => new SceneObject(name).With(new PoolObject(), new Diary());

    /// <summary>
    /// Null stays null, so an empty result can be compared like any other. A copy must have both
    /// components, as those made by Copy do.
    /// </summary>
    private static string? Describe(SceneObject? copy) =>
        copy is null ? null : $"{copy.Name}{copy.Get<PoolObject>()!.PoolID} {copy.Get<Diary>()!.Entries}";

    /// <summary>
    /// Adds a plus when the pool hands the copy out and a minus when it takes it back, so "+-+"
    /// reads as used, returned and used again.
    /// </summary>
    private sealed class Diary : Component, TheObjectPool.IPoolObject
    {
        public string Entries { get; private set; } = "";

        public void PoolBeginPlay() => Entries += "+";

        public void PoolEndPlay() => Entries += "-";
    }
}
