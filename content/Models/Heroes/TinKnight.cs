/*
 * Builds the look of a swordsman hero, whose armour changes with the level. Build first picks four
 * colours that its recipes share, so the plume, skirt, cape and shield match, then gives the parts
 * to a Figure and ends with Finish, which returns the UnitLook. Helmet is drawn upright about its
 * own origin, and Build tips it back as one group.
 */
using static Tovrena.Content.Paint;

namespace Tovrena.Content;

/// <summary>The melee hero: a moustached knight of polished tin with a great plume.</summary>
internal static class TinKnight
{
    public static UnitLook Build(int level)
    {
        var tin = level >= 8 ? Gold : level >= 5 ? White : Steel;
        // Trim and tin change together at level 8, to white on gold, so that the trim still stands
        // out.
        var trim = level >= 8 ? White : level >= 2 ? Gold : Color.Hex("#8f9bbd");
        // The cloth, from the plume to the shield, is the widest thing that a level can recolour.
        var cloth = Ladder(level, "#f0404f #2f8cff #27b356 #ff8a24 #f0404f #2a47b0 #1fb5c4 #9655ec #9655ec #9655ec");
        var blade = level >= 9 ? Lemon : level >= 6 ? Aqua.Lighter(0.4) : White;

        var toy = new Figure(Metal, scale: 1.45 + level * 0.012, detail: 1.58);
        toy.Boots(level >= 4 ? trim : Slate);
        toy.Body(m =>
        {
            var chest = m.Ball(tin, (0, 0, 0.7), (0.74, 0.6, 0.66), square: 0.25);
            // The skirt is squeezed to 0.82 of its depth to follow the chest, which is 0.74 wide
            // and 0.6 deep.
            m.Cone(cloth, (0, 0, 0.4), 0.84, 0.22, topWidth: 0.62).Scale((1, 0.82, 1)).Gloss(0.2);
            m.Star(level >= 2 ? cloth : Gold, (0, 0, 0.01), 0.28, 0.05).On(chest, 0, 0);
        });
        toy.Part(Joint.Tail, Anatomy.Nape, m => m.Cape(0, cloth, Gold, level >= 2 ? trim : null).Scale(1 + level * 0.02));
        toy.Head((0, 0, 1.32), m =>
        {
            m.HelmetedHead(tin);
            m.Ball(Blush, (0, 0.39, -0.05), 0.11);
            m.Ball(Orange.Deeper(), (0.11, 0.365, -0.115), (0.25, 0.09, 0.09)).Turn(y: -12, z: -16).Mirror().Gloss(0.2);
            m.Group((0, -0.02, 0.02), helmet => Helmet(helmet, level, tin, trim)).Turn(x: 26);
        }, chinUp: 28);
        toy.OnHead(Joint.Crest, (0, -0.04, 0.44), m => m.Group(0, plume =>
        {
            plume.Gloss = 0.1;
            for (int i = 0; i < (level >= 1 ? 4 : 2); i++)
            {
                var color = i % 2 == 1 && level >= 4 ? White : cloth;
                // The drop grows with the square of i, so the plume curls over backwards: the
                // heights run 0.18, 0.145, 0.04 and -0.135, while each tuft tips 28 degrees
                // further than the last.
                plume.Ball(color, (0, 0.06 - i * 0.17, 0.18 - i * i * 0.035), (0.3, 0.34, 0.42)).Turn(x: i * 28).Detail(0.75);
            }
        }).Turn(x: -10).Scale(0.9 + level * 0.025));
        toy.Arms(
            (0.36, 0, 0.88),
            Anatomy.Hand,
            m => m.PlasticArm(tin, level >= 4 ? trim : Slate, level >= 3 ? trim : null),
            right: m => m.Sword(blade, Gold, 0.85 + level * 0.04).Turn(x: 4, y: 22),
            left: m => m.KiteShield((0, 0.15, 0.02), cloth, level >= 1 ? Gold : Steel)
                .Scale(0.9 + level * 0.025).Turn(x: 66, z: 156));
        return toy.Finish(Repertoire.HeroSwordsman, shadow: 0.68, Anatomy.WeaponTip);
    }

    private static void Helmet(MeshBuilder m, int level, Color tin, Color trim)
    {
        m.Torus(trim, (0, 0, 0.02), 0.92, 0.1).Detail(0.85);
        m.Cylinder(trim, (0.45, 0.02, -0.02), 0.26, 0.1).Sideways().Mirror();
        // On reads the turn and place of its ball at the moment of the call, so the visor must be
        // tipped before the slots are stuck on it. Turned later, it would leave them behind.
        var visor = m.Ball(tin.Deeper(0.15), (0, 0.24, 0.22), (0.66, 0.4, 0.3)).Turn(x: 20).Detail(0.8);
        for (int slot = -1; slot <= 1; slot++)
            m.Quad(Ink, (0, 0, 0.002), 0.05, 0.09).On(visor, slot * 24, 6);
        // The wings grow from 0.85 of their size at level 5 to 1.05 at level 9.
        if (level >= 5)
            m.Wing((0.42, 0.02, 0.08), level >= 8 ? White : Gold).Turn(x: -52).Scale(0.6 + level * 0.05).Mirror();
        if (level >= 9)
            m.Crown((0, 0, 0.34), Violet).Scale(0.7).Turn(x: -8);
    }
}
