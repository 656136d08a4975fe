/*
 * Lays out the playroom backdrop. Lay paints boards, rug, prints and litter onto one Ground, then
 * makes the toys and returns them with the ground's patches as two lists of placements. Rug draws
 * the stripes, border and bunting, and RugPrints adds the medallion and scattered shapes. These
 * have to run before Lay reads the patches, as that is when they are copied.
 */
using static Tovrena.Content.Paints;

namespace Tovrena.Content;

/// <summary>A starry rug on a plank floor, with the rest of the toy box tipped out round it.</summary>
internal static class Playroom
{
    private static readonly Color s_rug = Color.Hex("#62bdb9");
    /// <summary>
    /// Mixed from s_rug, so it must stay below it.
    /// </summary>
    private static readonly Color s_rugPrint = s_rug.Lighter(0.2);

    public static Backdrop Lay()
    {
        var clutter = new Clutter(3);
        var ground = new Ground();
        ground.Boards(clutter, 5, 34, Color.Hex("#a8703f"), Color.Hex("#e3b075"), Color.Hex("#dba468"), Color.Hex("#e8b981"));
        Rug(ground);
        RugPrints(ground, clutter);
        ground.Strew(new Clutter(1), [Litter.Drawing, .. new[] { Orange, Violet, Pink, Yellow }.Select(Litter.Jigsaw)]);

        // Only the letters in the table in Toys can be used here.
        var (a, b, c) = (Toys.Block(Red, 'A'), Toys.Block(Blue, 'B'), Toys.Block(Yellow, 'C'));
        var (ball, rings, books, drum, tower) = (Toys.Ball(), Toys.RingStacker(), Toys.Books(), Toys.Drum(), Toys.BlockTower());
        var (redCrayon, violetCrayon) = (Toys.Crayon(Red), Toys.Crayon(Violet));
        var (train, track, xylophone, top) = (TrainSet.Train(), TrainSet.Track(), Toys.Xylophone(), Toys.SpinningTop());
        Prop[] near = [a, ball, violetCrayon, books, b, rings, xylophone, tower, redCrayon, drum, c];
        Prop[] far = [books, ball, tower, drum, rings];

        // Track pieces are placed one length apart, times their scale, so that they join: 13
        // pieces at 9 * 2.2 = 19.8 at the back, and three at 9 on the mat. Those three reach from
        // -13.5 to 13.5, which is where buffers 27 apart put their stops. A train shares the
        // position and scale of its line.
        return new Backdrop(
            nameof(Playroom),
            [
                .. ground.Patches,
                .. clutter.Flanks(near, 16.6f, scale: 1.75, gap: 3, stagger: 3.5),
                .. clutter.Flanks(far, 29, scale: 3, gap: 9, stagger: 20),
                .. clutter.Row(near, new(-16, -27), new(16, -27), scale: 1.5, gap: 3),
                .. clutter.Row([tower, books, rings, ball, b], new(-32, 72), new(30, 72), scale: 3.2, gap: 2.5),
                .. Enumerable.Range(-6, 13).Select(i => track.At(i * TrainSet.TrackLength * 2.2, 65.5, 0, 2.2)),
                train.At(-1, 65.5, 0, 2.2),
                .. Ground.AlongBack(Wall()),
            ],
            [
                BoardMat.Of(s_rug.Darker(0.22), s_rug.Lighter(0.45)),
                .. Enumerable.Range(-1, 3).Select(i => track.At(i * TrainSet.TrackLength, 10.9)),
                TrainSet.Buffers(TrainSet.TrackLength * 3).At(0, 10.9),
                train.At(0, 10.9),
                a.At(-8.6, 15.1, 18),
                b.At(-6, 15.9, -14, 0.9),
                rings.At(8.2, 14.9, 0, 1.15),
                ball.At(4.4, 16.5, 30, 0.9),
                c.At(11.4, 18.8, 25),
                top.At(3.1, -13.6, 0, 0.52),
                redCrayon.At(-3.1, -13.6, 10, 0.4),
            ]);
    }

