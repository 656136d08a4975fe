/*
 * Builds a teddy for levels 0 to 7, the range of its eight-colour ladders. Build gives a Figure
 * its paws, body, head and arms, then finishes it with the same moves and weapon tip as the
 * knight. Hat and Club each choose one design by level and set the gloss of the builder they are
 * given, so that hard things shine while the fur keeps the figure's plush finish.
 */
using static Tovrena.Content.Paint;

namespace Tovrena.Content;

/// <summary>Plushy's melee unit: a teddy armed from the kitchen and the sewing box.</summary>
internal static class Bear
{
    public static UnitLook Build(int level)
    {
        var fur = Ladder(level, "#c9803e #c2773a #b96d36 #ae6333 #a05830 #914d2e #80422c #ffe3c4");
        var cloth = Ladder(level, "#f0404f #f0404f #ff5fa2 #ffd83d #f0404f #ff8a24 #ff5fa2 #d62f5c");

        var toy = new Figure(Plush, scale: 0.93 + level * 0.009);
        toy.Paws(fur.Deeper(0.15));
        toy.Body(m =>
        {
            m.Tummy(fur, level >= 6 ? Gold : Cream, 0.76);
            if (level >= 1)
                m.Scarf(cloth);
            // The cape hangs where the tail would be, so a level has one or the other.
            if (level >= 4)
                m.Cape(Anatomy.Nape, cloth, Gold);
            else
                m.Ball(Cream, (0, -0.36, 0.44), 0.22).Fine();
        });
        toy.Head((0, 0.02, 1.3), m =>
        {
            // Kept because the eyes, snout and seam are placed on this ball's surface.
            var head = m.Ball(fur, 0, (0.92, 0.8, 0.78));
            // At level 7 the fur is itself almost cream, so cream ears and snout would hardly
            // show; both change colour there.
            m.RoundEars(fur, level == 7 ? Blush : Cream);
            m.Eyes(head, 0.14, apart: 26, up: 10);
            m.Snout(head, level == 7 ? White : Cream, Ink, 0.38);
            m.Seam(head, fur.Deeper(0.6), 180, 10, 5);
            // Comes last because it raises the builder's gloss, which fur added afterwards would
            // pick up.
            Hat(m, level, cloth);
        });
        // Below level 2 the left recipe is null and Figure leaves that hand empty. The button is
        // turned like the knight's shield and, like it, is written for a right hand. The outer
        // group lets the finished club be turned and scaled as one.
        toy.Arms(
            Anatomy.Shoulder,
            Anatomy.Hand,
            m => m.PlushArm(fur),
            right: m => m.Group(0, club => Club(club, level)).Turn(x: -4, y: 17).Scale(0.95 + level * 0.02),
            left: level < 2 ? null : m =>
                m.Button((0, 0.16, 0.02), level >= 5 ? Gold : Red, 0.46 + level * 0.015).Turn(x: 62, z: 158));
        return toy.Finish(Repertoire.Swordsman, shadow: 0.6, Anatomy.WeaponTip);
    }

    private static void Hat(MeshBuilder m, int level, Color cloth)
    {
        m.Gloss = 0.7;
        // Tested from the top down, so each branch needs only its lower bound; level 0 falls
        // through bareheaded. Soft hats set their gloss back to 0 piece by piece.
        if (level == 7)
        {
            m.Crown((0, 0, 0.33), cloth).Scale(0.54);
        }
        else if (level >= 5)
        {
            m.Dome(level == 6 ? Gold : Steel, (0, -0.02, 0.22), (0.68, 0.68, 0.62)).Turn(x: 8);
            m.Horn((0.2, 0.08, 0.42), Cream).Mirror().Fine();
        }
        else if (level == 4)
        {
            m.Cone(Steel, (0, -0.02, 0.42), 0.62, 0.26, topWidth: 0.52).Turn(x: 6);
            m.Box(Slate, (0.2, -0.42, 0.34), (0.11, 0.42, 0.06)).Turn(z: 25);
            m.Ball(Red, (0, -0.04, 0.6), 0.17);
        }
        else if (level == 3)
        {
            m.Cone(Pink, (0, 0, 0.56), 0.46, 0.48).Gloss(0);
            m.Ball(cloth, (0, 0, 0.8), 0.17).Gloss(0);
        }
        else if (level >= 1)
        {
            // A knitted cap with a bobble, red and then blue, where the camera looks down on the head.
            m.Dome(level == 1 ? Red : Blue, (0, -0.02, 0.24), (0.76, 0.72, 0.42)).Gloss(0);
            m.Ball(White, (0, -0.02, 0.5), 0.2).Gloss(0);
        }
    }

    private static void Club(MeshBuilder m, int level)
    {
        m.Gloss = 0.5;
        // The handle runs from -0.08 to 0.52, far enough to end inside each of the heads below.
        m.Box(level >= 4 ? Cream : White, (0, 0, 0.22), (0.08, 0.08, 0.6));
        if (level < 2)
        {
            m.Ball(White, (0, 0, 0.6), (0.34, 0.14, 0.44));
        }
        else if (level < 4)
        {
            m.Cylinder(Pink, (0, 0, 0.62), 0.42, 0.12).Forward();
            // At 0.14 thick against 0.12, the middle stands out by 0.01 on both faces.
            m.Cylinder(White, (0, 0, 0.62), 0.22, 0.14).Forward().Fine();
        }
        else
        {
            m.Cylinder(level >= 6 ? Gold : Red, (0, 0, 0.66), 0.32, 0.46).Turn(x: -90, z: 35);
            // The band needs the same turn as the head to stay on its axis, and is 0.04 wider so
            // that it shows around it.
            m.Cylinder(level >= 6 ? Red : Lemon, (0, 0, 0.66), 0.36, 0.16).Turn(x: -90, z: 35).Fine();
        }
    }
}
