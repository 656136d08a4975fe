using Tovrena.Content;

namespace Tovrena.Playtest;

/// <summary>Every look of every toy, side by side on a bare floor: one picture for each category.</summary>
internal static class LineUps
{
    private const float FieldOfView = 12;
    private const float Tilt = 55;
    private const float ThreeQuarterView = 200;

    private static readonly Vector2Int s_size = new(1920, 1080);

    public static void Take(Studio studio)
    {
        foreach (var category in UnitLooks.All.GroupBy(look => look.Category))
        {
            var kinds = category.GroupBy(look => look.UnitId, look => UnitLooks.Get(look.Category, look.UnitId, look.Level));

            // Kinds with a single look share a row.
            var rows = kinds.GroupBy(kind => kind.Count() > 1 ? kind.Key : "")
                .Select(row => row.SelectMany(kind => kind).ToList()).ToList();
            using var host = new HeadlessHost();
            host.World.ScreenSize = s_size;
            Arrange(rows);
            host.Step(2);
            studio.Snap(category.Key, host.World);
        }
    }

    private static void Arrange(List<List<UnitLook>> rows)
    {
        float tallest = rows.SelectMany(row => row).Max(look => look.Height);
        var step = new Vector2(1.15f, 1.9f) * tallest;
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, look) in row.Index())
                Scene.Add(Toy(look).At((new Vector2(x - (row.Count - 1) / 2f, (rows.Count - 1) / 2f - y) * step).WithZ()));
        }

        float width = (rows.Max(row => row.Count) + 1) * step.X;
        float depth = (rows.Count + 0.7f) * step.Y;
        float height = Math.Max(width * s_size.Y / s_size.X, depth * MathF.Cos(float.DegreesToRadians(Tilt)));
        float distance = height / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        var eye = new SceneObject("Camera").Turned(-Tilt, 0, 0)
            .With(new Camera { FieldOfView = FieldOfView, Background = Color.Hex("#f1e3c6"), FarClip = 2 * distance });
        Scene.Add(eye.At(Rotations.Sky * (tallest / 2) - eye.Transform.Forward * distance));
    }

    private static SceneObject Toy(UnitLook look) => new SceneObject("Toy").Turned(0, 0, ThreeQuarterView)
        .With(new RigRenderer { Rig = look.Rig, ShadowRadius = look.ShadowRadius }, new Animator { Controller = look.Controller })
        .Holding(look.Turret is null
            ? []
            : [new SceneObject("Turret").At(look.TurretPivot).With(new MeshRenderer { Mesh = look.Turret })]);
}
