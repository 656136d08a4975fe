/*
 * Checks the looks of the toys by their geometry and animation events rather than by pictures.
 * Most tests go through UnitLooks.All and fetch each look's rig, whose parts may lack a mesh and
 * are then skipped. The cell test instead starts a game with squads on the board, and the last one
 * feeds basic shapes straight to MeshBuilder. Meshes have a fine and a coarse version, and a test
 * that covers both has to ask for the second by name.
 */
using Tovrena.Content;

namespace Tovrena.Tests;

public sealed class UnitLookTests
{
    [Fact]
    public void Every_toy_stands_on_the_floor_with_sound_meshes()
    {
        Assert.All(UnitLooks.All, id =>
        {
            var meshes = UnitLooks.Get(id.Category, id.UnitId, id.Level).Rig.Parts.Select(part => part.Mesh).OfType<Mesh>();
            var vertices = meshes.SelectMany(mesh => mesh.Vertices.Concat(mesh.Coarse!.Vertices)).ToList();

            // The z axis points down, so the largest z is the toy's lowest point. One whose lowest
            // vertex lies at -0.2 hovers and fails.
            Assert.InRange(vertices.Max(vertex => vertex.Position.Z), -0.05f, 0.05f);
            // Adding the two lengths lets one test catch a broken position or normal, since
            // infinity and NaN carry through the sum.
            Assert.DoesNotContain(vertices, vertex => !float.IsFinite(vertex.Position.Length() + vertex.Normal.Length()));
        });
    }

    [Fact]
    public void Every_level_of_a_toy_looks_unlike_the_one_below_it()
    {
        foreach (var kind in UnitLooks.All.GroupBy(id => (id.Category, id.UnitId)))
        {
            var shapes = kind.Select(id => (id.Level, Vertices: Vertices(id).ToList())).ToList();
            // Pairs each level with the next, so levels 0, 1, 2 give (0, 1) and (1, 2). This
            // relies on All listing a toy's levels in order; a toy with one level gives no pair.
            foreach (var (lower, upper) in shapes.Zip(shapes.Skip(1)))
                Assert.False(lower.Vertices.SequenceEqual(upper.Vertices), $"{kind.Key} looks the same at {lower.Level} and {upper.Level}");
        }

        static IEnumerable<Vertex> Vertices((string Category, string UnitId, int Level) id) =>
            UnitLooks.Get(id.Category, id.UnitId, id.Level).Rig.Parts.Select(part => part.Mesh).OfType<Mesh>()
                .SelectMany(mesh => mesh.Vertices);
    }

    [Theory]
    [InlineData(Constants.Teams.TEAM_1_ID)]
    [InlineData(Constants.Teams.TEAM_2_ID)]
    public void On_the_board_every_look_of_every_squad_keeps_to_its_own_cell(int team)
    {
        // Cutting off the first three letters turns FE_ONE into U_ONE. The highest visual level
        // counts too, hence the 1 added.
        var looks = Squad.Kinds.SelectMany(kind => Enumerable.Range(0, AllUnitsConfig.GetMaxVisualLevelFor("U_" + kind[3..]) + 1)
            .Select(level => (kind, level)));
        // Fills the board in rows of five: look 7 goes to column 2 of row 1.
        var squads = looks.Select((look, cell) => new Squad(look.kind, look.level, cell % 5, cell / 5));
        using var game = HeadlessGame.Start(new SavedGame([.. squads]) { Team = team });
        game.Run(1);

        var grid = game.Board.MGrid;
        var half = new Vector2(grid.Grid2D.CellSize / 2);
        Assert.All(game.Board.GetAllMergeEntries()!, entry =>
        {
            var centre = grid.GridToWorld(entry.FEntry.Pos).XY();
            var toys = entry.FEntry.Units.Select(unit => unit.Visual!);
            // The vertices are placed as the toy stands in the world and then measured from the
            // cell's middle, so one limit serves all cells.
            var points = toys.SelectMany(toy => toy.Get<RigRenderer>()!.Rig.Parts.Select(part => part.Mesh).OfType<Mesh>()
                .SelectMany(mesh => mesh.Vertices.Concat(mesh.Coarse?.Vertices ?? []))
                .Select(vertex => Vector3.Transform(vertex.Position, toy.Transform.LocalToWorld).XY() - centre)).ToList();
            var box = Bounds.Around(points);
            var (least, most) = (box.Min, box.Max);
            // Both margins must not be negative. With a half of 1, a reach from -0.9 to 0.8 leaves
            // 0.1 and 0.2, but one from -1.1 leaves -0.1 and fails.
            Assert.True(
                Vector2.Min(least + half, half - most).X >= 0 && Vector2.Min(least + half, half - most).Y >= 0,
                $"{entry.FEntry.UID} {entry.FEntry.Level} reaches from {least} to {most} of its cell's middle, past {half}");
        });
    }

