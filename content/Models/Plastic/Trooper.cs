/*
 * Builds a soldier with a blaster for levels 0 to 7, the range of its eight-colour ladders. Build
 * chooses the colours and gives a Figure its boots, body, head and arms before finishing it. Pack
 * draws into the body recipe and Decorate into the head recipe, where it needs the helmet's dome
 * as the surface to set badges and goggles on.
 */
using static Tovrena.Content.Paint;

namespace Tovrena.Content;

/// <summary>Plastic's ranged unit: a green soldier with a dart blaster and a wide-brimmed helmet.</summary>
internal static class Trooper
{
    public static UnitLook Build(int level)
    {
        var suit = Ladder(level, "#7ddb5a #55cc4e #3bbf52 #27ad55 #1c9c5c #178a5e #147a58 #12654f");
        var helmet = Ladder(level, "#7ddb5a #d9c27a #2fa84a #d8f26a #f4f7ff #1c9c5c #ffc933 #12805f");
        var trim = Ladder(level, "#3f9e34 #fbfbff #ffd83d #1c8a48 #27b356 #ffc933 #147a58 #ffc933");
        var gun = Ladder(level, "#2f8cff #ffd83d #2f8cff #2f8cff #fbfbff #454c6e #f0404f #ffc933");

        var toy = new Figure(Plastic, scale: 0.91 + level * 0.01);
        toy.Boots(level >= 6 ? Gold : Slate);
        toy.Body(m =>
        {
            m.Tunic(suit, Slate, level >= 5 ? Gold : White);
            Pack(m, level, suit);
        });
        toy.Head((0, 0, 1.28), m =>
        {
            var dome = m.HelmetedHead(helmet);
            m.Cone(trim, (0, -0.02, 0.03), 1.06, 0.1, topWidth: 0.92).Turn(x: 26);
            Decorate(m, dome, level);
        });
        // With no recipe for the left hand, Figure draws that arm empty. The blaster gets its
        // second barrel at level 4.
        toy.Arms(
            Anatomy.Shoulder,
            Anatomy.Hand,
            m => m.PlasticArm(suit, level >= 3 ? White : Skin, level >= 4 ? helmet : null),
            right: m => m.Blaster(gun, level == 6 ? White : Orange, barrels: level >= 4 ? 2 : 1).Scale(1.05 + level * 0.02));
        return toy.Finish(Repertoire.Gunner, shadow: 0.6, Anatomy.WeaponTip);
    }

    private static void Pack(MeshBuilder m, int level, Color suit)
    {
        // Level 0 carries nothing, levels 1 to 4 a box, and higher levels a pair of capsules.
        if (level >= 5)
            m.Capsule(level == 7 ? Gold : Steel, (0.16, -0.42, 0.66), 0.3, 0.66).Turn(x: -14).Mirror().Detail(0.85);
        else if (level >= 1)
            m.Box(level >= 3 ? Blue : suit.Deeper(), (0, -0.36, 0.64), (0.5, 0.3, 0.44), 0.08);
    }

    private static void Decorate(MeshBuilder m, Piece dome, int level)
    {
        // These tests are separate, not a chain, so ornaments add up: level 5 has goggles, aerial
        // and rear star together.
        if (level <= 1)
            m.Star(White, (0, 0, 0.01), 0.26 + level * 0.1).On(dome, 0, 46);

        if (level is >= 2 and < 7)
        {
            // Drawn flat at the origin, then moved onto the dome as one group and mirrored for the
            // other eye. The lens at 0.065 lies just above the rim's top at 0.06.
            m.Group(0, goggle =>
            {
                goggle.Cylinder(Slate, 0, 0.3, 0.12).Fine();
                goggle.Disc(level >= 5 ? Orange : Aqua, (0, 0, 0.065), 0.21, bulge: 0.03);
            }).On(dome, 21, 30).Mirror();
        }

        if (level >= 3)
        {
            // The rod ends at 0.42 + 0.25 = 0.67, inside the ball, whose underside is at 0.62.
            m.Box(Slate, (-0.42, -0.16, 0.42), (0.04, 0.04, 0.5)).Fine();
            m.Ball(Red, (-0.42, -0.16, 0.7), 0.16).Fine();
        }

        if (level >= 5)
            m.Star(level == 6 ? Red : Gold, (0, 0, 0.01), 0.36).On(dome, 180, 62);

        if (level == 7)
            m.Crown((0, -0.02, 0.38), Red).Scale(0.56);
    }
}
