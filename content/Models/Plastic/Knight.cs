/*
 * Builds the look of a toy with sword and shield for levels 0 to 7, the range that its
 * eight-colour ladders cover. Build picks the colours, then hands a Figure one recipe for each
 * moving part, while Helmet and Shield draw what changes most with the level. Finish has to come
 * last, since it makes the rig from the parts added so far.
 */
using static Tovrena.Content.Paint;

namespace Tovrena.Content;

/// <summary>Plastic's melee unit, who rises from a wooden sword to a crown.</summary>
internal static class Knight
{
    public static UnitLook Build(int level)
    {
        var armour = Ladder(level, "#45a8ff #3698ff #2f8cff #2a7bf5 #2868e6 #2c55d6 #2a47b0 #2a3a9c");
        var helmet = Ladder(level, "#45a8ff #2f8cff #cfd9ea #2a7bf5 #e4ebf7 #2c55d6 #ffc933 #2a47b0");
        var trim = level >= 3 ? Gold : level == 2 ? Navy : White;
        var flag = Ladder(level, "#ffffff #ffffff #f0404f #ffd83d #2f9cff #fbfbff #2f8cff #4f5fff");
        var blade = Ladder(level, "#f0b060 #fbfbff #fbfbff #fbfbff #fbfbff #b5f6ff #fff07a #ffb03a");

        var toy = new Figure(Plastic, scale: 0.92 + level * 0.01);
        toy.Boots(level >= 6 ? Gold : armour.Deeper());
        toy.Body(m =>
        {
            m.Tunic(armour, level == 0 ? Wood : trim, trim);
            if (level >= 4)
                m.Cape(Anatomy.Nape, flag, level == 5 ? Navy : Gold);
        });
        toy.Head((0, 0, 1.3), m =>
        {
            m.HelmetedHead(helmet);
            m.Group((0, -0.02, 0.02), top => Helmet(top, level, trim, flag)).Turn(x: 26);
        });
        // Figure mirrors the left arm together with what it holds, so the shield is placed and
        // turned as if for a right hand. The blade grows from 0.7 at level 0 to 1.015 at level 7,
        // but the weapon tip given to Finish follows only the figure's scale.
        toy.Arms(
            Anatomy.Shoulder,
            Anatomy.Hand,
            m => m.PlasticArm(armour, level >= 2 ? Steel : Skin, level >= 3 ? helmet : null),
            right: m => m.Sword(blade, level == 0 ? Wood.Deeper() : Gold, 0.7 + level * 0.045).Turn(y: 18),
            left: m => m.Group((0, 0.14, 0.02), shield => Shield(shield, level, armour, trim)).Turn(x: 62, z: 158));
        return toy.Finish(Repertoire.Swordsman, shadow: 0.6, Anatomy.WeaponTip);
    }

    private static void Helmet(MeshBuilder m, int level, Color trim, Color flag)
    {
        m.Cylinder(level is 0 or 6 ? Navy : trim, (0, 0, 0.03), 0.98, 0.12);
        // Levels 0, 1 and 7 are picked out first, which leaves the crest to levels 2 to 6, growing
        // from 0.68 by 0.4 to 0.8 by 0.52.
        if (level == 0)
            m.Ball(White, (0, 0, 0.49), 0.22);
        else if (level == 1)
            m.Cone(White, (0, 0, 0.56), 0.22, 0.3).Turn(x: -20);
        else if (level == 7)
            m.Crown((0, 0.14, 0.36), Red).Scale(0.56).Turn(x: -24);
        else
            m.Ball(flag, (0, 0.02, 0.48), (0.2, 0.62 + level * 0.03, 0.34 + level * 0.03)).Gloss(0.2).Detail(0.85);

        if (level >= 5)
            m.Wing((0.38, 0.06, 0.14), White).Turn(x: -52, z: -8).Scale(0.8).Mirror();
    }

    private static void Shield(MeshBuilder m, int level, Color field, Color rim)
    {
        // Level 0 matches neither branch, so the group in the left hand stays empty.
        if (level >= 3)
        {
            m.KiteShield(0, field, rim).Scale(0.8 + level * 0.025);
        }
        else if (level >= 1)
        {
            m.Cylinder(level == 1 ? Wood : Steel, 0, 0.52, 0.08);
            m.Disc(level == 1 ? Steel : Red, (0, 0, 0.045), 0.26, bulge: 0.07);
        }
    }
}
