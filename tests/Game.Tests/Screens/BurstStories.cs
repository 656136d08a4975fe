using static Tovrena.Tests.Observations;

namespace Tovrena.Tests;

/// <summary>
/// A player taps on and on at one place. Whatever comes in there, or starts to do something else on a tap, meanwhile takes
/// none of those taps, and answers the first tap once the finger has rested.
/// </summary>
public class BurstStories
{
    private const int TapsPastTheMoney = 3;
    private const string Knight = "U_HERO_ONE";
    private const string Cat = "U_HERO_TWO";

    // Every kind of squad is met already, so that no purchase brings up a panel to present it.
    private static readonly SavedGame s_veteran = new([.. Squad.Kinds.Select((kind, i) => new Squad(kind, 2, i, 5))]);

    private static readonly Dictionary<string, Shop> s_shops = new()
    {
        ["SQUAD"] = new(
            s_veteran,
            game => game.Mode.UI.Merge.AddUnitButton.Owner,
            (game, next) => Configs.I.AddFightEntry.GetEntryCost(game.User.UData.EntryCostCounter + next).Amount,
            game => game.Squads.Count,
            Constants.ADPlacement.AddUnitButton,
            Affordable: 2),
        ["CELL"] = new(
            s_veteran with { LockedCells = [.. Enumerable.Range(0, 5).Select(x => new Vector2Int(x, 0))] },
            game => game.Mode.UI.Merge.UnlockCellButton.Owner,
            (game, next) => Configs.I.UnlockCells.GetUnlockCost(game.User.LockedCellsAmount - next).Amount,
            game => -game.User.LockedCellsAmount,
            Constants.ADPlacement.CellUnlockButton,
            Affordable: 2),
        ["UPGRADE"] = new(
            Player,
            game => OpenHeroView(game),
            (game, next) => Configs.I.heroes.GetCost(game.User.GetHero(Knight)!.Amount + next).Amount,
            game => game.User.GetHero(Knight)!.Amount,
            Constants.ADPlacement.HeroUpgrade,
            Affordable: 2),

        // Once bought, the hero is upgraded for coins or for an ad, and the coins are gone.
        ["GET"] = new(
            Player,
            game => OpenHeroView(game, browse: true),
            (_, _) => Configs.I.heroes.GetCost(0).Amount,
            game => game.User.GetHero(Cat) is null ? 0 : 1,
            Constants.ADPlacement.HeroUpgrade,
            Affordable: 1),
    };

    [Theory]
    [InlineData("SQUAD", 0.15f)]
    [InlineData("SQUAD", 0.25f)]
    [InlineData("SQUAD", 0.4f)]
    [InlineData("CELL", 0.15f)]
    [InlineData("CELL", 0.25f)]
    [InlineData("CELL", 0.4f)]
    [InlineData("UPGRADE", 0.15f)]
    [InlineData("UPGRADE", 0.25f)]
    [InlineData("UPGRADE", 0.4f)]
    [InlineData("GET", 0.15f)]
    [InlineData("GET", 0.25f)]
    [InlineData("GET", 0.4f)]
    public void A_burst_of_purchases_buys_what_the_money_buys_and_only_a_tap_after_a_rest_starts_the_ad(string button, float gap)
    {
        var shop = s_shops[button];
        using var game = HeadlessGame.Start(shop.Profile);
        int money = Enumerable.Range(0, shop.Affordable).Sum(next => shop.PriceOf(game, next));
        game.User.AddItem(TovrenaStatics.Soft(money - game.Money));
        var place = shop.Button(game).Rect.ScreenRect.Centre;
        int before = shop.Bought(game);

        Tap(game, place, shop.Affordable + TapsPastTheMoney, gap);

        Assert.Equal((shop.Affordable, 0), (shop.Bought(game) - before, game.Money));
        Assert.DoesNotContain(game.Reports("analytics"), report => report.StartsWith("ad "));
        Assert.False(game.IsAdShowing);

        game.Run(Input.BurstGap - gap);
        game.Host.Click(place);
        Assert.True(game.IsAdShowing);
        Assert.Contains(game.Reports("analytics"), report => report.StartsWith($"ad placement={shop.Placement} "));
        game.CloseAd();
    }

