/*
 * Builds a turtle's look for one level: Build adds legs, shell, head and spoon to a Figure, then
 * Finish makes the UnitLook. The skin keeps one colour at all levels, while shell, patches,
 * headgear and spoon change. The spoon is a part on its own joint, and the wooden block in the
 * body recipe is its mount, so the two must move together.
 */
using static Tovrena.Content.Paint;

namespace Tovrena.Content;

/// <summary>Plushy's artillery: a patchwork turtle with a spoon for a catapult.</summary>
internal static class Turtle
{
    public static UnitLook Build(int level)
    {
        var felt = Color.Hex("#ffdf9e");
        var shell = Ladder(level, "#a8602f #4fb84a #e8504f #ffc933 #a03f8e #ffe6ee");
        var patch = Ladder(level, "#e8b070 #c8f07a #ffefd2 #f0404f #ffc933 #d62f5c");

        var toy = new Figure(Plush, scale: 0.92 + level * 0.014);
        // One leg recipe draws a front and a rear foot, so the two move as one.
        toy.Legs(0.44, m =>
        {
            m.Dome(felt, (0.02, 0.32, 0), (0.36, 0.42, 0.6));
            m.Dome(felt, (0, -0.44, 0), (0.34, 0.38, 0.6));
        });
        toy.Body(m =>
        {
            var dome = m.Dome(shell, (0, -0.1, 0.32), (1.12, 1.16, 1.16));
            m.Cylinder(level >= 4 ? Gold : Cream, (0, -0.1, 0.29), 1.24, 0.16, round: 0.07).Detail(0.9);
            // Runs at 58, 107 and 156 degrees; with each patch mirrored, that makes six.
            for (int around = 58; around < 180; around += 49)
            {
                if (level >= 3)
                    m.Dome(patch, (0, 0, -0.02), (0.28, 0.28, 0.26)).On(dome, around, 30).Mirror();
                else
                    m.Quad(patch, (0, 0, 0.005), 0.26, 0.26).Turn(z: 45).On(dome, around, 32).Mirror();
            }

            m.Box(Wood.Deeper(), (0, -0.12, 0.92), (0.36, 0.2, 0.2));
        });
        toy.Head((0, 0.56, 0.72), m =>
        {
            var head = m.Ball(felt, 0, (0.7, 0.64, 0.62));
            m.Eyes(head, 0.14, apart: 28, up: 10);
            m.Smile(0.2).On(head, 0, -12);
            if (level == 5)
                m.Crown((0, -0.02, 0.26), patch).Scale(0.44);
            else if (level >= 1)
                m.Dome(level == 4 ? Gold : level == 3 ? Steel : shell, (0, -0.04, 0.13), (0.7, 0.66, 0.52)).Turn(x: 22);
            if (level == 4)
                m.Ball(Red, (0, -0.1, 0.44), (0.14, 0.36, 0.26));
        });
        // The group's origin is the pivot. The bowl lies 0.6 behind it, and the turn of -38
        // degrees lifts it by about 0.37 (0.6 × sin 38°).
        toy.Part(Joint.Catapult, (0, -0.12, 0.96), m => m.Group(0, spoon =>
        {
            var wood = level >= 4 ? Gold : level >= 2 ? Steel : Wood;
            spoon.Box(wood, (0, -0.24, 0), (0.12, 0.56, 0.08));
            spoon.Cone(wood, (0, -0.6, 0.02), 0.24, 0.14, topWidth: 0.48);
            spoon.Ball(level >= 3 ? Red : Pink, (0, -0.6, 0.18), 0.34 + level * 0.02);
        }).Turn(x: -38));
        return toy.Finish(Repertoire.Catapult, shadow: 0.85, (0, 0.2, 1.6));
    }
}
