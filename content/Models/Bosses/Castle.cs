/*
 * Models the castle as a figure with a fixed body, a head that carries the eyes and a drawbridge
 * that serves as the lower jaw. The cannon is a separate mesh, handed over with its pivot so that
 * it can turn by itself. Here x runs across, y towards the front and z up, and sizes are full
 * widths about a centre.
 */
using static Tovrena.Content.Paint;

namespace Tovrena.Content;

/// <summary>A fortress of wooden blocks whose gate is its mouth, with a cannon on the roof.</summary>
internal static class Castle
{
    private const double Detail = 0.9;

    /// <summary>
    /// The cannon's base reaches 0.7 below this point, to 6.2, which is the top of the violet roof
    /// slab. Move the two together.
    /// </summary>
    private static readonly Xyz s_turret = (0, -2.4, 6.9);
    private static readonly Color[] s_blocks = [Red, Gold, Blue, Leaf, Orange];
    private static readonly Color[] s_walls = [Color.Hex("#fff0c0"), Color.Hex("#ffdf94"), Color.Hex("#ffe9d6")];

    public static UnitLook Build()
    {
        var toy = new Figure(0.3, scale: 1, Detail);
        toy.Part(Joint.Root, 0, m => m.Box(Slate, (0, -2.3, 0.12), (13.4, 5.4, 0.24), 0.12));
        toy.Body(m =>
        {
            Keep(m);
            // The towers are placed one by one and not mirrored, because their roofs and base
            // blocks differ in colour.
            m.Group((5.1, -1.9, 0), tower => Tower(tower, Red, 0));
            m.Group((-5.1, -1.9, 0), tower => Tower(tower, Blue, 1));
            // Three steps in the last three block colours, each 0.3 less deep than the one below.
            // They are 1.26 high at a spacing of 1.3, which leaves a thin seam.
            for (int row = 0; row < 3; row++)
                m.Box(s_blocks[row + 2], (3.6, -2.6, 0.65 + row * 1.3), (1.6, 3.6 - row * 0.3, 1.26), 0.18).Mirror();
        });
        toy.Head((0, 0, 4.3), Eyes, chinUp: 0);
        // The pivot lies at the foot of the gate, so the board swings from its inner edge. The
        // teeth belong to this part and move with it.
        toy.Part(Joint.Drawbridge, (0, 0.05, 0.25), m =>
        {
            m.Box(Red, (0, 0.5, 0), (2.4, 1.2, 0.24), 0.1);
            m.Box(White, (0.75, 0.9, 0.35), (0.5, 0.3, 0.6), 0.12).Mirror();
        });
        // The extra point is the mouth of the barrel: 2.66 along a barrel tipped by 78 degrees is
        // 2.6 forward and 0.55 up, and the barrel starts 0.5 above the pivot. Change it along with
        // Cannon.
        return toy.Finish(Repertoire.Fortress, shadow: 0, s_turret + (0, 2.6, 1.1)) with
        {
            Turret = MeshBuilder.Build(Cannon, Plastic, Detail),
            TurretPivot = s_turret.InWorld,
        };
    }

