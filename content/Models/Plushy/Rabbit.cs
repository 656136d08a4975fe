/*
 * Turns a level into a rabbit's look: Build puts paws, body, head, ears and arms on a Figure, and
 * Finish yields the UnitLook. Hat and Launcher are called from the head and right-arm recipes and
 * draw into the builder they are given, so their places are relative to that part. The colour
 * lists hold eight entries, enough for levels 0 to 7.
 */
using static Tovrena.Content.Paint;

namespace Tovrena.Content;

/// <summary>Plushy's ranged unit: a long-eared rabbit who shoots carrots.</summary>
internal static class Rabbit
{
    public static UnitLook Build(int level)
    {
        var fur = Ladder(level, "#ffd0de #ffbbd2 #ffa5c6 #ff8fba #fa7ab0 #ee66a8 #d955a4 #ffe6ee");
        var cloth = Ladder(level, "#f0404f #f0404f #ffd83d #9655ec #fbfbff #ffd83d #5a2a80 #ff4f9a");

        var toy = new Figure(Plush, scale: 0.9 + level * 0.008);
        toy.Paws(level == 7 ? Blush : White, spread: 0.18);
        toy.Body(m =>
        {
            m.Tummy(fur, level >= 6 ? Gold : White, 0.68);
            if (level >= 1)
                m.Scarf(cloth);
            // From level 4 the cape takes the place of the white tail.
            if (level >= 4)
                m.Cape(Anatomy.Nape, cloth, level == 5 ? Red : Gold);
            else
                m.Ball(White, (0, -0.38, 0.42), 0.28);
        });
        toy.Head((0, 0.02, 1.26), m =>
        {
            var head = m.Ball(fur, 0, (0.9, 0.78, 0.74));
            m.Eyes(head, 0.15, apart: 27, up: 8);
            m.Snout(head, White, Pink, 0.3);
            m.Quad(White, (0, 0, 0.05), 0.1, 0.09).On(head, 0, -33).Fine();
            Hat(m, level, cloth);
        });
        // The ears go on a joint of their own, not into the head recipe. From level 5, where the
        // tall hat starts, they lean outwards by 24 degrees instead of 12 to leave it room.
        toy.OnHead(Joint.Crest, (0, -0.04, 0.26), m => m.Group((0.19, 0, 0), ear =>
        {
            ear.Ball(fur, (0, 0, 0.36), (0.31, 0.19, 0.86)).Detail(0.95);
            ear.Disc(level is 5 or 6 ? Cream : Pink, (0, 0.095, 0.4), 0.15).Scale((1, 3.2, 1)).Forward().Fine();
        }).Turn(x: -10, y: level >= 5 ? 24 : 12).Mirror());
        // Both arms share the plush recipe, but only the right one holds the launcher, which grows
        // by 3% a level, to 1.21 times at level 7.
        toy.Arms(
            Anatomy.Shoulder,
            Anatomy.Hand,
            m => m.PlushArm(fur),
            right: m => m.Group((0.05, 0.08, 0.13), gun => Launcher(gun, level)).Turn(x: 16, z: -8).Scale(1 + level * 0.03));
        return toy.Finish(Repertoire.Gunner, shadow: 0.58, Anatomy.WeaponTip);
    }

    private static void Hat(MeshBuilder m, int level, Color cloth)
    {
        if (level == 7)
        {
            m.Crown((0, 0.1, 0.28), cloth).Scale(0.46).Turn(x: -14);
        }
        else if (level >= 5)
        {
            m.Cylinder(level == 6 ? cloth : Red, (0, 0.1, 0.48), 0.34, 0.36).Turn(x: -14);
            // The brim lies 0.13 below the hat's body and 0.03 behind it, which is what a
            // 14-degree tilt gives (0.13 × tan 14° ≈ 0.03), so both stay on one axis.
            m.Cylinder(Gold, (0, 0.07, 0.35), 0.5, 0.06).Turn(x: -14);
        }
        else if (level >= 3)
        {
            m.Cylinder(level == 3 ? cloth : Red, (0, -0.02, 0.19), 0.82, 0.12).Scale((1, 0.92, 1)).Turn(x: 10);
            m.Star(Gold, (0, 0.35, 0.28), 0.28).Turn(x: 65, z: 180).Fine();
        }
        else if (level >= 1)
        {
            // A cap between the ears, in the scarf's colour, where the camera looks down on the head.
            m.Dome(cloth, (0, 0, 0.24), (0.64, 0.6, 0.34)).Gloss(0.2);
            m.Ball(White, (0, 0.26, 0.3), 0.13).Fine();
        }
    }

    private static void Launcher(MeshBuilder m, int level)
    {
        if (level >= 2)
            m.Cone(level >= 6 ? Gold : level >= 4 ? Violet : Wood, 0, 0.22, 0.5, topWidth: 0.33).Forward().Gloss(0.5);

        // With the 0.5 long tube in place, the carrot moves forwards and its leaves backwards, so
        // that they show at the two ends.
        double ahead = level >= 2 ? 0.4 : 0.2;
        m.Cone(Orange, (0, ahead, 0), 0.25, 0.54).Forward();
        m.Cone(Leaf, (0, level >= 2 ? -0.34 : -0.16, 0), 0.26, 0.24, topWidth: 0.06).Forward();
    }
}
