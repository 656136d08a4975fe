using Tovrena.Content;

namespace Tovrena.Tests;

/// <summary>What the board lays over itself must leave the squads, and the labels of its buttons, in view.</summary>
public class BoardOverlayStories
{
    // A board full of squads that cannot merge, but for two free cells at the back, which the gift needs to come. The only squad
    // that lags behind its kind, and so is offered a level, stands in the middle of the crowd, whose levels are all above its own.
    private static readonly Vector2Int s_lagging = new(2, 3);

    private static SavedGame Crowded(Squad lagging) => new([
        .. Grid2D.Area(default, new Vector2Int(Arena.Columns, Arena.Rows)).Where(cell => cell.Y < Arena.Rows - 1 || cell.X < 3)
            .Select(cell => cell == s_lagging
                ? lagging
                : new Squad(
                    Squad.Kinds[cell.Y % Squad.Kinds.Count], lagging.Level + cell.X + 1 + (cell.Y / Squad.Kinds.Count * Arena.Columns), cell.X, cell.Y)),
    ])
    { Fights = 2, Wins = 2 };

    // The outline of the glove in its sprite, from its bottom left corner, y up.
    private static readonly Vector2[] s_glove =
        [new(0.4f, 0.98f), new(0.6f, 0.98f), new(0.94f, 0.54f), new(0.94f, 0.4f), new(0.88f, 0.03f), new(0.37f, 0.03f), new(0.12f, 0.45f), new(0.14f, 0.55f)];

    private const int HeightSteps = 10;

    // Capitals of the game's font take up about this share of their size in width.
    private const float CapitalWidth = 0.62f;

    // Squads of one to five toys, in each of their formations, on two screens.
    [Theory]
    [InlineData("FE_THREE", 0, 540, 960)]
    [InlineData("FE_ONE", 0, 540, 960)]
    [InlineData("FE_TWO", 1, 540, 960)]
    [InlineData("FE_ONE", 2, 540, 960)]
    [InlineData("FE_ONE", 3, 540, 960)]
    [InlineData("FE_THREE", 0, 360, 640)]
    [InlineData("FE_ONE", 0, 360, 640)]
    [InlineData("FE_TWO", 1, 360, 640)]
    [InlineData("FE_ONE", 2, 360, 640)]
    [InlineData("FE_ONE", 3, 360, 640)]
    public void The_offers_keep_to_their_own_cells_and_the_hero_to_the_ground_in_front(string id, int level, int width, int height)
    {
        var lagging = new Squad(id, level, s_lagging.X, s_lagging.Y);
        using var game = HeadlessGame.Launch(Crowded(lagging));
        game.Host.World.ScreenSize = new Vector2Int(width, height);
        Persistence.SaveEncrypted(UnitBonusEntry.SaveKey, 2);
        game.WaitForBoard();
        var merge = TheGameMode.CurrentMerge!;
        var levelUp = merge.UpUnitButton;
        var gift = merge.BonusEntry!;
        Assert.True(levelUp.EntryToUpgrade.IsAlive() && gift.MultiplierText.ActiveInHierarchy);

        // The offer stands on a corner of its squad's cell, where it hides no toy, not even one of that squad.
        var squad = levelUp.EntryToUpgrade!;
        Assert.Equal((s_lagging, lagging.Id), (squad.Pos, squad.UID));
        Assert.True(IsInside(Cell(game, squad.Pos), levelUp.MyButton.Owner.Rect.ScreenRect.Centre));
        Assert.Empty(Covered(levelUp.MyButton.Owner, game.Board, besides: null));
        foreach (var label in new[] { gift.MyButton.Owner, gift.MultiplierText })
        {
            Assert.True(IsWithin(label, Cell(game, gift.GridObject.CurrentGridPos)), label.Name);
            Assert.Empty(Covered(label, game.Board, besides: null));
        }

        AssertHeroOnItsGround(game, merge);
    }

