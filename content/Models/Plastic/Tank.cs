/*
 * Builds a tank for levels 0 to 5, one for each colour in its ladders. The hull is the Figure's
 * body and the turret its head, with the barrel as a joint of its own that hangs from the head and
 * follows it. The head must be added before the barrel, because OnHead places and tilts the barrel
 * by the head's stored centre and chin angle.
 */
using static Tovrena.Content.Paint;

namespace Tovrena.Content;

/// <summary>Plastic's artillery: a wind-up tank whose barrel is its nose.</summary>
internal static class Tank
{
    public static UnitLook Build(int level)
    {
        var hull = Ladder(level, "#b5d94a #3fb24a #1f9e8a #2488d8 #5b3fc8 #bfe4ff");
        var trim = Ladder(level, "#ffe9a8 #fbfbff #ffd83d #ff8a24 #ffc933 #ffc933");

        var toy = new Figure(Plastic, scale: 0.92 + level * 0.014);
        toy.Body(m =>
        {
            m.Box(hull.Deeper(0.35), (0, 0, 0.46), (0.84, 1.14, 0.5), 0.14);
            m.Prism(Slate, (0.48, 0, 0.22), 0.3, Anatomy.Octagon(0.44, 1.3, 0.14)).Sideways().Mirror().Gloss(0.2);
            // The tracks' outer faces are at 0.48 + 0.3 / 2 = 0.63, so wheels at 0.635 show just
            // outside them.
            for (int wheel = -1; wheel <= 1; wheel++)
                m.Disc(trim, (0.635, wheel * 0.33, 0.22), 0.26, bulge: 0.04).Sideways().Mirror().Fine();
            m.Disc(Lemon, (0.2, 0.575, 0.46), 0.17, bulge: 0.04).Forward().Mirror().Fine();
            if (level >= 1)
                m.Box(trim, (0.49, 0, 0.48), (0.3, 0.9, 0.09), 0.04).Mirror();
            if (level >= 4)
                m.Cone(Steel, (0.48, 0.72, 0.3), 0.22, 0.3).Forward().Mirror().Fine();
        });
        toy.Head((0, -0.04, 0.92), m => Turret(m, level, hull, trim));
        toy.OnHead(Joint.Barrel, (0, 0.34, -0.1), m =>
        {
            // Zero means one barrel in the middle, which must not be mirrored onto itself. From
            // level 3, two tubes 0.21 wide sit at 0.13 on either side, 0.05 apart.
            double apart = level >= 3 ? 0.13 : 0;
            var barrel = m.Group((apart, 0, 0), tube =>
            {
                // The tube is drawn upright, then turned 96 degrees to point forwards and 6 down;
                // the head's chin lift of 18 leaves it aiming 12 degrees up.
                tube.Cylinder(level == 5 ? Blue : Slate, (0, 0, 0.22), 0.21, 0.5);
                tube.Cone(level == 0 ? Orange : trim, (0, 0, 0.52), 0.24, 0.16, topWidth: 0.3);
                tube.Disc(Ink, (0, 0, 0.605), 0.2).Fine();
            }).Turn(x: -96);
            if (apart > 0)
                barrel.Mirror();
        });
        toy.Part(Joint.Key, (0, -0.52, 0.56), m => m.WindUpKey(Gold));
        return toy.Finish(Repertoire.Cannon, shadow: 0.85, (0, 0.95, 1.05));
    }

    private static void Turret(MeshBuilder m, int level, Color hull, Color trim)
    {
        var turret = m.Ball(hull, 0, (0.9, 0.86, 0.76));
        m.WideEye(0.27, White).On(turret, 23, 22).Mirror();
        if (level == 5)
            m.Crown((0, -0.08, 0.32), Blue).Scale(0.52).Turn(x: 8);
        else
            m.Dome(trim, (0, -0.08, 0.33), (0.44, 0.44, 0.3)).Turn(x: 10);

        if (level >= 2)
        {
            // The pole reaches 0.5 + 0.38 = 0.88, level with the pennant's upper corner at 0.74 +
            // 0.14.
            m.Box(Steel, (-0.3, -0.3, 0.5), (0.04, 0.04, 0.76));
            m.Prism(Red, (-0.3, -0.3, 0.74), 0.03, (0, -0.14), (0, 0.14), (-0.38, 0)).Turn(x: 90);
        }

        if (level >= 4)
            m.Cone(Red, (0.5, 0, 0.06), 0.24, 0.6, topWidth: 0.06).Turn(x: -80).Mirror().Fine();
    }
}
