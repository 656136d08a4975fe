using Tovrena.Content;
using Tovrena.Playtest;

namespace Tovrena.Desktop.Tests;

public sealed class BoardLookTests
{
    // Of the pixels that a toy covers at its size on the board, the least share whose colour must change at each level.
    private const float LeastUnlike = 0.11f;

    // The most toys that a squad of the game holds.
    private const int LargestSquad = 6;

    private static readonly string[] s_kinds =
        [Constants.FightEntry.ONE, Constants.FightEntry.TWO, Constants.FightEntry.THREE, Constants.FightEntry.FOUR];

    // Every kind of squad, in every row, from five toys at the front left to seven at the back right.
    private static readonly SavedGame s_lateBoard = new(
        [.. Grid2D.Area(default, new(Arena.Columns, Arena.Rows))
            .Select(cell => new Squad(s_kinds[cell.Y % s_kinds.Length], 7 + cell.X + cell.Y, cell.X, cell.Y))])
    {
        Level = 121,
    };

    [Fact]
    public void Every_level_of_a_toy_looks_plainly_unlike_the_one_below_it_at_its_size_on_the_board()
    {
        using var view = new OffscreenView();
        List<string> alike = [];
        foreach (var kind in UnitLooks.All.GroupBy(id => (id.Category, id.UnitId)))
        {
            var pictures = kind.Select(id => BoardScale.Draw(view, UnitLooks.Get(id.Category, id.UnitId, id.Level))).ToList();
            foreach (var (level, (lower, upper)) in pictures.Zip(pictures.Skip(1)).Index())
            {
                float unlike = BoardScale.Difference(lower, upper);
                if (unlike < LeastUnlike)
                    alike.Add($"{kind.Key.UnitId} {kind.Key.Category} {level}->{level + 1}: {unlike:0.00}");
            }

            pictures.ForEach(picture => picture.Dispose());
        }

        Assert.True(alike.Count == 0, "These levels look too much alike on the board:\n" + string.Join("\n", alike));
    }

    // Seen from above and in front, a toy's head rises up the screen: at the back of its cell it would stand over the cell
    // behind, and a squad would no longer read as one crowd on its own tile.
    [Theory]
    [InlineData(Constants.Teams.TEAM_1_ID, 540, 960)]
    [InlineData(Constants.Teams.TEAM_1_ID, 360, 640)]
    [InlineData(Constants.Teams.TEAM_2_ID, 540, 960)]
    [InlineData(Constants.Teams.TEAM_2_ID, 360, 640)]
    public void On_a_late_full_board_every_toy_from_its_feet_to_the_top_of_its_head_stays_within_its_own_cell(
        int team, int width, int height)
    {
        using var game = HeadlessGame.Start(s_lateBoard with { Team = team });
        game.Host.World.ScreenSize = new Vector2Int(width, height);
        game.Run(1);
        var camera = Camera.Main!;
        var entries = game.Board.GetAllMergeEntries()!;
        Assert.Contains(entries, entry => entry.FEntry.Units.Count == LargestSquad);

        List<string> outside = [];
        foreach (var entry in entries)
        {
            var cell = entry.Transform.Position;
            var halfCell = new Vector3(0, Arena.CellSize / 2, 0);
            var band = (Back: ScreenY(cell + halfCell), Front: ScreenY(cell - halfCell));
            foreach (var toy in entry.FEntry.Units)
            {
                string category = team == Constants.Teams.TEAM_1_ID ? Constants.Teams.TEAM_1_NAME : Constants.Teams.TEAM_2_NAME;
                var look = UnitLooks.Get(category, toy.UID, Math.Min(toy.Level, AllUnitsConfig.GetMaxVisualLevelFor(toy.UID)));
                var visual = toy.VisualParent;
                float feet = ScreenY(visual.Position);
                float top = ScreenY(visual.Position + Rotations.Sky * (look.Height * visual.WorldScale.Z));
                string squad = $"{entry.FEntry.UID} of {entry.FEntry.Units.Count} at {entry.FEntry.Pos}";
                if (Beyond(top, band.Back, band.Front) is > 0 and var over)
                    outside.Add($"{squad}: head {over:0.0} px into the cell behind");
                if (Beyond(feet, band.Front, band.Back) is > 0 and var under)
                    outside.Add($"{squad}: feet {under:0.0} px into the cell in front");
            }
        }

        Assert.True(outside.Count == 0, "These toys reach out of their own cell:\n" + string.Join("\n", outside));

        float ScreenY(Vector3 point) => camera.WorldToScreen(point).Y;
    }

    // Shots leave from a toy's look, so a look that the board draws off its unit's place would change how the fight plays.
    [Fact]
    public void Every_toy_goes_into_the_fight_drawn_where_its_unit_stands_and_as_large_as_it_is()
    {
        using var game = HeadlessGame.Start(s_lateBoard);
        var toys = game.Board.GetAllMergeEntries()!.SelectMany(entry => entry.FEntry.Units).ToList();
        Assert.Contains(toys, toy => toy.VisualParent.LocalPosition != Vector3.Zero);

        game.StartFight();
        game.Run(0.5f);

        Assert.All(toys, toy => Assert.Equal((Vector3.Zero, Vector3.One), (toy.VisualParent.LocalPosition, toy.VisualParent.LocalScale)));
    }

    // How far a point on the screen lies past an edge, on the side away from the other edge.
    private static float Beyond(float point, float edge, float otherEdge) => (point - edge) * MathF.Sign(edge - otherEdge);
}
