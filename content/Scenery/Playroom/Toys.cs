/*
 * Builds the loose toys as props, each from a recipe that stacks simple solids. Block draws its
 * letters as strokes from a table of lines, with Bowl giving the curves of the B, while BlockTower
 * uses plain shapes. Books repeats one Book recipe at three sizes. Toys that lie or lean are
 * modelled upright in a group, which is then turned as a whole.
 */
using static Tovrena.Content.Paints;

namespace Tovrena.Content;

/// <summary>The toys that take no part in the war.</summary>
internal static class Toys
{
    /// <summary>
    /// The lines of each letter, round the middle of a face. Cube looks its letter up here, and one
    /// that is missing throws, so a new block needs its entry first. The stem of the B ends at 0.52
    /// because a stroke of 0.2 round bowls that end at 0.42 reaches just that far.
    /// </summary>
    private static readonly Dictionary<char, Vector2[][]> s_letters = new()
    {
        ['A'] =
        [
            [new(-0.4f, -0.48f), new(-0.06f, 0.4f), new(0.06f, 0.4f), new(0.4f, -0.48f)],
            [new(-0.28f, -0.2f), new(0.28f, -0.2f)],
        ],
        ['B'] = [[new(-0.28f, -0.52f), new(-0.28f, 0.52f)], Bowl(0.21f, 0.02f), Bowl(-0.21f, 0.1f)],
        ['C'] = [Outlines.Arc(0.4, 40, 320)],
    };

    public static Prop Block(Color color, char letter) => Prop.Of(2.3, 2.3, m => Cube(m, color, letter));

    public static Prop BlockTower() => Prop.Of(3.6, 2, m =>
    {
        m.Cylinder(Green, (-1.1, 0, 0.8), 1.1, 1.6);
        m.Cylinder(Violet, (1.1, 0, 0.8), 1.1, 1.6);
        // Its underside is at 1.6, on top of the two pillars, and its top at 2.3 carries the next
        // block.
        m.Box(Yellow, (0, 0, 1.95), (3.6, 1.4, 0.7), 0.1).Turn(z: 4);
        m.Box(Blue, (-0.1, 0, 2.85), (1.5, 1.2, 1.1), 0.1).Turn(z: -8);
        m.Prism(Red, (-0.1, 0, 3.4), 1.3, (-1.1, 0), (1.1, 0), (0, 1.1)).Turn(x: 90);
    });

    public static Prop Ball() => Prop.Of(2.2, 2.2, m => m.Group((0, 0, 1.25), ball =>
    {
        ball.Dome(Red, 0, 2.58, from: 12).Turn(x: 180);
        // Slightly smaller than the other shells and tucked under both their edges, so it shows
        // only as a sunken band between the red and the blue.
        ball.Dome(Cream, 0, 2.48, from: -20);
        ball.Dome(Blue, 0, 2.58, from: 20);
        ball.Dome(Yellow, 0, 2.66, from: 62);
    }).Turn(x: 20, y: 58), gloss: 1);

    public static Prop RingStacker() => Prop.Of(2.7, 2.7, m =>
    {
        Color[] rings = [Blue, Green, Yellow, Orange];
        // The rings are 0.72 thick but 0.58 apart, so they sink into one another and need no pole
        // between them.
        for (int i = 0; i < rings.Length; i++)
            m.Torus(rings[i], (0, 0, 0.35 + i * 0.58), 2 - i * 0.38, 0.72).Detail(0.78);
        m.Ball(Red, (0, 0, 2.7), 1);
    }, gloss: 1);

    public static Prop Books() => Prop.Of(3.7, 4.4, m =>
    {
        m.Group(0, book => Book(book, Blue)).Turn(z: -8);
        // A book is 0.62 high at its cover, so the second starts there. Scaled by 0.94 it adds
        // 0.58, which puts the third at 1.2.
        m.Group((0.1, 0, 0.62), book => Book(book, Orange)).Turn(z: 12).Scale(0.94);
        m.Group((0, 0.1, 1.2), book => Book(book, Violet)).Turn(z: -4).Scale(0.84);
        m.Star(Yellow, (0.1, 0.5, 1.74), 1.4);
        m.Quad(Cream, (0.05, -0.75, 1.74), 1.5, 0.28).Turn(z: -4);
    }, gloss: 0.2);

    public static Prop Drum() => Prop.Of(2.8, 2.8, m =>
    {
        m.Cylinder(Red, (0, 0, 0.8), 2.6, 1.6);
        m.Cylinder(Yellow, (0, 0, 0.15), 2.8, 0.3);
        m.Cylinder(Yellow, (0, 0, 1.55), 2.8, 0.3);
        m.Disc(Cream, (0, 0, 1.72), 2.4).Detail(0.75);
        // Mirroring the slanted cord makes a V, and Around then repeats the pair, so the order of
        // the two calls matters.
        m.Box(Cream, (0.26, 1.29, 0.85), (0.09, 0.08, 1.25)).Turn(y: 22, z: -11).Mirror().Around(7).Fine();
        m.Cylinder(Beech, (0.25, -0.2, 1.85), 0.14, 2.2).Forward().Turn(z: 30).Mirror();
        m.Ball(Blue, (0.3, 0.75, 1.92), 0.42).Mirror();
    });

