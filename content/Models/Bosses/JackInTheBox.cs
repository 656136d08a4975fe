/*
 * Builds the look of a boss who sits on a spring in a box. Build puts the box on the root joint,
 * gives the spring, head, hat and arms to the Figure as separate parts, and ends with Finish,
 * which returns the UnitLook. HatTail draws one tail on the +x side, and Build uses it twice.
 */
using static Tovrena.Content.Paint;

namespace Tovrena.Content;

/// <summary>A grinning jester on a spring, who hops about in his box.</summary>
internal static class JackInTheBox
{
    public static UnitLook Build()
    {
        var toy = new Figure(0.5, scale: 1, detail: 1.9);
        toy.Part(Joint.Root, 0, m =>
        {
            m.Box(Violet, (0, 0, 0.37), (1, 1, 0.74), 0.05);
            m.Box(Gold, (0.48, 0.48, 0.38), (0.12, 0.12, 0.76), 0.03).Around(4);
            m.Box(Gold, (0, 0.48, 0.74), (1, 0.12, 0.08), 0.03).Around(4);
            m.Star(Lemon, (0, 0.5, 0.36), 0.54, 0.04).Turn(x: 90).Around(4);
            m.Quad(Ink, (0, 0, 0.745), 0.86, 0.86);
            // The lid turns about its centre, which is placed so that the lower edge meets the
            // rear rim: half its height, 0.43, at 28 degrees leads down to about y -0.5 and z
            // 0.74.
            m.Box(Pink, (0, -0.7, 1.12), (1, 0.06, 0.86), 0.03).Turn(x: 28);
        });
        toy.Body(m =>
        {
            for (int coil = 0; coil < 4; coil++)
                m.Torus(Steel, (0, 0, 0.76 + coil * 0.12), 0.36, 0.07).Turn(y: coil % 2 == 0 ? 9 : -9).Gloss(Metal).Detail(0.75);
            m.Star(White, (0, 0.03, 1.22), 0.98, 0.07, points: 10, inner: 0.72).Turn(x: 8);
        });
        toy.Head((0, 0.06, 1.58), Head);
        toy.OnHead(Joint.Crest, (0, -0.04, 0.26), m =>
        {
            m.Torus(Gold, 0, 0.6, 0.11).Detail(0.8);
            m.Group(0, tail => HatTail(tail, Red));
            // Mirror would repeat the first tail in its own colour, so this one is built in blue
            // and flipped by the negative x scale.
            m.Group(0, tail => HatTail(tail, Blue)).Scale((-1, 1, 1));
        });
        toy.Arms((0.2, 0, 1.14), 0, m =>
        {
            m.Limb(Pink, 0, (0.4, 0.16, -0.02), 0.12).Detail(0.7);
            m.Ball(Red, (0.52, 0.24, 0), (0.34, 0.38, 0.32)).Detail(0.8);
            m.Cylinder(White, (0.38, 0.15, -0.02), 0.24, 0.08).Turn(y: 90, z: 24);
        });
        return toy.Finish(Repertoire.BossJumper, shadow: 0.85, (0, 0.9, 0.1));
    }

    private static void Head(MeshBuilder m)
    {
        var head = m.Ball(Cream, 0, (0.84, 0.76, 0.76));
        m.WideEye(0.22, Aqua).On(head, 25, 12).Mirror();
        m.Brow(Violet, 0.24, 20).On(head, 26, 31).Mirror().Detail(0.7);
        m.Ball(Red, (0, 0, 0.04), 0.18).On(head, 0, -4).Gloss(Metal);
        m.Disc(Blush, 0, 0.15).On(head, 46, -12).Mirror();
        m.Smile(0.38).On(head, 0, -26);
        // On a ball, an offset follows the surface: the teeth move 0.03 up from the smile's centre
        // and 0.014 outwards.
        m.Quad(White, (0, 0.03, 0.014), 0.3, 0.05).On(head, 0, -26);
    }

    private static void HatTail(MeshBuilder m, Color color)
    {
        m.Gloss = 0.1;
        m.Limb(color, (0.12, 0, 0.06), (0.3, 0, 0.26), 0.32).Detail(0.75);
        m.Cone(color, (0.52, 0, 0.25), 0.28, 0.4).Turn(y: 104);
        m.Ball(Gold, (0.72, 0, 0.18), 0.15).Gloss(Metal).Detail(0.8);
    }
}
