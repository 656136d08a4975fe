/*
 * Opens the panels that belong to the board, for changing the team, meeting a new squad and taking
 * one more for an ad, and checks when they come and what they leave behind. Most tests begin with
 * two equal squads side by side and drag one onto the other. The panel that follows a merge comes
 * after a delay, so tests either wait for it through Offers or Press, or use the gap to fill the
 * board or start a fight. Categories tells the teams apart by the look that units really wear.
 */
using System.Globalization;
using Tovrena.Content;
using static Tovrena.Tests.Observations;

namespace Tovrena.Tests;

/// <summary>The panels that open over the board.</summary>
public class PanelStories
{
    private static readonly Squad s_knights = new("FE_ONE", 0, 1, 1);
    /// <summary>
    /// Both squads are FE_ONE at level 0, so a drag from (1, 1) to (2, 1) merges them into one at
    /// level 1.
    /// </summary>
    private static readonly SavedGame s_pair = new(s_knights, s_knights with { X = 2 });

    [Fact]
    public void The_team_can_be_changed_after_the_third_fight_even_by_an_ad_closed_early()
    {
        using var game = HeadlessGame.Start(Player with { Fights = 2 });
        var panel = game.Find<UIChangeTeamPanel>();
        Assert.False(game.Offers<UIChangeTeamButton>());
        // The profile has two fights, and this one is the third.
        game.PassFight(FightController.EFightResult.WIN);

        game.Press<UIChangeTeamButton>();
        // Plastic is the team in use, so choosing it asks for no ad.
        game.Press(panel.m_plasticTeamButton.Owner);
        Assert.False(game.IsAdShowing);
        game.Press(panel.m_plushyTeamButton.Owner);
        game.CloseAd(watched: false);
        game.Run(1);
        Assert.Equal(["Plushy"], Categories(game.Board.GetAllMergeEntries()!.SelectMany(entry => entry.FEntry.Units)));

        game.StartFight();
        Assert.Equal(["Plushy", "Heroes"], Categories(game.Allies));
        Assert.Equal(["Plastic"], Categories(game.Enemies));

        game.Restart(kill: true);
        game.Press<UIChangeTeamButton>();
        // The panel is looked up again because the restart has built a new one. The ad icon now
        // marks Plastic, the team given up.
        panel = game.Find<UIChangeTeamPanel>();
        Assert.Equal((true, false), (panel.m_plasticAdIcon.ActiveSelf, panel.m_plushyAdIcon.ActiveSelf));
        game.Press("Icon_Close");
        Assert.True(game.Offers<UIFightButton>());
    }

    [Fact]
    public void A_squad_met_for_the_first_time_is_presented_a_moment_after_its_merge()
    {
        using var game = HeadlessGame.Start(s_pair);
        var panel = game.Mode.UI.Merge.NewUnit;

        game.Drag(from: (1, 1), to: (2, 1));
        game.Run(0.5f);
        Assert.False(panel.IsOpen);

        Assert.True(game.Offers(panel.OkButton));
        // Levels are stored from 0 and shown from 1: the merged squad is entry 1 and the panel
        // says 2.
        int size = Configs.I.AllUnits.GetFightEntry("FE_ONE", 1)!.Units!.Count;
        Assert.True(game.Shows("SID_SQUAD_NAME_FE_ONE") && game.Shows($"x{size}"));
        var unit = Configs.I.AllUnits.GetFightEntry("FE_ONE", 1)!.Units![0];
        var stats = Configs.I.AllUnits.GetUnitData(unit.UID, unit.Amount)!.AttributesList!;
        string Stat(Attribute.EType type) => stats.Find(stat => stat.id == type).baseValue.ToString(CultureInfo.CurrentCulture);
        Assert.True(game.Shows($"{Locale.GetText("SID_LVL")} 2"));
        Assert.True(game.Shows(Stat(Attribute.EType.HEALTH)) && game.Shows(Stat(Attribute.EType.DAMAGE)));
        Assert.Equal(size, panel.UnitParent.Owner.GetAllBelow<FightUnitVisual>().Count);

        game.Press(panel.OkButton.Owner);
        game.StartFight();
        // The squad's units and the hero.
        Assert.Equal(size + 1, game.Allies.Length);
    }

