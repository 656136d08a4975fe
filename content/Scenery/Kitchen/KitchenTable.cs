/*
 * Lays out the kitchen backdrop. Lay paints the ground first (boards, runner, crumbs, litter),
 * then makes the props and returns them with the ground's patches as two lists of placements.
 * Runner draws the cloth with its lace and doilies, and Crumbs scatters sprinkles over it. Both
 * add to the Ground they are given, so they must run before Lay reads its patches.
 */
using static Tovrena.Content.Paints;

namespace Tovrena.Content;

/// <summary>A gingham runner down a walnut table that has been laid for tea.</summary>
internal static class KitchenTable
{
    /// <summary>
    /// The side of one gingham square. The lace is sized from it too, with one scallop to a square.
    /// </summary>
    private const float Check = 2;

    private static readonly Color s_cloth = Color.Hex("#a9a3dc");

    public static Backdrop Lay()
    {
        // One Clutter serves the boards, the crumbs and the rows of props. The litter gets its
        // own, so strewing takes nothing from this one.
        var clutter = new Clutter(5);
        var ground = new Ground();
        ground.Boards(clutter, 14, 60, Color.Hex("#74432a"), Color.Hex("#b9774a"), Color.Hex("#b06e43"), Color.Hex("#c07f50"));
        Runner(ground);
        Crumbs(ground, clutter);
        var (honey, milk) = (Litter.Splash(Palette.Gold), Litter.Splash(Color.Hex("#eef4ff")));
        ground.Strew(new Clutter(4), Litter.Embroidery, honey, Litter.Embroidery, Litter.Embroidery, milk);

        // A prop is made once and placed many times: the red cup stands in both lists of clutter
        // and by itself below, with only the placement differing.
        var (redCup, blueCup, teapot) = (Crockery.Cup(Red), Crockery.Cup(Blue), Crockery.Teapot());
        var (spoon, fork, jam) = (Crockery.Spoon(), Crockery.Fork(), Crockery.JamJar());
        var (pancakes, egg) = (Crockery.Plate(Treats.Pancakes), Crockery.Plate(Treats.FriedEgg));
        var (biscuit, doughnut, cupcake) = (Treats.Biscuit(), Treats.Doughnut(), Treats.Cupcake());
        var (apple, orange, strawberry, sugar) = (Treats.Apple(), Treats.OrangeSlice(), Treats.Strawberry(), Treats.SugarCubes());
        Prop[] near = [redCup, biscuit, spoon, doughnut, apple, egg, fork, orange, cupcake, blueCup, strawberry];
        Prop[] far = [jam, teapot, pancakes, redCup, apple, egg];

        // Spreading the patches copies them at this point, so anything drawn on the ground later
        // would be left out. The numbers given to At are x, y, heading in degrees and scale.
        return new Backdrop(
            nameof(KitchenTable),
            [
                .. ground.Patches,
                .. clutter.Flanks(near, 16.4f, scale: 1.85, gap: 3.6, stagger: 3),
                .. clutter.Flanks(far, 29, scale: 3.3, gap: 8, stagger: 20),
                .. clutter.Row([biscuit, orange, sugar, doughnut], new(-16, -25), new(16, -25), scale: 1.7, gap: 4),
                .. clutter.Row(far, new(-30, 61), new(28, 61), scale: 2.7, gap: 2.5, stagger: 7),
                .. Ground.AlongBack(Wall()),
            ],
            [
                BoardMat.Of(Color.Hex("#f58f9d"), Color.White),
                redCup.At(-7, 12.7, -15, 1.3),
                doughnut.At(2.4, 11.5, 0, 1.1),
                cupcake.At(7.6, 12.9, 0, 1.2),
                sugar.At(-2.6, 10.5, 10, 0.8),
                spoon.At(-1, 15.7, 75, 1.1),
                orange.At(5, 16.9, 0, 1.1),
                strawberry.At(5.6, 10.2, 30, 0.8),
                biscuit.At(3.1, -13.6, 0, 0.59),
                strawberry.At(-3.1, -13.6, -30, 0.52),
            ]);
    }

