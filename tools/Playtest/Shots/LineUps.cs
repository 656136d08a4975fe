using Tovrena.Content;

namespace Tovrena.Playtest;

/// <summary>Every look of every toy, side by side on a bare floor, one picture for each category, and on the board.</summary>
internal static class LineUps
{
    private const float FieldOfView = 12;
    private const float Tilt = 55;
    private const float ThreeQuarterView = 200;
    private const int MostInARow = 8;
    private const float Nearer = 0.3f;

    private const int Width = 1920;
    private const int LeastHeight = 1080;
    private const int RowHeight = 210;

    public static void Take(Studio studio)
    {
        foreach (var category in UnitLooks.All.GroupBy(look => look.Category))
        {
            var kinds = category.GroupBy(look => look.UnitId, look => UnitLooks.Get(look.Category, look.UnitId, look.Level));

            // Kinds with a single look share a row, and a long row goes on in the next, so that every look stays large.
            var rows = kinds.GroupBy(kind => kind.Count() > 1 ? kind.Key : "")
                .SelectMany(row => row.SelectMany(kind => kind).Chunk(MostInARow))
                .Select(row => row.ToList()).ToList();
            using var host = new HeadlessHost();
            host.World.ScreenSize = new Vector2Int(Width, Math.Max(LeastHeight, rows.Count * RowHeight));
            Arrange(rows, host.World.ScreenSize);
            host.Step(2);
            studio.Snap(category.Key, host.World);
        }
    }

    /// <summary>Every squad's every look and a late army on the board, for each team, as a player sees them.</summary>
    public static void Boards(Studio studio)
    {
        foreach (int team in (int[])[Constants.Teams.TEAM_1_ID, Constants.Teams.TEAM_2_ID])
        {
            using (var game = studio.Start(Armies.Ladder with { Team = team }))
                studio.Snap($"board-ladder-{team}", game);
            using (var game = studio.Start(Armies.Late with { Team = team }))
                studio.Snap($"board-late-{team}", game);
        }
    }

    private static void Arrange(List<List<UnitLook>> rows, Vector2Int size)
    {
        float tallest = rows.SelectMany(row => row).Max(look => look.Height);
        var step = new Vector2(1.15f, 1.9f) * tallest;
        // Rows start at the same place, so that a level stands in the same column in every row of its kind.
        int widest = rows.Max(row => row.Count);
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, look) in row.Index())
                Scene.Add(Toy(look).At((new Vector2(x - (widest - 1) / 2f, (rows.Count - 1) / 2f - y) * step).WithZ()));
        }

        float width = (widest + 1) * step.X;
        float depth = (rows.Count + 0.7f) * step.Y;
        float height = Math.Max(width * size.Y / size.X, depth * MathF.Cos(float.DegreesToRadians(Tilt)));
        float distance = height / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        var eye = new SceneObject("Camera").Turned(-Tilt, 0, 0)
            .With(new Camera { FieldOfView = FieldOfView, Background = Color.Hex("#f1e3c6"), FarClip = 2 * distance });
        Scene.Add(eye.At(Rotations.Sky * (tallest / 2) - new Vector3(0, step.Y * Nearer, 0) - eye.Transform.Forward * distance));
    }

    private static SceneObject Toy(UnitLook look) => new SceneObject("Toy").Turned(0, 0, ThreeQuarterView)
        .With(new RigRenderer { Rig = look.Rig, ShadowRadius = look.ShadowRadius }, new Animator { Controller = look.Controller })
        .Holding(look.Turret is null
            ? []
            : [new SceneObject("Turret").At(look.TurretPivot).With(new MeshRenderer { Mesh = look.Turret })]);
}