    /// <summary>
    /// The group is lifted by 0.3, about half the crayon's thickness, so that it rests on the floor
    /// once laid down.
    /// </summary>
    public static Prop Crayon(Color color) => Prop.Of(0.8, 4.2, m => m.Group((0, 0, 0.3), crayon =>
    {
        crayon.Cylinder(color, (0, 0, -0.3), 0.56, 3.4);
        crayon.Cone(color, (0, 0, 1.75), 0.48, 0.7, 0.14);
        crayon.Cylinder(color.Lighter(0.5), (0, 0, -0.3), 0.61, 2.6);
        crayon.Cylinder(color.Darker(0.4), (0, 0, 0.7), 0.64, 0.16);
        crayon.Cylinder(color.Darker(0.4), (0, 0, -1.3), 0.64, 0.16);
    }).Forward(), gloss: 0.2);

    public static Prop Xylophone() => Prop.Of(2.6, 4.6, m =>
    {
        m.Box(Beech, (0.65, 0, 0.2), (0.3, 4.5, 0.4)).Turn(z: 4).Mirror();
        for (int i = 0; i < Rainbow.Length; i++)
        {
            // Six bars at steps of 0.7 run from -1.75 to 1.75, so another colour in Rainbow would
            // push the row off centre.
            m.Box(Rainbow[i], (0, i * 0.7 - 1.75, 0.5), (2.7 - i * 0.22, 0.58, 0.2));
            // The pins move in by 0.05 per bar to stay on the rails, which close in by that much
            // at 4 degrees.
            m.Disc(Cream, (0.77 - i * 0.05, i * 0.7 - 1.75, 0.62), 0.18).Mirror().Fine();
        }
    });

    /// <summary>
    /// The lean is built into the mesh and the motion spins the whole prop, so the top wobbles
    /// round an upright axis as it turns.
    /// </summary>
    public static Prop SpinningTop() => Prop.Of(1.6, 1.6, m => m.Group(0, top =>
    {
        top.Cone(Blue, (0, 0, 0.45), 0.1, 0.9, 2);
        top.Cone(Violet, (0, 0, 1.15), 2.1, 0.5, 0.3);
        top.Torus(Yellow, (0, 0, 0.9), 2.1, 0.25);
        // The cone falls 0.5 over 0.9, which is 29 degrees, so the patches lie flat on its slope.
        top.Quad(Cream, (0.58, 0, 1.18), 0.85, 0.26).Turn(y: 29).Around(4);
        top.Capsule(Red, (0, 0, 1.8), 0.32, 1.2);
    }).Turn(x: 9), gloss: 1) with
    {
        Motion = Motions.Loop(1.3f, Motions.Spin(Vector3.UnitZ * 360)),
    };

    private static void Cube(MeshBuilder m, Color color, char letter)
    {
        m.Box(color, (0, 0, 1), 2, 0.2);
        // The block is 2 wide, so 1.01 puts a face just outside its side. Only the front, both
        // sides and the top get one.
        m.Group((0, -1.01, 1), Face).Turn(x: 90);
        m.Group((1.01, 0, 1), Face).Turn(x: 90, z: 90);
        m.Group((-1.01, 0, 1), Face).Turn(x: 90, z: -90);
        m.Group((0, 0, 2.01), Face);

        void Face(MeshBuilder face)
        {
            face.Fill(Cream, 0, Outlines.Rounded(1.5, 1.5, 0.2));
            foreach (var line in s_letters[letter])
                face.Stroke(color.Darker(0.1), (0, 0, 0.015), 0.2, line);
        }
    }

    /// <summary>
    /// Half a ring of radius 0.21 round y, joined to the stem at x = -0.28 by a straight line at
    /// either end. The reach pushes the curve out, which makes the lower bowl of the B the wider
    /// one.
    /// </summary>
    private static Vector2[] Bowl(float y, float reach) =>
    [
        new(-0.28f, y - 0.21f),
        .. Outlines.Path(4, t => Outlines.Polar(0.21, t * 180 - 90)).Select(point => point + new Vector2(reach, y)),
        new(-0.28f, y + 0.21f),
    ];

    private static void Book(MeshBuilder m, Color cover)
    {
        m.Box(Cream, (0, 0, 0.31), (2.9, 3.7, 0.44));
        m.Box(cover, (0, 0, 0.05), (3.1, 3.9, 0.1));
        m.Box(cover, (0, 0, 0.57), (3.1, 3.9, 0.1));
        // The spine is a little longer and higher than the covers, so their faces don't coincide.
        m.Box(cover.Darker(0.18), (-1.47, 0, 0.32), (0.3, 3.92, 0.64));
    }
}
