/*
 * The hero view is driven by its own buttons, and the outcome is read from the view, the board,
 * the saved game or the next fight. Open brings the view up, and Identity reduces a hero to its id
 * and level, so that heroes from these different places compare alike. The tests keep apart the
 * hero that is shown and the hero that is chosen: a hero not yet owned can stand on the board
 * without being the player's. Where a result must last, the game is killed and restarted before it
 * is read.
 */
using static Tovrena.Tests.Observations;
using static Tovrena.UIHeroBuyUpgradeButton;

namespace Tovrena.Tests;

public class HeroStories
{
    private const string Knight = "U_HERO_ONE";
    private const string Cat = "U_HERO_TWO";
    private const string Owl = "U_HERO_THREE";
    private const int Riches = 10_000_000;

    /// <summary>
    /// Without money, the Knight's upgrade costs an ad at level 2 but is refused at level 3, where
    /// the level stays 3. The top level is known only at run time, so the attributes carry a marker
    /// that is turned into the hero's real level before the game starts.
    /// </summary>
    [Theory]
    [InlineData(Cat, 0, Riches, EState.BUY, "SID_GET", 0)]
    [InlineData(Cat, 0, 0, EState.AD_BUY, "SID_GET", 0)]
    [InlineData(Knight, 4, Riches, EState.UPGRADE, "SID_UPGRADE", 5)]
    [InlineData(Knight, 2, 0, EState.AD_UPGRADE, "SID_UPGRADE", 3)]
    [InlineData(Knight, 3, 0, EState.NOT_ENOUGH_RESS, "SID_UPGRADE", 3)]
    [InlineData(Knight, TopLevel.Marker, Riches, EState.MAX, "SID_MAX", TopLevel.Marker)]
    public void The_button_does_what_it_says_for_the_price_it_shows(
        string hero, int level, int money, EState state, string caption, int after)
    {
        (level, after) = (TopLevel.OfUnitOr(level, hero), TopLevel.OfUnitOr(after, hero));
        using var game = HeadlessGame.Start(Player with { HeroLevel = level, Money = money });
        var view = Open(game);
        var button = view.m_buyUpgradeButton;
        if (hero == Cat)
            game.Press(view.m_rightButton.Owner);
        bool costsAd = state is EState.AD_BUY or EState.AD_UPGRADE;
        // The price is read off the button before the press, to be held against the money that is
        // gone at the end. An ad, a refusal or the top level must cost nothing.
        int price = state is EState.BUY or EState.UPGRADE ? int.Parse(button.m_upgradeCost.Text) : 0;
        Assert.Equal(state, button.m_currentState);
        Assert.Equal((costsAd, state != EState.MAX), (button.m_adIcon.ActiveSelf, button.m_costGO.ActiveSelf));
        Assert.True(game.Shows(caption));

        game.Press(button.Owner);
        // An ad closed early must give nothing: the player's hero is still the Knight at the old
        // level, even while the Cat is on view. The button must then offer the ad again, and only
        // watching it to the end brings the hero or the level.
        if (costsAd)
        {
            game.CloseAd(watched: false);
            Assert.Equal((Knight, level), Identity(game.User.GetCurrentPlayerUnit()));
            game.Press(button.Owner);
            game.CloseAd();
        }

        game.Run(0.5f);
        Assert.Equal(state == EState.NOT_ENOUGH_RESS, game.Shows("SID_NOT_ENOUGH_RESS"));
        Assert.Equal((hero, after), Identity(view.m_currentSelectedHero));
        Assert.False(game.Shows("SID_GET"));

        // Killing the game leaves only what was saved, so the purchase and its price must both
        // have been stored by now.
        game.Restart(kill: true);
        Assert.Equal((hero, after), OnBoard(game));
        Assert.Equal(money - price, game.Money);
    }

    [Fact]
    public void Browsing_chooses_an_owned_hero_for_good_and_only_previews_the_others()
    {
        using var game = HeadlessGame.Start(Player with { HeroLevel = 2, Money = Riches });
        var view = Open(game);
        game.Press(view.m_rightButton.Owner);
        game.Press(view.m_buyUpgradeButton.Owner);

        // From the Cat, the first step left passes the Knight, who is owned and so becomes the
        // choice. The second reaches the Owl, who is not owned and is only shown.
        game.Press(view.m_leftButton.Owner);
        game.Press(view.m_leftButton.Owner);
        Assert.Equal((Owl, 0), OnBoard(game));
        Assert.True(game.Shows("SID_HERO_TITLE_" + Owl));

        game.Press(view.m_closeButton.Owner);
        // Closing the view puts the last owned hero that was browsed to back on the board: the
        // Knight, not the Cat that was bought after him.
        Assert.Equal((Knight, 2), OnBoard(game));

        game.Restart(kill: true);
        game.StartFight();
        Assert.Equal((Knight, 2), Identity(game.Fight!.playerUnit!.Data));
    }