    private static void AssertHeroOnItsGround(HeadlessGame game, MergeGameStateController merge)
    {
        // The hero stands on its own ground: the top of its head keeps below the front row of the board.
        var hero = merge.PlayerController.PlayerUnit!;
        var grip = hero.Get<PointerBox>()!;
        float heroTop = Pixel(hero.Transform.Position + grip.Centre + (Rotations.Sky * grip.Size.Z / 2)).Y;
        float frontEdge = Enumerable.Range(0, Arena.Columns).SelectMany(x => Cell(game, new Vector2Int(x, 0))).Min(corner => corner.Y);
        Assert.True(heroTop < frontEdge, $"The hero reaches up to {heroTop} px, the front row down to {frontEdge} px.");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(360, 640)]
    public void The_tutorials_finger_leaves_the_labels_of_the_other_buttons_in_view(int width, int height)
    {
        using var game = HeadlessGame.Start();
        game.Host.World.ScreenSize = new Vector2Int(width, height);
        game.WaitFor(() => Scene.Find<Hints>()?.CurrentActiveHint == Hints.EHint.BUY_UNIT, "the first hint");
        game.Run(1);

        var drawn = new DrawList();
        game.Host.World.Draw(drawn);
        var finger = drawn.UI.Single(draw => draw.Sprite == SpriteLibrary.Get("Finger"));
        var hand = s_glove.Select(point => Vector2.Transform(finger.Rect.Min + (point * finger.Rect.Size), finger.ToScreen)).ToArray();
        string[] others = ["SID_HEROES", "SID_FIGHT", "SID_CELL"];
        foreach (string label in others)
            Assert.False(Overlap(hand, Ink(drawn.UI.First(draw => draw.Text == Locale.GetText(label)))), label);
    }

    // The toys of other squads that the overlay hides some of, from their feet up to the tops of their heads.
    private static List<string> Covered(SceneObject overlay, MergeController board, FightEntry? besides)
    {
        var rect = overlay.Rect.ScreenRect;
        return [.. from entry in board.GetAllMergeEntries() ?? []
            where entry.FEntry != besides
            from unit in entry.FEntry.Units
            where Enumerable.Range(0, HeightSteps + 1).Any(step => rect.Contains(
                Pixel(Vector3.Lerp(unit.Transform.Position, unit.MyUI!.Transform.Position, (float)step / HeightSteps))))
            select $"{entry.FEntry.UID} {entry.FEntry.Pos}"];
    }

    private static Vector2 Pixel(Vector3 world) => Camera.Main!.WorldToScreen(world).XY();

    // The cell's whole share of the board, gaps included, as it lies on the screen.
    private static Vector2[] Cell(HeadlessGame game, Vector2Int cell)
    {
        var centre = game.Board.MGrid.GridToWorld(cell);
        float half = Arena.CellSize / 2;
        return [.. new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) }.Select(c => Pixel(centre + new Vector3(c.Item1 * half, c.Item2 * half, 0)))];
    }

    private static bool IsWithin(SceneObject overlay, Vector2[] cell)
    {
        var rect = overlay.Rect.ScreenRect;
        Vector2[] corners = [rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y)];
        return rect.Size != Vector2.Zero && corners.All(corner => IsInside(cell, corner));
    }

    private static bool IsInside(Vector2[] polygon, Vector2 point)
    {
        var sides = polygon.Select((a, i) => Cross(polygon[(i + 1) % polygon.Length] - a, point - a)).ToList();
        return sides.TrueForAll(side => side >= 0) || sides.TrueForAll(side => side <= 0);
    }

    // Where a one-line caption lays down its letters, which need not fill its box.
    private static Vector2[] Ink(UIDraw draw)
    {
        var r = draw.Rect;
        float half = MathF.Min(r.Size.X, draw.Text!.Length * draw.Style!.Size * CapitalWidth) / 2;
        float middle = (r.Min.X + r.Max.X) / 2;
        Vector2[] corners = [new(middle - half, r.Min.Y), new(middle + half, r.Min.Y), new(middle + half, r.Max.Y), new(middle - half, r.Max.Y)];
        return [.. corners.Select(p => Vector2.Transform(p, draw.ToScreen))];
    }

    // Two convex outlines overlap unless some edge of one parts them.
    private static bool Overlap(Vector2[] a, Vector2[] b) => !Parts(a, b) && !Parts(b, a);

    private static bool Parts(Vector2[] edges, Vector2[] other)
    {
        for (int i = 0; i < edges.Length; i++)
        {
            var axis = edges[(i + 1) % edges.Length] - edges[i];
            var normal = new Vector2(-axis.Y, axis.X);
            float[] mine = [.. edges.Select(p => Vector2.Dot(p, normal))], theirs = [.. other.Select(p => Vector2.Dot(p, normal))];
            if (mine.Max() < theirs.Min() || theirs.Max() < mine.Min())
                return true;
        }

        return false;
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
}
