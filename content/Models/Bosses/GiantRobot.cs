/*
 * Builds the look of a boss from simple shapes. Build gives a Figure one recipe for each part of
 * the body, and Finish comes last to return the UnitLook. Dials and Head hold the longer recipes.
 * Small flat things such as the gauges and eyes are built lying down, with layers a few
 * thousandths apart, and then turned to the front, which is +y.
 */
using static Tovrena.Content.Paint;

namespace Tovrena.Content;

/// <summary>A scowling tin robot, all dials, rivets and fists.</summary>
internal static class GiantRobot
{
    public static UnitLook Build()
    {
        var tin = Color.Hex("#8d9ac0");
        var toy = new Figure(Metal, scale: 1.02, detail: 1.9);
        toy.Legs(0.27, m =>
        {
            m.Cylinder(Slate, (0, 0, 0.36), 0.26, 0.3);
            m.Box(Red, (0, 0.08, 0.13), (0.42, 0.62, 0.26), 0.09);
        });
        toy.Body(m =>
        {
            m.Box(tin, (0, 0, 0.88), (0.98, 0.72, 0.82), 0.12);
            m.Box(Gold, (0, 0, 0.52), (1, 0.75, 0.12), 0.04);
            // The tip of 90 degrees stands the flat panel up facing backwards, and the half turn
            // brings it to the front. That also swaps its sides: the dial at x 0.14 ends up at
            // -0.14.
            m.Group((0, 0.36, 0.9), Dials).Turn(x: 90, z: 180);
            m.Cone(Slate, (0.36, -0.38, 1.4), 0.16, 0.7, topWidth: 0.24).Turn(x: 12, y: 12).Mirror();
        });
        toy.Head((0, 0.04, 1.6), m => Head(m, tin));
        toy.Arms((0.58, 0, 1.12), 0, m =>
        {
            m.Ball(Red, (0.02, 0, 0.02), 0.4).Detail(0.8);
            m.Cone(Gold, (0.1, 0, 0.28), 0.15, 0.22).Turn(y: 18);
            m.Cylinder(Slate, (0.05, 0.06, -0.24), 0.19, 0.36).Turn(x: 16);
            m.Box(Red, (0.07, 0.16, -0.54), 0.4, 0.11).Turn(x: 16);
            // The knuckles stand at x -0.04, 0.07 and 0.18, centred on the fist. Each turns about
            // its own centre, so it repeats the fist's 16 degrees to stay parallel.
            for (int knuckle = -1; knuckle <= 1; knuckle++)
                m.Box(Steel, (0.07 + knuckle * 0.11, 0.36, -0.54), (0.09, 0.1, 0.2), 0.03).Turn(x: 16);
        });
        toy.Part(Joint.Key, (0, -0.36, 0.9), m => m.WindUpKey(Gold).Scale(1.3).Detail(0.8));
        return toy.Finish(Repertoire.BossSmasher, shadow: 0.8, (0, 0.9, 0.1));
    }

    private static void Dials(MeshBuilder m)
    {
        m.Box(Slate, 0, (0.68, 0.48, 0.06), 0.03);
        m.Disc(Cream, (0.14, 0, 0.035), 0.3);
        m.Quad(Red, (0.11, 0.04, 0.04), 0.03, 0.15).Turn(z: 35);
        Color[] lamps = [Leaf, Gold, Red];
        for (int i = 0; i < lamps.Length; i++)
            m.Box(lamps[i], (-0.17, (i - 1) * 0.13, 0.04), (0.2, 0.08, 0.04));
    }

    private static void Head(MeshBuilder m, Color tin)
    {
        m.Box(tin, 0, (0.84, 0.64, 0.64), 0.11);
        m.Group((0.19, 0.32, 0.07), eye =>
        {
            eye.Cylinder(Slate, 0, 0.3, 0.06);
            eye.Disc(Lemon, (0, 0, 0.035), 0.23);
            eye.Disc(Red, (0, 0, 0.04), 0.11);
        }).Forward().Mirror();
        m.Box(Ink, (0.19, 0.36, 0.21), (0.34, 0.07, 0.08)).Turn(y: -18).Mirror();
        m.Box(Ink, (0, 0.31, -0.18), (0.52, 0.04, 0.15));
        // A quad shows only its upper face, so Forward must turn each tooth to the front, 0.005
        // clear of the mouth.
        for (int tooth = -2; tooth <= 2; tooth++)
            m.Quad(White, (tooth * 0.098, 0.335, -0.18), 0.075, 0.11).Forward();
        m.Cone(Gold, (0.5, 0, 0), 0.3, 0.18, topWidth: 0.12).Sideways().Mirror();
        m.Cylinder(Gold, (0, 0, 0.34), 0.38, 0.06);
        m.Dome(Red, (0, 0, 0.36), (0.3, 0.3, 0.48));
        m.Disc(Steel, (0.22, 0.22, 0.322), 0.06, bulge: 0.02).Around(4);
    }
}
