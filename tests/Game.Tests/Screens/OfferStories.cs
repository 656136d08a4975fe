/*
 * Checks that a finger busy with one control does not start an ad when an offer comes up beneath
 * it. The tests bring such an offer about, tap at the old place after growing waits, and look for
 * an ad after each tap. They end with Press and CloseAd on the same offer, which shows that it
 * does work once it stands. Places on the screen are measured before the offer appears, because
 * the control that was there may be gone by then.
 */
using static Tovrena.Tests.Observations;

namespace Tovrena.Tests;

/// <summary>Offers of an ad come up where the player may be tapping at something else, and must not take that tap.</summary>
public class OfferStories
{
    // A tap as soon as the offer is there, one while it is still coming in, and one when it stands.
    private static readonly float[] s_tapsAfter = [0, 0.15f, 0.6f];

    [Fact]
    public void A_tap_at_the_place_of_GREAT_never_starts_the_ad_of_the_offer_that_comes_after_a_merge()
    {
        // Three pairs in three rows give three merges: the first presents the new squad, the
        // second brings the offer that the taps must not accept, and the third brings the one that
        // is taken.
        var pairs = new[] { 0, 2, 4 }.SelectMany(y => new[] { new Squad("FE_ONE", 0, 1, y), new Squad("FE_ONE", 0, 2, y) });
        using var game = HeadlessGame.Start(new SavedGame([.. pairs]));
        var (meeting, offer) = (game.Mode.UI.Merge.NewUnit, game.Mode.UI.Merge.unitADd);
        game.Drag(from: (1, 0), to: (2, 0));
        game.WaitFor(() => HeadlessGame.IsReachable(meeting.OkButton.Owner), "the new squad");
        var great = meeting.OkButton.Owner.Rect.ScreenRect;
        game.Host.Click(great.Centre);
        game.WaitFor(() => !meeting.Owner.ActiveSelf, "the new squad to leave");

        game.Drag(from: (1, 2), to: (2, 2));
        game.WaitFor(() => offer.IsOpen, "the offer");
        // The waits add up, so the taps fall about 0, 0.15 and 0.75 seconds after the offer opens.
        // The check at the top of the loop means that the first two taps must not close it either.
        foreach (float wait in s_tapsAfter)
        {
            Assert.True(offer.IsOpen);
            game.Run(wait);
            // The edge of GREAT lies at half its width from the centre, so 0.4 is still a tap on
            // its place.
            game.Host.Click(great.Centre + new Vector2(great.Size.X * 0.4f, 0));
            game.Host.Step(2);
            Assert.False(game.IsAdShowing);
        }

        // The last tap came once the offer stood, and refused it.
        Assert.False(offer.IsOpen);
        game.WaitFor(() => !offer.Owner.ActiveSelf, "the offer to leave");
        game.Drag(from: (1, 4), to: (2, 4));
        game.Press(offer.m_button.Owner);
        game.CloseAd();
        game.Run(1);
        // Three merged squads and one from the watched ad. The refused offer added none.
        Assert.Equal(Enumerable.Repeat(("FE_ONE", 1), 4), game.Squads.Select(squad => (squad.Id, squad.Level)));
    }

    [Fact]
    public void Skills_pressed_as_the_hero_falls_never_start_the_ad_that_revives_him()
    {
        using var game = HeadlessGame.Start(Player);
        var hud = game.Mode.UI.Fight;
        game.StartFight();
        game.Mode.FightStateCtr!.TogglePause(true);
        // The pattern asks for exactly three buttons, so the wait goes on until the whole row is
        // there and within reach.
        game.WaitFor(() => hud.m_skills.m_buttons is [_, _, _] && hud.m_skills.m_buttons.TrueForAll(button => HeadlessGame.IsReachable(button.Owner)), "the skills");
        // Noted while the skills are in reach, because the loop below taps these places after the
        // offer to revive has come up.
        var skills = hud.m_skills.m_buttons.ConvertAll(button => button.Owner.Rect.ScreenRect.Centre);
        var hero = game.Mode.FightStateCtr.StateData.playerUnit!;

        Staging.Fell(hero);
        game.WaitFor(() => hud.m_revivePanel.m_showHide.Owner.ActiveSelf, "the offer to revive");
        foreach (float wait in s_tapsAfter)
        {
            game.Run(wait);
            skills.ForEach(game.Host.Click);
            game.Host.Step(2);
            Assert.False(game.IsAdShowing);
        }

        game.Press(hud.m_revivePanel.m_reviveButton.Owner);
        game.CloseAd();
        game.Run(1);
        Assert.Contains(game.Allies, unit => unit.IsHero);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_tapped_again_as_the_money_runs_out_never_starts_the_ad_that_its_button_then_offers(bool isHero)
    {
        using var game = HeadlessGame.Start(Player with { HeroLevel = 1 });
        var price = isHero
            ? TheGameMode.CurrentMerge!.PlayerController.GetHeroUpgradeCost(game.User.CurrentPlayerUnitId)!
            : TovrenaStatics.GetUnitCost();
        // Tops the balance up to exactly one price, so the first tap buys and leaves nothing, and
        // the same button turns into an offer of an ad under the finger.
        game.User.AddItem(TovrenaStatics.Soft(price.Amount - game.Money));
        if (isHero)
            game.Press<UIHeroesButton>();
        var button = isHero ? game.Mode.UI.Merge.m_mergeHero.m_buyUpgradeButton.Owner : game.Mode.UI.Merge.AddUnitButton.Owner;
        game.Run(0.5f);

        // The first tap is the purchase; the others follow about 0.15 and 0.45 seconds after it.
        foreach (float wait in new[] { 0, 0.15f, 0.3f })
        {
            game.Run(wait);
            game.Host.Click(button);
            game.Host.Step(2);
            Assert.False(game.IsAdShowing);
        }

        // The squad bought is one never met, which is presented first.
        Assert.Equal(0, game.Money);
        game.Run(2);
        // An upgrade of the hero presents no squad, so in that case there may be nothing to close.
        if (game.ReachableButton("SID_GREAT") is { } great)
            game.Host.Click(great);
        game.Press(button);
        game.CloseAd();
    }

    [Fact]
    public void The_ad_badge_grows_in_and_holds_its_button_each_time_the_money_runs_out()
    {
        using var game = HeadlessGame.Start(Player);
        var button = game.Mode.UI.Merge.AddUnitButton;
        var badge = button.ADSBG!;
        var price = TovrenaStatics.GetUnitCost();

        // The second time the money comes back while the badge is still on its way in.
        foreach (float shownFor in new[] { 1, 0.4f, 1 })
        {
            // One price is enough to make the purchase possible, which must hide the badge at
            // once, even halfway through its entrance.
            game.User.AddItem(price);
            Assert.False(badge.ActiveSelf);
            game.User.RemoveItem(TovrenaStatics.Soft(game.Money));
            game.Host.Step(2);
            Assert.True(badge.ActiveSelf);
            // A badge that kept its size from the round before would fail here: it has to start
            // small each time, and the tap that follows must find the button held.
            Assert.True(badge.Transform.LocalScale.X < 0.5f, "the badge grows in");
            game.Host.Click(button.Owner);
            game.Host.Step(2);
            Assert.False(game.IsAdShowing);

            game.Run(shownFor);
            // After 0.4 seconds the badge is still growing, so its full size is checked in the
            // longer rounds alone.
            if (shownFor >= 1)
                Assert.Equal(1, badge.Transform.LocalScale.X, 0.01f);
        }

        game.Press(button.Owner);
        game.CloseAd();
    }
}
