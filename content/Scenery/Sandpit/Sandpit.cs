/*
 * Composes the sandpit backdrop from painted ground and placed props. Lay first has Lawn and Sand
 * draw on one Ground, then builds the props, and last gathers everything into a Backdrop with two
 * lists: the surroundings, and the board mat with the toys close to it. The rectangle s_pit ties
 * the parts together: the lawn is painted around it, the sand inside it and the frame along its
 * edge. One Clutter is passed through all the scattering.
 */
using static Tovrena.Content.Paints;

namespace Tovrena.Content;

/// <summary>Raked sand in a painted frame, on a lawn with a picket fence.</summary>
internal static class Sandpit
{
    /// <summary>
    /// The length of one plank. The pit is two planks wide and four long, so frame and sand grow
    /// together when this changes; the fixed positions of the toys do not.
    /// </summary>
    private const float SideLength = 22;

    private static readonly Color s_sand = Color.Hex("#f2d9a0");
    private static readonly Color s_damp = Color.Hex("#e2c184");
    private static readonly Color s_dry = Color.Hex("#fcebc0");
    /// <summary>
    /// Spans x from -22 to 22 and y from -25 to 63.
    /// </summary>
    private static readonly Rect s_pit = new(-SideLength, -25, SideLength * 2, SideLength * 4);

    /// <summary>
    /// Painting has to be finished before the list is built, because the spread of ground.Patches
    /// takes in what has been drawn by then.
    /// </summary>
    public static Backdrop Lay()
    {
        var clutter = new Clutter(11);
        var ground = new Ground();
        Lawn(ground, clutter);
        Sand(ground, clutter);
        var footprint = Litter.Footprint(s_damp);
        ground.Strew(new Clutter(2), Litter.Leaf(Green), footprint, Litter.Puddle, Litter.Leaf(Orange), footprint);

        var (red, blue, castle) = (BeachToys.Bucket(Red), BeachToys.Bucket(Blue), BeachToys.SandCastle());
        var (spade, rake, ball) = (BeachToys.Spade(Green), BeachToys.Rake(), Toys.Ball());
        var (starfish, shell, pebbles, crab) = (BeachToys.Starfish(), BeachToys.Shell(), BeachToys.Pebbles(), BeachToys.Crab());
        var (plank, corner) = (Garden.Plank(SideLength), Garden.CornerSeat());
        var (bush, flowers, toadstool) = (Garden.Bush(), Garden.Flowers(), Garden.Toadstool());
        Prop[] near = [castle, starfish, red, spade, pebbles, ball, shell, rake, blue, crab];

        // The first Flanks distance, 14.6, is inside the pit's half width of 22, while 24.5 and 36
        // are out on the lawn. Likewise the row at y 56.5 stands in front of the back frame at 63,
        // and the one at 73 behind it.
        return new Backdrop(
            nameof(Sandpit),
            [
                .. ground.Patches,
                .. Frame(plank, corner),
                .. clutter.Flanks(near, 14.6f, scale: 1.3, gap: 4.4, stagger: 0.8),
                .. clutter.Row([blue, castle, starfish], new(-13, 56.5f), new(11, 56.5f), scale: 1.15, gap: 4),
                .. clutter.Flanks([flowers, toadstool, flowers], 24.5f, scale: 2, gap: 15, stagger: 4),
                .. clutter.Flanks([bush, flowers, ball], 36, scale: 3, gap: 14, stagger: 16),
                .. clutter.Row([bush, flowers], new(-70, 73), new(70, 73), scale: 3.4, gap: 8),
                .. Ground.AlongBack(Garden.Fence()),
            ],
            [
                BoardMat.Of(Color.Hex("#58b7dd"), Color.White),
                castle.At(-6.4, 12.5, 12, 1.25),
                red.At(7.6, 12.9, -10, 1.1),
                BeachToys.Spade(Blue).At(4.2, 10.7, 68, 0.85),
                crab.At(-0.6, 10.7, 8, 0.85),
                ball.At(3, 16.3, 0, 1),
                pebbles.At(-2.4, 15.9, 40, 0.8),
                shell.At(9, 10.2, 25, 0.7),
                starfish.At(3.1, -13.6, 20, 0.52),
                shell.At(-3.1, -13.6, -20, 0.45),
            ]);
    }

    private static IEnumerable<Placement> Frame(Prop plank, Prop corner)
    {
        // The cast gives the collection expression a type, which foreach cannot infer by itself.
        foreach (int side in (int[])[-1, 1])
        {
            // Four planks, turned to run along y and centred at -14, 8, 30 and 52, cover the side
            // from -25 to 63 without gap or overlap.
            for (int i = 0; i < 4; i++)
                yield return plank.At(side * SideLength, s_pit.Y + (i + 0.5) * SideLength, 90);

            // Each half adds one plank at x 11 or -11 to the front and back edges; the corner
            // seats cover the joints at the ends.
            foreach (float y in (float[])[s_pit.Y, s_pit.Max.Y])
            {
                yield return plank.At(side * SideLength / 2, y);
                yield return corner.At(side * SideLength, y);
            }
        }
    }

