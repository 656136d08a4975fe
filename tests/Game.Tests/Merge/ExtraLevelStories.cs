namespace Tovrena.Tests;

/// <summary>The "+N" that says how many levels a squad stands above its last look.</summary>
public class ExtraLevelStories
{
    // The smallest phone that the game is laid out for, and the least that a figure of the label may be tall on it.
    private static readonly Vector2Int s_smallPhone = new(360, 640);
    private const float LeastPixels = 12;

    [Fact]
    public void A_squad_past_its_last_look_reads_so_once_on_the_board_and_on_each_of_its_toys_in_a_fight()
    {
        // A knight's last look is its level 7: a level-12 squad stands five above it, and a level-7 one none.
        using var game = HeadlessGame.Start(new SavedGame(new Squad("FE_ONE", 12, 1, 1), new Squad("FE_ONE", 7, 3, 1)));

        Assert.Equal(["+5"], DrawnLabels(game).Select(label => label.Text));

        game.StartFight();
        game.Run(1);
        var toys = game.Allies.Where(unit => !unit.IsHero).ToList();
        Assert.Equal(
            toys.ConvertAll(unit => unit.Level == 12 ? "+5" : null),
            toys.ConvertAll(unit => unit.Visual?.VisualLevelLimitIndication is { } label && IsShown(label) ? label.DeltaText.Text : null));
    }

    [Fact]
    public void A_fights_marks_keep_to_their_toys_size_gone_while_the_toys_are_specks_and_readable_from_nearer()
    {
        var army = Grid2D.Area(default, new Vector2Int(5, 2)).Select(cell => new Squad("FE_ONE", 12, cell.X, cell.Y));
        using var game = HeadlessGame.Start(new SavedGame([.. army]) { Level = 4 });
        game.Host.World.ScreenSize = s_smallPhone;
        game.StartFight();
        game.Mode.FightStateCtr!.TogglePause(true);
        game.Run(1.5f);
        Assert.Empty(Marks(game));

        // Half as far away, as when the two armies meet: the mark at the feet of the toy in the middle of the view is read.
        var (view, toy) = (Camera.Main!.Transform, game.Allies.First(unit => !unit.IsHero).Transform.Position);
        view.Position = Vector3.Lerp(view.Position, toy, 0.5f);
        var feet = Camera.Main.WorldToScreen(toy).XY();
        var mark = Marks(game).MinBy(mark => Vector2.Distance(OnScreen(mark).Centre, feet));
        Assert.True(mark.Color.A > 0.8f && mark.Style!.Size * mark.Density >= LeastPixels / 2, $"{mark.Color.A} {mark.Style?.Size * mark.Density}");

        static List<UIDraw> Marks(HeadlessGame game) => DrawnLabels(game).FindAll(label => label.Text == "+5");
    }

    [Fact]
    public void On_a_full_late_board_every_squad_label_is_legible_on_a_small_phone_and_clear_of_every_other()
    {
        string[] kinds = ["FE_FOUR", "FE_THREE", "FE_TWO", "FE_ONE"];
        var squads = Grid2D.Area(default, new Vector2Int(5, 6))
            .Select(cell => new Squad(kinds[cell.Y % kinds.Length], 8 + (cell.X + cell.Y) % 6, cell.X, cell.Y));
        using var game = HeadlessGame.Start(new SavedGame([.. squads]));
        game.Host.World.ScreenSize = s_smallPhone;
        game.Run(0.5f);

        var labels = DrawnLabels(game).ConvertAll(label => (label.Text, Box: OnScreen(label), Pixels: label.Style!.Size * label.Density));

        Assert.Equal(30, labels.Count);
        Assert.All(labels, label => Assert.True(label.Pixels >= LeastPixels, $"{label.Text} is {label.Pixels} pixels tall"));
        foreach (var (one, other) in labels.SelectMany((one, i) => labels.Skip(i + 1).Select(other => (one, other))))
            Assert.False(one.Box.Overlaps(other.Box), $"{one.Text} at {one.Box} covers {other.Text} at {other.Box}");
    }

    [Fact]
    public void A_merge_past_the_last_look_presents_a_squad_whose_every_toy_shows_its_extra_level()
    {
        // Knights at their last look: the first merge meets a squad of level 8, and the second is offered one more of it.
        var knights = new[] { 0, 1, 3, 4 }.Select(x => new Squad("FE_ONE", 7, x, 0));
        using var game = HeadlessGame.Start(new SavedGame([.. knights]));
        var merge = game.Mode.UI.Merge;
        int toys = Configs.I.AllUnits.GetFightEntry("FE_ONE", 8)!.Units!.Count;
        (UIFightEntryPanelBase Panel, int From, Action Close)[] merges =
        [
            (merge.NewUnit, 0, () => game.Press(merge.NewUnit.OkButton.Owner)),
            (merge.unitADd, 3, () => game.Press("SID_NO_THANKS")),
        ];

        foreach (var (panel, from, close) in merges)
        {
            game.Drag(from: (from, 0), to: (from + 1, 0));
            game.WaitFor(() => panel.IsOpen, panel.Owner.Name);
            game.Run(1.5f);

            var picture = panel.Owner.GetBelow<ModelView>()!.Owner.Rect.ScreenRect;
            var shown = DrawnLabels(game).Where(label => picture.Contains(OnScreen(label).Centre)).Select(label => label.Text);
            Assert.Equal(Enumerable.Repeat("+1", toys), shown);
            close();
            game.WaitFor(() => !panel.Owner.ActiveSelf, "the panel to leave");
        }
    }

    private static List<UIDraw> DrawnLabels(HeadlessGame game)
    {
        var drawn = new DrawList();
        game.Host.World.Draw(drawn);
        return drawn.UI.FindAll(draw => draw.Text?.StartsWith('+') == true);
    }

    private static bool IsShown(Component label) => label.Owner is { ActiveInHierarchy: true } owner && owner.Get<Canvas>()!.Enabled;

    private static Rect OnScreen(UIDraw draw)
    {
        Vector2[] corners = [draw.Rect.Min, draw.Rect.Max, new(draw.Rect.X, draw.Rect.Max.Y), new(draw.Rect.Max.X, draw.Rect.Y)];
        return Bounds.Around(Array.ConvertAll(corners, corner => Vector2.Transform(corner, draw.ToScreen)));
    }
}