    // The first skill stands where FIGHT stood.
    [Theory]
    [InlineData(2, 0.45f)]
    [InlineData(3, 0.3f)]
    [InlineData(5, 0.15f)]
    [InlineData(5, 0.3f)]
    [InlineData(5, 0.45f)]
    public void No_tap_of_the_burst_that_starts_a_fight_fires_a_skill(int taps, float gap)
    {
        using var game = HeadlessGame.Start(Player with { HeroLevel = 5 });
        var place = game.Find<UIFightButton>().Owner.Rect.ScreenRect.Centre;
        List<string> used = [];
        game.Mode.EventOnSkillUse += used.Add;

        Tap(game, place, taps, gap);

        Assert.True(game.IsFighting);
        Assert.Empty(used);
        Assert.False(game.IsAdShowing);

        game.Run(Input.BurstGap - gap);
        game.Host.Click(place);
        Assert.Equal(["SHOCKWAVE"], used);
    }

    // A finger that taps FIGHT and then, still in the same burst, drags across the field.
    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(Input.BurstGap, true)]
    public void A_drag_of_the_burst_that_starts_a_fight_steers_no_hero(float after, bool steers)
    {
        using var game = HeadlessGame.Start(Player);
        game.Host.Click(game.Find<UIFightButton>().Owner);
        game.Run(after);
        var hero = game.Fight!.playerUnit!.Transform;
        float start = hero.Position.X;

        var thumb = Screen.Size / 2;
        game.Host.Send(new InputEvent.PointerPressed(thumb), new InputEvent.PointerMoved(thumb + new Vector2(Screen.Size.X / 3, 0)));
        game.Run(0.5f);
        game.Host.Send(new InputEvent.PointerReleased(thumb));

        Assert.Equal(steers, hero.Position.X > start + 0.5f);
    }

    // The shop's first squad is of the second kind at level 0, below the lagging squad of the first kind, and a higher one of its
    // kind stands on the board: the purchase moves the level-up offer onto the new squad, and the player taps it there, still in
    // the burst.
    [Theory]
    [InlineData(0.15f)]
    [InlineData(0.25f)]
    [InlineData(0.4f)]
    public void The_level_up_offer_that_moves_to_another_squad_takes_no_tap_of_the_burst_and_the_first_after_a_rest(float gap)
    {
        using var game = HeadlessGame.Start(new SavedGame(
            new("FE_ONE", 3, 0, 0), new("FE_ONE", 1, 4, 0), new("FE_TWO", 2, 0, 4))
        { Money = 1000 });
        var offer = game.Find<UILevelUpUnitButton>();
        Assert.True(HeadlessGame.IsReachable(offer.MyButton.Owner));
        var lagging = offer.Transform.Position;

        Tap(game, game.Mode.UI.Merge.AddUnitButton.Owner.Rect.ScreenRect.Centre, 1, gap);
        Assert.Contains(new Squad("FE_TWO", 0, 2, 2), game.Squads);
        Assert.NotEqual(lagging, offer.Transform.Position);
        var place = offer.MyButton.Owner.Rect.ScreenRect.Centre;
        Tap(game, place, 3, gap);

        Assert.False(game.IsAdShowing);
        Assert.DoesNotContain(game.Reports("analytics"), report => report.StartsWith("ad "));

        game.Run(Input.BurstGap - gap);
        game.Host.Click(place);
        Assert.True(game.IsAdShowing);
        Assert.Contains(game.Reports("analytics"), report => report.StartsWith($"ad placement={Constants.ADPlacement.UnitLevelUpButton} "));
        game.CloseAd();
    }

    /// <summary>Taps at one place so many times, a gap apart, and waits one gap more.</summary>
    private static void Tap(HeadlessGame game, Vector2 place, int taps, float gap)
    {
        for (int tap = 0; tap < taps; tap++)
        {
            game.Host.Click(place);
            game.Run(gap);
        }
    }

    private static SceneObject OpenHeroView(HeadlessGame game, bool browse = false)
    {
        game.Press<UIHeroesButton>();
        var view = game.Mode.UI.Merge.m_mergeHero;
        if (browse)
            game.Press(view.m_rightButton.Owner);
        var button = view.m_buyUpgradeButton.Owner;
        game.WaitFor(() => HeadlessGame.IsReachable(button), "the hero's button");
        return button;
    }

    /// <summary>A button that sells for coins while they last, and then for an ad.</summary>
    private sealed record Shop(
        SavedGame Profile,
        Func<HeadlessGame, SceneObject> Button,
        Func<HeadlessGame, int, int> PriceOf,
        Func<HeadlessGame, int> Bought,
        string Placement,
        int Affordable);
}
