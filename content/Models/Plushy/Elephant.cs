/*
 * Builds an elephant's look for one level: Build takes colours and sizes from the level, gives a
 * Figure one recipe per body part, and Finish turns them into the UnitLook. Level 0 is the plain
 * toy, and higher levels add headgear, a cape, tusks and cuffs. Hat runs inside the head recipe
 * because its forehead cloth is laid on the head piece made there.
 */
using static Tovrena.Content.Paint;

namespace Tovrena.Content;

/// <summary>Plushy's heavy unit: a circus elephant who stamps with both forefeet.</summary>
internal static class Elephant
{
    public static UnitLook Build(int level)
    {
        var fur = Ladder(level, "#c2c0d0 #d6b0e6 #c98ad8 #b978d0 #9a4fb0 #ffe6ee");
        var cloth = Ladder(level, "#f0404f #f0404f #ffd83d #f0404f #ff8a24 #d62f5c");

        var toy = new Figure(Plush, scale: 0.94 + level * 0.012);
        toy.Legs(0.26, m => m.Cone(fur.Deeper(0.15), (0, 0.04, 0.2), 0.44, 0.4, topWidth: 0.36));
        toy.Body(m =>
        {
            m.Tummy(fur, level >= 4 ? Gold : Cream, 1.02);
            // From level 2 the cape takes the place of the pink tail, so a look has one or the
            // other.
            if (level >= 2)
                m.Cape((0, -0.3, 1.06), cloth, level == 2 ? Red : Gold).Scale((1.1, 1.1, 1));
            else
                m.Cone(Pink, (0, -0.52, 0.46), 0.16, 0.3).Turn(x: -50).Fine();
        });
        toy.Head((0, 0.08, 1.32), m =>
        {
            var head = m.Ball(fur, 0, (0.88, 0.8, 0.78));
            m.Eyes(head, 0.14, apart: 29, up: 10);
            m.Group((0.48, -0.08, 0.04), ear =>
            {
                ear.Ball(fur, 0, (0.54, 0.7, 0.2)).Detail(0.9);
                ear.Disc(Blush, (0.03, 0, 0.095), 0.34, bulge: 0.01).Scale((1, 1.35, 1));
            }).Turn(x: -76, z: -18).Mirror();
            m.Limb(fur, (0, 0.34, -0.06), (0, 0.5, -0.34), 0.26).Detail(0.9);
            m.Cone(fur, (0, 0.63, -0.34), 0.2, 0.28, topWidth: 0.24).Turn(x: -80);
            // Caps the cone above: half its 0.28 length, tilted by 80 degrees, leads from y 0.63,
            // z -0.34 to about y 0.77, z -0.316. A longer or steeper cone needs this disc moved
            // with it.
            m.Disc(Blush, (0, 0.772, -0.315), 0.17).Turn(x: -80).Fine();
            if (level >= 2)
                m.Cone(level >= 4 ? Gold : White, (0.24, 0.44, -0.22), 0.14, 0.3 + level * 0.04).Turn(x: -85, z: -22).Mirror();
            Hat(m, head, level, cloth);
        });
        toy.Arms((0.44, 0.06, 0.92), 0, m =>
        {
            m.Limb(fur, 0, (0.1, 0.14, -0.3), 0.32).Detail(0.85);
            // The cuff sits four fifths of the way down the limb, as 0.8 of (0.1, 0.14, -0.3) is
            // about (0.08, 0.11, -0.24).
            if (level >= 3)
                m.Cylinder(Gold, (0.08, 0.11, -0.24), 0.4, 0.14).Turn(x: 25, y: -18).Gloss(Metal).Fine();
        });
        return toy.Finish(Repertoire.Brute, shadow: 0.75, (0, 0.8, 0.2));
    }

    private static void Hat(MeshBuilder m, Piece head, int level, Color cloth)
    {
        // Tested from the highest level down, so the order matters; level 0 matches no branch and
        // stays bareheaded.
        if (level == 5)
        {
            m.Crown((0, 0, 0.33), cloth).Scale(0.58);
        }
        else if (level >= 3)
        {
            m.Dome(level == 4 ? Gold : cloth, (0, 0, 0.24), (0.68, 0.66, 0.56)).Gloss(0.5);
            m.Ball(level == 4 ? Red : White, (0, 0.04, 0.64), (0.17, 0.26, 0.44));
        }
        else if (level >= 1)
        {
            m.Cone(level == 1 ? Red : cloth, (0, 0, 0.46), 0.5 + level * 0.04, 0.3, topWidth: 0.4);
            m.Ball(Gold, (0, 0, 0.62), 0.15).Fine();

            // A circus elephant's forehead cloth, a diamond that the camera sees whole.
            m.Quad(level == 1 ? Red : cloth, (0, 0, 0.012), 0.4, 0.4).Turn(z: 45).On(head, 0, 28).Gloss(0.15);
        }
    }
}