    private static void Rug(Ground ground)
    {
        const int Stripes = 26;
        var mat = Ground.Mat;
        // The stripes divide the mat's height evenly, so they fill it whatever its size.
        float stripe = mat.Height / Stripes;
        for (int i = 0; i < Stripes; i++)
            ground.Paint(s_rug.Lighter(i % 2 * 0.06), mat with { Y = mat.Y + i * stripe, Height = stripe }, Ground.Cloth);

        // The border's middle line runs 0.3 outside the mat. At a width of 2.1 it reaches 0.75
        // inwards, and so covers the ends of the stripes.
        var edge = Outlines.Rounded(mat.Width + 0.6, mat.Height + 0.6, 2);
        ground.Draw(0, mat.Centre.Y, 0, m =>
        {
            // A darker, slightly wider copy, shifted sideways and down, shows past the border as
            // its shadow.
            m.Stroke(Color.Hex("#b07f55"), (0.15, -0.35, Ground.Print), 2.2, edge);
            m.Stroke(Cream, (0, 0, Ground.Overprint), 2.1, edge);
            m.Stroke(Color.Hex("#ff9d8a"), (0, 0, Ground.Trim), 0.45, edge);
        });

        // Printed bunting hangs from both long edges.
        for (int i = 0; i < Stripes - 1; i++)
        {
            var flag = Color.Lerp(Rainbow[i % Rainbow.Length], s_rugPrint, 0.3f).Lighter(0.2);
            // The flag's base lies 0.7 in from the edge, just under the border, and its tip points
            // 1.7 further in. Mirroring it relies on the mat being centred on x = 0.
            ground.Draw(0, mat.Y + (i + 1) * stripe, Ground.Print, m =>
                m.Fill(flag, (mat.Width / 2 - 0.7, 0, 0), new(0, -1.1f), new(0, 1.1f), new(-1.7f, 0)).Mirror());
        }
    }

    private static void RugPrints(Ground ground, Clutter clutter)
    {
        // Kept as a point because the scattered prints below have to stay clear of it.
        var medallion = new Vector2(0, 28);
        ground.Draw(medallion.X, medallion.Y, Ground.Print, m =>
        {
            m.Stroke(s_rugPrint, 0, 0.7, Outlines.Arc(7));
            m.Disc(s_rugPrint, (5.7, 0, 0), 0.5).Around(15);
            m.Star(s_rugPrint, 0, 9);
        });
        ground.Draw(0, Arena.HeroSpot.Y, Ground.Print, m => m.Disc(s_rugPrint, 0, 2.7).Detail(1.4));

        foreach (var (x, y) in clutter.Spots(Ground.Mat with { X = -10, Width = 20 }, 4.8).Where(Ground.IsClearOfHero))
        {
            // The ring's outer edge is at 7.35, and the widest print, a cloud, reaches 1.17 from
            // its middle, so 8.6 keeps them apart. Skipping before the choices below means that a
            // skipped spot takes none from the clutter.
            if (Vector2.Distance(new((float)x, (float)y), medallion) < 8.6f)
                continue;

            // The plain print colour is listed twice to give it two of the four chances.
            var ink = clutter.OneOf(s_rugPrint, s_rugPrint, s_rug.Darker(0.1), Color.Lerp(s_rug, Yellow.Lighter(0.5), 0.55f));
            // Picks a whole recipe; the type is spelled out because it can't be inferred from
            // lambdas. The cloud keeps its own colour and ignores the ink.
            ground.Draw(x, y, Ground.Print, clutter.OneOf<Action<MeshBuilder>>(
                m => m.Star(ink, 0, 1.5),
                m => m.Star(ink, 0, 1.1, points: 4, inner: 0.4),
                m => m.Disc(ink, 0, 0.6),
                m => Cloud(m, s_rugPrint))).Turn(z: clutter.Between(-15, 15));
        }
    }

    private static void Cloud(MeshBuilder m, Color color)
    {
        m.Disc(color, (0, 0.2, 0), 1.3).Detail(0.7);
        m.Disc(color, (0.72, 0, 0), 0.9).Mirror().Detail(0.7);
        // Fills in between the side discs: its ends are at their centres and its lower edge at
        // -0.45 is level with theirs, which gives the cloud a flat base. The overlaps don't show,
        // as it is all one colour.
        m.Quad(color, (0, -0.2, 0), 1.44, 0.5);
    }

    private static Prop Wall() => Prop.Wall(m =>
    {
        // Strips 6.02 wide at steps of 6 overlap a little, so no crack shows between them.
        for (int i = 0; i < 6; i++)
            m.Quad(Color.Hex(i % 2 == 0 ? "#bfe2ff" : "#dcf0ff"), (i * 6 - 15, 0, 40), 6.02, 80).Turn(x: 90);

        // The panelling ends at 4.4, where the rail above begins. Rail and skirting are deeper and
        // stand out in front of it.
        m.Box(Cream.Darker(0.07), (0, -0.4, 2.2), (Ground.WallLength, 1, 4.4));
        m.Box(Color.White, (0, -0.5, 4.7), (Ground.WallLength, 1.2, 0.6));
        m.Box(Cream.Darker(0.2), (0, -0.6, 0.3), (Ground.WallLength, 1.4, 0.6));
        for (int i = 0; i < 3; i++)
            m.Star(Yellow, (i * 12 - 12, -0.1, 10 + i % 2 * 5), 4).Turn(x: 90);
    });
}
