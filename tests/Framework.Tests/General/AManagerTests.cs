namespace Quorvik.Tests;

public class AManagerTests
{
    [Fact]
    public void A_manager_is_made_on_first_use_and_again_after_it_was_destroyed()
    {
        using var stage = new Stage();
        List<bool> visibleAtInit = [];
        Keeper.EventInitComplete += () => visibleAtInit.Add(Keeper.Exist);
        Assert.False(Keeper.Exist);

        var first = Keeper.I;
        Assert.Equal("Keeper", first.Owner.Name);
        Assert.Same(first, Keeper.I);

        first.Owner.DestroyNow();
        Assert.False(Keeper.Exist);
        Assert.NotSame(first, Keeper.I);
        // One entry for each manager made: the event is raised before Exist turns true.
        Assert.Equal([false, false], visibleAtInit);
    }

    [Fact]
    public void A_lasting_manager_survives_a_scene_that_brings_a_second_copy()
    {
        using var stage = new Stage();
        // The copy has no owner yet, and joins the world only when the scene is built.
        var (first, second) = (Keeper.I, new Keeper());
        stage.Catalog.Scenes["Next"] = () => [new SceneObject("Copy").With(second)];

        Scene.Load("Next");
        stage.Host.Step();

        Assert.Same(first, Keeper.I);
        Assert.True(second.IsDestroyed);
        Assert.Equal(["Two singletons at a time!"], stage.Host.TakeErrors());
    }

    private sealed class Keeper : AManager<Keeper>
    {
        protected override bool DontDOnLoad => true;
    }
}