    // The buttons that turn the page of the hero view, by what they turn it to.
    private static readonly Dictionary<string, Func<UIMergeHero, SceneObject>> s_pageTurners = new()
    {
        ["the next hero"] = view => view.m_rightButton.Owner,
        ["an upgrade"] = view => view.m_buyUpgradeButton.Owner,
    };

    // It would cover the stats that the page shows anew: another hero's, or the same hero's after an upgrade.
    [Theory]
    [InlineData("the next hero", Cat, 0)]
    [InlineData("an upgrade", Knight, 1)]
    public void A_skills_hint_leaves_when_its_page_changes(string turn, string hero, int knightLevel)
    {
        using var game = HeadlessGame.Start(Player with { Money = Riches });
        var view = Open(game);
        string title = "SID_HERO_SKILL_TITLE_" + view.m_skills.m_skillButtons[0].m_skillData!.id;
        game.Press(view.m_skills.m_skillButtons[0].Owner);
        game.Run(0.5f);
        // The hint has to be seen first, or its absence after the page turns would prove nothing.
        Assert.True(game.Shows(title));

        game.Press(s_pageTurners[turn](view));
        game.Run(0.5f);

        Assert.False(game.Shows(title));
        Assert.True(game.Shows("SID_HERO_TITLE_" + hero));
        Assert.Equal(knightLevel, game.User.GetHero(Knight)!.Amount);
    }

    [Fact]
    public void An_upgrade_unlocks_a_skill_whose_hint_can_be_read_before()
    {
        using var game = HeadlessGame.Start(Player with { Money = Riches });
        var view = Open(game);
        var button = view.m_skills.m_skillButtons[1];
        string title = "SID_HERO_SKILL_TITLE_" + button.m_skillData!.id;

        game.Press(button.Owner);
        game.Run(1);
        Assert.True(game.Shows(title));
        // Nothing is pressed here, so the hint has to go by itself.
        game.WaitFor(() => !game.Shows(title), "the hint to go");

        // The lock is checked before each upgrade. With an unlock level of 3 it must hold at
        // levels 0, 1 and 2, and be gone after the third press.
        for (int level = 0; level < button.m_skillData.unlockLevel; level++)
        {
            Assert.True(button.m_lockIcon.ActiveSelf);
            game.Press(view.m_buyUpgradeButton.Owner);
        }

        Assert.False(button.m_lockIcon.ActiveSelf);
        game.Press(view.m_closeButton.Owner);
        game.StartFight();
        game.Run(1);
        // The fight shows the same unlocking: the first two skills can be used and the third is
        // still locked.
        Assert.Equal([true, true, false], game.Mode.UI.Fight.m_skills.m_buttons.Select(skill => skill.bActive));
    }

    [Fact]
    public void A_hero_spun_in_the_close_up_goes_back_to_facing_the_field()
    {
        using var game = HeadlessGame.Start(Player);
        var hero = game.Mode.MergeStateCtr!.PlayerController.PlayerUnit!.Transform;
        var view = Open(game);
        // The Y of the hero's up vector tells its heading: near 1 it faces up the field, near -1
        // it has turned round for the close-up. Beyond 0.99 it is within about 8 degrees of
        // straight; above -0.9 the drag has turned it by some 26 degrees or more from the reverse.
        Assert.True(hero.Up.Y < -0.99f);

        game.Host.Drag(Screen.Size / 2, Screen.Size * new Vector2(0.7f, 0.5f));
        Assert.True(hero.Up.Y > -0.9f);

        game.Press(view.m_closeButton.Owner);
        game.WaitForBoard();
        Assert.True(hero.Up.Y > 0.99f);
        Assert.False(game.Offers<UIChangeTeamButton>());
    }

    [Fact]
    public void Toasts_stand_aside_while_the_hero_view_is_open_and_come_back_once_it_closes()
    {
        using var game = HeadlessGame.Start(Player);
        var toasts = game.Find<UIPopUps>().Owner.Rect;
        // The place is noted before the view opens, as the toasts must return to exactly this
        // rectangle.
        var onTheBoard = toasts.ScreenRect;

        var view = Open(game);
        Assert.NotEqual(onTheBoard, toasts.ScreenRect);

        game.Press(view.m_closeButton.Owner);
        game.WaitForBoard();
        Assert.Equal(onTheBoard, toasts.ScreenRect);
    }

    /// <summary>
    /// The wait lets the view finish opening before a test presses its buttons or reads the hero's
    /// pose.
    /// </summary>
    private static UIMergeHero Open(HeadlessGame game)
    {
        game.Press<UIHeroesButton>();
        game.Run(1.5f);
        return game.Find<UIMergeHero>();
    }

    /// <summary>
    /// This reads the hero standing on the board, which during a preview is not the one the player
    /// has chosen.
    /// </summary>
    private static (string?, int?) OnBoard(HeadlessGame game) =>
        Identity(game.Mode.MergeStateCtr!.PlayerController.PlayerUnit!.Data);

    /// <summary>
    /// A missing hero gives a pair of nulls, so a comparison fails with a readable message instead
    /// of an exception.
    /// </summary>
    private static (string?, int?) Identity(UnitData? hero) => (hero?.UID, hero?.Level);
}