    private static void Runner(Ground ground)
    {
        var mat = Ground.Mat;
        // A remainder would still get a full square, so the mat's sides need to be whole multiples
        // of Check for the cloth to end at its edge.
        for (int row = 0; row < mat.Height / Check; row++)
        {
            for (int column = 0; column < mat.Width / Check; column++)
            {
                var square = new Rect(mat.X + column * Check, mat.Y + row * Check, Check, Check);
                // Gives three shades, as woven gingham has: 0 where row and column are both even,
                // 0.11 where one is odd and 0.22 where both are.
                ground.Paint(s_cloth.Lighter((row % 2 + column % 2) * 0.11), square, Ground.Cloth);
            }

            // One scallop at the middle of the row, mirrored to the other long edge. This counts
            // on the mat being centred on x = 0.
            ground.Draw(0, mat.Y + (row + 0.5) * Check, 0, m => m.Group((mat.Width / 2, 0, 0), Lace).Mirror());
        }

        for (float x = mat.X + Check / 2; x < mat.Max.X; x += Check)
        {
            // Lace points along +X, so it is turned to point outwards at the two short ends.
            ground.Draw(x, mat.Y, 0, Lace).Turn(z: -90);
            ground.Draw(x, mat.Max.Y, 0, Lace).Turn(z: 90);
        }

        // The hem reaches 0.45 to either side of the edge, and so overlaps the straight side of
        // the lace, which starts 0.3 out.
        ground.Draw(0, mat.Centre.Y, Ground.Trim, m => m.Stroke(Cream, 0, 0.9, Outlines.Rounded(mat.Width, mat.Height, 0.5)));
        ground.Draw(0, Arena.HeroSpot.Y, Ground.Print, m => Doily(m, 1.15, 12));
        ground.Draw(0, 29, Ground.Print, m =>
        {
            Doily(m, 6, 26);
            m.Fill(s_cloth.Lighter(0.12), (0, 3.4, Ground.FloorMarks), Outlines.Heart(2)).Around(6);
        });
    }

    /// <summary>
    /// A half circle bulging towards +X. The path is left open, and Fill closes it with the
    /// straight side.
    /// </summary>
    private static Vector2[] Scallop(double radius) => Outlines.Path(5, t => Outlines.Polar(radius, t * 180 - 90));

    private static void Lace(MeshBuilder m)
    {
        // A radius of half a check makes the scallop one check wide, so neighbours touch without a
        // gap.
        m.Fill(Cream, (0.3, 0, Ground.Print), Scallop(Check / 2));
        m.Quad(s_cloth, (0.8, 0, Ground.Overprint), 0.28, 0.28).Turn(z: 45);
    }

    private static void Doily(MeshBuilder m, double radius, int scallops)
    {
        var thread = s_cloth.Lighter(0.36);
        m.Fill(thread, 0, Outlines.Arc(radius));
        // The scallops share out the rim: with radius 6 and 26 of them, each is 2 * 0.725 = 1.45
        // wide, and 26 of those make the circumference of 37.7. They start at 0.97 of the radius
        // to overlap the disc, which has the same colour.
        m.Fill(thread, (radius * 0.97, 0, 0), Scallop(Math.PI * radius / scallops)).Around(scallops);
        m.Disc(s_cloth, (radius * 0.92, 0, Ground.FloorMarks), radius * 1.6 / scallops).Around(scallops).Detail(0.6);
    }

    private static void Crumbs(Ground ground, Clutter clutter)
    {
        // Only the middle strip of the mat gets crumbs; its y range is kept.
        foreach (var (x, y) in clutter.Spots(Ground.Mat with { X = -9, Width = 18 }, 4.4).Where(Ground.IsClearOfHero))
        {
            var sprinkle = clutter.OneOf(Pink, Yellow, Cream, Beech).Lighter(0.3);
            ground.Draw(x, y, Ground.Trim, m => m.Quad(sprinkle, 0, 0.16, 0.42)).Turn(z: clutter.Between(0, 180));
        }
    }

    private static Prop Wall() => Prop.Wall(m =>
    {
        // The cream sheet shows through as grout, and its extra 0.02 gives neighbouring lengths a
        // slight overlap.
        m.Quad(Cream, (0, 0, 40), Ground.WallLength + 0.02, 80).Turn(x: 90);
        for (int i = 0; i < 24; i++)
        {
            // Adding the row number shifts the pattern by one in each row: tile 0 is plain and
            // tile 4, right above it, is light. Tiles of 8.5 at steps of 9 leave 0.5 for the
            // grout.
            var glaze = Color.Hex("#9fe0d0").Lighter((i + i / 4) % 2 * 0.45);
            m.Quad(glaze, (i % 4 * 9 - 13.5, -0.1, i / 4 * 9 + 4.5), 8.5, 8.5).Turn(x: 90);
        }
    });
}
