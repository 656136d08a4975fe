/*
 * Builds a boxy robot for levels 0 to 5, one for each colour in its ladders. Build adds legs,
 * body, head, arms and key to a Figure, then finishes it. Head and Aerial draw into the same
 * recipe, so both measure from the middle of the head. The hands hold nothing: the fists belong to
 * the arm recipe, which Figure uses for both sides.
 */
using static Tovrena.Content.Paint;

namespace Tovrena.Content;

/// <summary>Plastic's heavy unit: a square wind-up robot with big fists.</summary>
internal static class Robot
{
    public static UnitLook Build(int level)
    {
        var shell = Ladder(level, "#a9b8c9 #36c2e8 #2f7ff0 #27b356 #33409e #bfe4ff");
        var trim = Ladder(level, "#3f7fd8 #fbfbff #ffd83d #ff8a24 #ffc933 #ffc933");
        var glow = level >= 4 ? Lemon : Aqua;

        var toy = new Figure(Plastic, scale: 0.92 + level * 0.014);
        // Written from the floor: a box 0.38 tall has to be centred at 0.19 to stand on it.
        toy.Legs(0.24, m => m.Box(Slate, (0, 0.05, 0.19), (0.38, 0.54, 0.38), 0.08));
        toy.Body(m =>
        {
            m.Box(shell, (0, 0, 0.74), (0.88, 0.68, 0.78), 0.13);
            // The shell's front face is at y = 0.68 / 2 = 0.34, so the panel at 0.345 and the disc
            // at 0.35 each lie just clear of what is behind them; level with it, they would
            // flicker.
            m.Quad(trim, (0, 0.345, 0.7), 0.52, 0.38).Forward();
            m.Quad(shell.Deeper(0.6), (0, -0.345, 0.74), 0.54, 0.44).Turn(x: 90);
            m.Disc(level >= 2 ? Red : Slate, (0, 0.35, 0.7), 0.24, bulge: 0.05).Forward();
            if (level >= 3)
                m.Cone(Steel, (0.34, -0.36, 1.2), 0.16, 0.6, topWidth: 0.24).Turn(x: 14, y: 12).Mirror().Fine();
        });
        toy.Head((0, 0.04, 1.42), m =>
        {
            Head(m, shell.Lighter(0.2), trim, glow);
            Aerial(m, level, trim);
        });
        toy.Arms((0.5, 0, 0.98), 0, m =>
        {
            m.Box(Slate, (0.04, 0.04, -0.14), (0.16, 0.18, 0.4)).Turn(x: 20);
            // The fist shares the forearm's turn to stay in line with it, and grows from 0.32 to
            // 0.43 at level 5.
            m.Box(level == 0 ? shell : trim, (0.06, 0.16, -0.42), 0.32 + level * 0.022, 0.09).Turn(x: 20);
            if (level >= 2)
                m.Dome(level >= 4 ? trim : shell.Deeper(), (0.02, 0, 0), (0.38, 0.46, 0.4)).Turn(y: 22);
            if (level >= 4)
                m.Cone(level == 5 ? Blue : White, (0.12, 0, 0.28), 0.17, 0.26).Turn(y: 22);
        });
        toy.Part(Joint.Key, (0, -0.34, 0.76), m => m.WindUpKey(Gold));
        return toy.Finish(Repertoire.Brute, shadow: 0.75, (0, 0.8, 0.2));
    }

    private static void Head(MeshBuilder m, Color shell, Color trim, Color glow)
    {
        m.Box(shell, 0, (0.8, 0.62, 0.6), 0.11);
        // Layered like the chest: the face is at 0.31, the screen at 0.315 and the eyes at 0.325.
        m.Quad(Ink, (0, 0.315, 0), 0.62, 0.42).Forward().Gloss(0.2);
        m.Disc(glow, (0.15, 0.325, 0.05), 0.19).Forward().Mirror();
        m.Quad(glow, (0, 0.325, -0.12), 0.24, 0.045).Forward().Fine();
        m.Cylinder(trim, (0.43, 0, 0), 0.26, 0.1).Sideways().Mirror().Fine();
    }

    private static void Aerial(MeshBuilder m, int level, Color trim)
    {
        // Testing level 5 first leaves levels 3 and 4 to the next branch. Below those, the cone's
        // foot widens from 0.1 to 0.22 and 0.34.
        if (level == 5)
        {
            m.Crown((0, 0, 0.29), Blue).Scale(0.56);
        }
        else if (level >= 3)
        {
            m.Dome(Red, (0, 0, 0.3), (0.32, 0.32, 0.44));
            m.Cone(trim, (0.32, 0, 0.44), 0.15, 0.38).Turn(y: 20).Mirror();
        }
        else
        {
            m.Cone(trim, (0, 0, 0.41), 0.1 + level * 0.12, 0.24, topWidth: 0.04);
            m.Ball(Red, (0, 0, 0.56), 0.16 + level * 0.03);
        }
    }
}