    [Theory]
    [InlineData(3.9f, "Icon_Melee")]
    [InlineData(4, "Icon_Ranged")]
    public void A_squad_with_a_reach_of_four_shows_the_ranged_icon(float range, string icon)
    {
        using var game = HeadlessGame.Start(s_pair);
        var stats = game.Mode.UI.Merge.NewUnit.m_stats!;

        // The panel's figures are filled by hand, without a merge, so that the reach is the one
        // value that differs between the rows. Four itself already counts as ranged.
        stats.Refresh(new UnitData { UID = "U_ONE", AttributesList = [new() { id = Attribute.EType.RANGE, baseValue = range }] }, 0, 1);

        Assert.Same(SpriteLibrary.Get(icon), stats.m_damageIcon.Sprite);
    }

    [Theory]
    [InlineData(null, 2)]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void A_merge_into_a_known_squad_offers_one_more_for_a_watched_ad_and_can_be_refused(bool? watches, int squads)
    {
        // Three squads become two through the merge, and the watched ad makes them three again.
        // With null no ad is started; with false it is broken off, which leaves the offer open to
        // be refused.
        using var game = HeadlessGame.Start(s_pair with { Squads = [.. s_pair.Squads, new("FE_ONE", 1, 4, 4)] });
        game.Drag(from: (1, 1), to: (2, 1));

        if (watches is { } watched)
        {
            game.Press("SID_TAKE");
            game.CloseAd(watched);
        }

        if (watches != true)
            game.Press("SID_NO_THANKS");
        Assert.True(game.Offers<UIFightButton>());

        game.Restart(kill: true);
        Assert.Equal(Enumerable.Repeat(("FE_ONE", 1), squads), game.Squads.Select(squad => (squad.Id, squad.Level)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // a squad held up when the offer falls due keeps its cell for the drop
    public void No_squad_is_offered_for_a_merge_when_the_board_fills_up_before_the_offer(bool bSquadInHand)
    {
        var pairAndKnown = new[] { new Squad("FE_ONE", 0, 0, 0), new Squad("FE_ONE", 0, 1, 0), new Squad("FE_ONE", 1, 2, 0) };
        // The board has 5 * 6 = 30 cells. The first three squads take cells 0 to 2 of row 0 and
        // these 27 take the rest. The merge frees one cell, and the purchase fills it before the
        // offer is due.
        var rest = Grid2D.Area(default, new Vector2Int(5, 6)).Where(cell => cell.Y > 0 || cell.X > 2)
            .Select(cell => new Squad("FE_TWO", 0, cell.X, cell.Y));
        using var game = HeadlessGame.Start(new SavedGame([.. pairAndKnown, .. rest]) { Money = 5000 });

        game.Drag(from: (0, 0), to: (1, 0));
        game.Press<UIAddUnitButton>();
        Assert.Equal(30, game.Squads.Count);
        if (bSquadInHand)
        {
            // Pressing and moving by 40 pixels lifts the squad, and the two seconds let the offer
            // fall due with the squad in the air. It is then put down where it came from.
            var held = game.PixelOf((3, 3));
            game.Host.Send(new InputEvent.PointerPressed(held));
            game.Host.Step(2);
            game.Host.Send(new InputEvent.PointerMoved(held + new Vector2(40, 0)));
            game.Run(2);
            Assert.False(game.Board.MGrid.HasRoomFor(1));
            game.Host.Send(new InputEvent.PointerMoved(held), new InputEvent.PointerReleased(held));
            game.Host.Step(2);
        }

        Assert.False(game.Offers(game.Mode.UI.Merge.unitADd.m_button));
        Assert.True(game.Offers<UIFightButton>());
    }

    [Fact]
    public void A_panel_that_is_still_due_does_not_open_over_the_fight()
    {
        using var game = HeadlessGame.Start(s_pair);

        game.Drag(from: (1, 1), to: (2, 1));
        // The fight starts at once after the merge, within the delay before the presentation.
        game.StartFight();

        Assert.False(game.Offers(game.Mode.UI.Merge.NewUnit.OkButton));
    }

    /// <summary>
    /// Finds each unit's looks by its id and keeps the one whose rig its visual carries, so the
    /// answer comes from what is on the field and not from the saved choice. The names keep the
    /// order in which the units come, which the tests compare as well; a unit needs its Visual by
    /// then.
    /// </summary>
    private static IEnumerable<string> Categories(IEnumerable<FightUnit> units) => (
        from unit in units
        from look in UnitLooks.All
        where look.UnitId == unit.UID
        where UnitLooks.Get(look.Category, look.UnitId, look.Level).Rig == unit.Visual!.Get<RigRenderer>()!.Rig
        select look.Category).Distinct();
}