    private static void Lawn(Ground ground, Clutter clutter)
    {
        const float Stripe = SideLength / 2;
        var grass = Color.Hex("#7cc95c");
        // Mowing stripes 11 wide, from x -143 to 143. The lowest bit picks out the odd stripes,
        // below zero too, so light and dark alternate without a break across the middle.
        for (int i = -13; i < 13; i++)
            ground.PaintAround(s_pit, grass.Darker((i & 1) * 0.06), Ground.Extent with { X = i * Stripe, Width = Stripe });

        foreach (var (x, y) in clutter.Spots(new Rect(-90, -50, 180, 135), 9))
        {
            // Spots are taken from the whole lawn, so those that land in the pit are dropped here.
            // Tuft is listed twice to outnumber the daisies.
            if (!s_pit.Contains(new((float)x, (float)y)))
                ground.Draw(x, y, Ground.FloorMarks, clutter.OneOf<Action<MeshBuilder>>(Tuft, Tuft, Daisy));
        }

        void Tuft(MeshBuilder m)
        {
            // Three blades: the outer two stand 0.4 to the side, lean outwards by 0.5 and reach
            // 1.2, the middle one 1.6.
            for (int i = -1; i <= 1; i++)
                m.Fill(grass.Darker(0.2), (i * 0.4, 0, 0), new(-0.22f, 0), new(0.22f, 0), new(i * 0.5f, 1.6f - i * i * 0.4f));
        }

        static void Daisy(MeshBuilder m)
        {
            m.Star(Color.White, 0, 1.5, points: 7, inner: 0.6);
            m.Disc(Yellow, (0, 0, Ground.FloorMarks), 0.55).Detail(0.6);
        }
    }

    private static void Sand(Ground ground, Clutter clutter)
    {
        ground.Paint(s_sand, s_pit, 0);
        // The area is the pit drawn in by 4 on all sides, to keep the wide damp patches away from
        // the frame.
        foreach (var (x, y) in clutter.Spots(s_pit with { X = -18, Width = 36, Y = -21, Height = 80 }, 12))
        {
            var patch = Outlines.Blob(clutter.Between(2.5, 4), x);
            ground.Draw(x, y, Ground.FloorMarks, m => m.Fill(Color.Lerp(s_sand, s_damp, 0.5f), 0, patch)).Scale((1.25, 0.8, 1));
        }

        foreach (var (x, y) in clutter.Spots(s_pit with { X = -19, Width = 38 }, 8).Where(Ground.IsClearOfHero))
            ground.Draw(x, y, Ground.Cloth, Ripples).Turn(z: clutter.Between(-14, 14));

        foreach (var (x, y) in clutter.Spots(s_pit, 3).Where(Ground.IsClearOfHero))
        {
            var grain = clutter.OneOf(s_damp.Darker(0.1), s_damp, Cream, s_dry);
            // The turn is worked out from the position, so grains look randomly turned yet need no
            // further random number: a grain at (10, 7.5) turns by 75 degrees.
            ground.Draw(x, y, Ground.Print, m => m.Quad(grain, 0, 0.15, clutter.Between(0.13, 0.22))).Turn(z: x * y);
        }

        // A finger has drawn a sun in the middle and a spot for the hero, and a bird has walked across.
        ground.Draw(0, 29, Ground.Print, m =>
        {
            m.Stroke(s_damp.Darker(0.05), 0, 0.45, Outlines.Arc(4));
            m.Fill(s_damp.Darker(0.05), (6, 0, 0), new(-1.1f, -0.4f), new(1.1f, 0), new(-1.1f, 0.4f)).Around(12);
        });
        ground.Draw(0, Arena.HeroSpot.Y, Ground.Print, m => m.Disc(s_dry, 0, 2.7).Detail(1.4));
        // Sixteen prints run from x -14 to 13 on a gently waving line. Odd ones are shifted by
        // 0.8, as left and right feet would be, and the turn of -80 points the toes along the
        // walk.
        for (int i = 0; i < 16; i++)
            ground.Draw(i * 1.8 - 14, 16 + i * 0.3 + Math.Sin(i * 0.4) * 2 + i % 2 * 0.8, Ground.Print, BirdTrack).Turn(z: -80);
    }

    private static void Ripples(MeshBuilder m)
    {
        // The second crest is 3 long instead of 4 and shifted by (0.6, 0.7), so the pair does not
        // look like a copy.
        for (int row = 0; row < 2; row++)
        {
            var crest = Outlines.Path(8, t => ((t - 0.5) * (4 - row), Math.Sin(t * Math.Tau * 1.25) * 0.16));
            m.Stroke(s_dry, (row * 0.6, row * 0.7, 0), 0.2, crest);
        }
    }

    private static void BirdTrack(MeshBuilder m)
    {
        m.Quad(s_damp.Darker(0.1), (0, 0.15, 0), 0.12, 0.9);
        m.Quad(s_damp.Darker(0.1), (0.18, 0.2, 0), 0.12, 0.55).Turn(z: -40).Mirror();
    }
}