    private static void Keep(MeshBuilder m)
    {
        // A core slightly smaller than the wall, so that the rounded edges of the blocks show wood
        // behind them and no holes.
        m.Box(Color.Hex("#b9825a"), (0, -2.6, 2.9), (5.7, 4.6, 5.7));
        for (int row = 0; row < 4; row++)
        {
            // Rows alternate between three blocks of width 2 and four of width 1.5. Both fill the
            // width of 6, and most joints fall out of line as in brickwork.
            int count = 3 + row % 2;
            double width = 6.0 / count;
            // The first row's centres come to -2, 0 and 2. Stepping the colour by two, modulo
            // three, gives 0, 2, 1, so neighbours in a row differ.
            for (int i = 0; i < count; i++)
                m.Box(s_walls[(row + i * 2) % 3], ((i + 0.5) * width - 3, -2.5, 0.72 + row * 1.43), (width, 5, 1.43), 0.17);
        }

        m.Box(Violet, (0, -2.5, 5.95), (6.3, 5, 0.5), 0.2);
        // Battlements at x = -2.64, -0.88, 0.88 and 2.64. The front takes colours 0 to 3 and the
        // back 4 down to 1, which stays inside the five entries.
        for (int i = 0; i < 4; i++)
        {
            m.Box(s_blocks[i], (i * 1.76 - 2.64, -0.5, 6.55), (1, 0.9, 0.8), 0.17);
            m.Box(s_blocks[4 - i], (i * 1.76 - 2.64, -4.5, 6.55), (1, 0.9, 0.8), 0.17);
        }

        m.Box(White, (2.64, -2.5, 6.55), (1, 1.1, 0.8), 0.17).Mirror();
        var gate = Color.Hex("#4a1f3d");
        // The arch is drawn flat, with y as its height, and the quarter turn stands it up.
        m.Prism(gate, (0, 0.02, 0), 0.1, (1.6, 0.1), (1.6, 1.8), (1.2, 2.5), (0, 2.8), (-1.2, 2.5), (-1.6, 1.8), (-1.6, 0.1))
            .Turn(x: 90);
        // The outer teeth hang 0.18 lower than the middle one, following the curve of the arch.
        for (int tooth = -1; tooth <= 1; tooth++)
            m.Box(White, (tooth * 0.8, 0.12, 2.3 - Math.Abs(tooth) * 0.18), (0.66, 0.26, 0.74), 0.1);
        m.Disc(Blush, (2.25, 0.02, 2.7), 0.9).Forward().Mirror();
        m.Ball(Red, (0, 0.1, 3.35), (0.95, 0.8, 0.8)).Gloss(Plastic);
    }

    private static void Eyes(MeshBuilder m) => m.Group((1.35, 0.1, 0), eye =>
    {
        eye.WideEye(1.6, White);
        eye.Box(Ink, (0, 0.95, 0.1), (1.9, 0.4, 0.3), 0.15).Turn(z: -16);
    }).Turn(x: 86, z: 180).Mirror();

    /// <summary>
    /// The base takes the colour two places after firstBlock, so with five colours firstBlock may
    /// be 0 to 2.
    /// </summary>
    private static void Tower(MeshBuilder m, Color roof, int firstBlock)
    {
        m.Box(s_blocks[firstBlock + 2], (0, 0, 1.25), (2.7, 2.7, 2.5), 0.24);
        // At 1.36 the star lies just outside the block's face at 1.35; nearer in, it would sink
        // into it.
        m.Star(White, (0, 1.36, 1.25), 1.6, 0.1).Turn(x: 90).Around(4);
        m.Cylinder(Cream, (0, 0, 3.8), 2.3, 2.6);
        m.Cylinder(roof, (0, 0, 2.7), 2.45, 0.4);
        m.Capsule(Slate, (0, 1.05, 3.9), 0.7, 1.3).Scale((1, 0.4, 1));
        m.Cylinder(Gold, (0, 0, 5.3), 2.8, 0.5, round: 0.2);
        m.Cone(roof, (0, 0, 6.7), 2.7, 2.3);
        m.Box(Wood, (0, 0, 8.3), (0.12, 0.12, 1.4));
        m.Prism(Pink, (0, 0, 8.6), 0.08, (0, -0.38), (1.3, 0), (0, 0.38)).Turn(x: 90);
    }

    private static void Cannon(MeshBuilder m)
    {
        m.Cylinder(Gold, (0, 0, -0.4), 2.7, 0.6, round: 0.2);
        m.Ball(Slate, (0, 0, 0.4), 2.2);
        m.Group((0, 0, 0.5), barrel =>
        {
            barrel.Cone(Slate, (0, 0, 1.5), 1.3, 1.8, topWidth: 1.1);
            barrel.Cylinder(Red, (0, 0, 2.4), 1.5, 0.5, round: 0.2);
            barrel.Disc(Ink, (0, 0, 2.66), 0.95);
        }).Turn(x: -78);
    }
}
