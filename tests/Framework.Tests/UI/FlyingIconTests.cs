/*
 * Sends bunches of icons flying to a counter and checks that they arrive, wear the right sprite
 * and are cleaned up. One test loads its icons from a catalog template and expects them destroyed;
 * the other takes them from an object pool and expects them back in it. Both start a bunch on a
 * Stage and run the world for two seconds, longer than the flight takes.
 */
namespace Quorvik.Tests;

public class FlyingIconTests
{
    private const string CoinAddress = "Resource/SOFT.png";

    /// <summary>
    /// No item gives 10 icons, and an amount gives one icon per unit up to 12. With 0 there is
    /// nothing to fly, and the bunch is not destroyed.
    /// </summary>
    [Theory]
    [InlineData(null, 10)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(30, 12)]
    public void Loaded_icons_land_on_the_counter_and_leave_nothing_behind(int? amount, int count)
    {
        using var stage = new Stage();
        stage.StartAudio().GlobalSoundDelayValue = 0.01f;
        var coin = stage.Catalog.Sprites[CoinAddress] = new Sprite("coin", "", Vector2.One);
        stage.Catalog.Templates["Icon"] = () => Stage.Square(new UIResVFXAsync { AudioSound = "Click" });
        var counter = stage.Place(Stage.Square().At(300, 800)).Transform;
        var bunch = stage.Place(Stage.UI("Bunch")).Add(new UIResVFXBunchAsync { IconTemplateAddress = "Icon" });
        var item = amount is { } gain ? new Item("Resource", "SOFT", gain) : null;

        bunch.Init(item, CoinAddress, counter, Vector3.Zero, 1).Forget();
        stage.Host.Step();
        // The icons are gathered before they land, because afterwards they are destroyed; the
        // references still give their last position and sprite.
        var icons = bunch.Owner.GetAllBelow<Image>(includeInactive: true);
        stage.Host.Run(2);

        Assert.Equal((count, count, count > 0), (icons.Count, stage.Played.Count(), bunch.IsDestroyed));
        Assert.All(icons, icon => Assert.Equal((true, coin), (icon.IsDestroyed, icon.Sprite)));
        Assert.All(icons, icon => Assert.InRange(Vector3.Distance(counter.Position, icon.Transform.Position), 0, 0.01f));
        Assert.Equal(Vector3.One, counter.LocalScale);
    }

    [Fact]
    public void A_pooled_bunch_skips_the_icons_its_pool_cannot_give_and_returns_the_rest()
    {
        using var stage = new Stage();
        var coin = stage.Catalog.Sprites[CoinAddress] = new Sprite("coin", "", Vector2.One);
        Template template = () => Stage.UI("UIResVFX").With(new Image(), new UIResVFX(), new PoolObject());
        TheObjectPool.I.RuntimeAdd(template, 3, TheObjectPool.Pool.ResizePolicy.LIMIT);
        var pool = TheObjectPool.I.PoolDict["UIResVFX"];
        var bunch = stage.Place(Stage.UI("Bunch")).Add(new UIResVFXBunch());

        bunch.Init(null, stage.Place(Stage.Square()).Transform, Vector3.Zero, 1);
        // The bunch has taken the whole pool of three. It was given no item, yet its icons wear
        // the sprite at CoinAddress.
        Assert.Equal(0, pool.Count());
        stage.Host.Run(2);

        Assert.Equal([coin, coin, coin], pool.PoolTransformn.Children.Select(icon => icon.Owner.Get<Image>()!.Sprite));
    }
}