    [Fact]
    public void An_ordinary_toy_keeps_to_its_triangles_at_every_level()
    {
        // A big fight draws hundreds of toys, most of them coarse; a near one is drawn fine.
        const int MostFine = 1300;
        const int MostCoarse = 800;
        // Castles and bosses are not held to these limits.
        Assert.All(UnitLooks.All.Where(id => id.Category is "Plastic" or "Plushy"), id =>
        {
            var meshes = UnitLooks.Get(id.Category, id.UnitId, id.Level).Rig.Parts.Select(part => part.Mesh).OfType<Mesh>().ToList();
            // Three indices make a triangle, and the limit holds for the toy's parts together.
            Assert.InRange(meshes.Sum(mesh => mesh.Indices.Length / 3), 1, MostFine);
            Assert.InRange(meshes.Sum(mesh => mesh.Coarse!.Indices.Length / 3), 1, MostCoarse);
        });
    }

    [Fact]
    public void Every_toy_lands_its_hits_once_for_an_attack_and_none_once_dead()
    {
        const int Dead = 2;
        using var host = new HeadlessHost();
        Assert.All(UnitLooks.All.Where(id => id.Level == 0), id =>
        {
            var look = UnitLooks.Get(id.Category, id.UnitId, id.Level);
            var toy = new SceneObject(id.UnitId);
            toy.Add(new RigRenderer { Rig = look.Rig });
            var animator = toy.Add(new Animator { Controller = look.Controller });
            List<string> events = [];
            animator.EventReached += events.Add;
            Scene.Add(toy);

            animator.SetTrigger(Animator.Hash("Attack"));
            // Runs for the whole length of the clip at index 2, so a controller must keep its
            // attack there for the hits to be counted.
            host.Run(look.Controller.Clips[2].Length);
            // The second attack is cut off by death before any time passes, so it must add nothing
            // to the events.
            animator.SetTrigger(Animator.Hash("Attack"));
            animator.SetInteger(Animator.Hash("CurrentState"), Dead);
            host.Run(1);

            // The whole list is compared, so a surplus hit or an event of another name fails as
            // well.
            Assert.Equal(
                Enumerable.Repeat(UnitLook.HitEvent, id.Category switch { "Castles" => 3, "Bosses" => 2, _ => 1 }),
                events);
        });
    }

    [Fact]
    public void Solid_shapes_face_outwards_also_when_mirrored_or_coarse()
    {
        Xyz at = (3, 0, 2);
        Func<MeshBuilder, Piece>[] shapes =
        [
            m => m.Ball(Color.White, at, (1, 2, 1), square: 0.4),
            m => m.Box(Color.White, at, (1, 2, 1), round: 0.3),
            m => m.Capsule(Color.White, at, 1, 2),
            m => m.Cylinder(Color.White, at, 1, 2, round: 0.2),
            m => m.Cone(Color.White, at, 1, 2),
            m => m.Star(Color.White, at, 2, 0.5),
        ];
        Assert.All(shapes, shape =>
        {
            var fine = MeshBuilder.Build(m => shape(m).Turn(x: 30, z: 50).Mirror());
            var triangles = new[] { fine, fine.Coarse! }
                .SelectMany(mesh => mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)).ToList();

            // Assert.All passes on an empty list, so a shape without triangles would otherwise go
            // unnoticed.
            Assert.NotEmpty(triangles);
            Assert.All(triangles, corners =>
            {
                // Mirroring leaves a copy on either side, and the sign of a corner's x tells which
                // centre it belongs to. That works only while a shape keeps clear of x = 0. A
                // height of 2 in the builder is z -2 in the mesh.
                var centre = new Vector3(MathF.CopySign(3, corners[0].X), 0, -2);
                var face = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
                // The cross product follows the order of the corners, so a triangle wound the
                // wrong way gives a negative number, and one without area gives 0; both fail.
                Assert.True(Vector3.Dot(face, corners[0] - centre) > 0);
            });
        });
    }
}
