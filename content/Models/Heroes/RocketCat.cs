/*
 * Builds the look of a gunner hero, whose gear grows with the level. Build picks the colours and
 * the number of guns first, because the recipes for the body, head and arms share them, and ends
 * with Finish, which returns the UnitLook. Rocket and Head take the level too and add or recolour
 * pieces at set thresholds, the highest of which is 9.
 */
using static Tovrena.Content.Paint;

namespace Tovrena.Content;

/// <summary>The fast-shooting hero: a ginger cat in a flight suit, with rockets on her back.</summary>
internal static class RocketCat
{
    private static readonly Color s_fur = Color.Hex("#ffa23f");

    public static UnitLook Build(int level)
    {
        var suit = Ladder(level, "#fbfbff #8fd0ff #6fe58a #ff8fb8 #fbfbff #2a47b0 #1fb5c4 #5b3fc8 #fbfbff #ffc933");
        // The highest threshold is tested first: level 5 fails the test for 8, passes the one for
        // 4 and gets gold.
        var trim = level >= 8 ? Violet : level >= 4 ? Gold : Red;
        // One flag decides both the left gun and the second muzzle, so that the two agree.
        bool hasTwoGuns = level >= 7;

        var toy = new Figure(Plastic, scale: 1.48 + level * 0.012, detail: 1.62);
        toy.Boots(trim);
        toy.Body(m =>
        {
            m.Tunic(suit, trim, trim);
            if (level >= 1)
                m.Torus(Red, (0, 0.02, 0.97), 0.58, 0.15).Gloss(Plush).Detail(0.7);
            var rocket = m.Group((level >= 3 ? 0.22 : 0, -0.5, 0.66), r => Rocket(r, level, trim))
                .Turn(x: -8, y: level >= 3 ? 10 : 0);
            // A lone rocket sits at x 0, where a mirror image would be drawn right on top of it.
            // Only the pair, moved out to 0.22, is mirrored.
            if (level >= 3)
                rocket.Mirror();
            if (level >= 6)
                m.Wing((0.38, -0.48, 0.66), level >= 8 ? Gold : White).Scale(1.1).Turn(x: 48, z: 20).Mirror();
        });
        toy.Part(Joint.Tail, (0, -0.2, 0.36), m =>
        {
            m.Gloss = Plush;
            m.Limb(s_fur, 0, (-0.36, -0.3, -0.08), 0.15);
            m.Limb(White, (-0.36, -0.3, -0.08), (-0.5, -0.36, 0.1), 0.17);
        });
        toy.Head((0, 0.02, 1.32), m => Head(m, level, trim), chinUp: 24);
        toy.Arms(
            Anatomy.Shoulder,
            Anatomy.Hand,
            m => m.PlasticArm(suit, s_fur, level >= 5 ? trim : null),
            right: Gun,
            left: hasTwoGuns ? Gun : null);
        Xyz[] muzzles = hasTwoGuns ? [Anatomy.WeaponTip, Anatomy.WeaponTip.Mirrored] : [Anatomy.WeaponTip];
        return toy.Finish(Repertoire.HeroGunner, shadow: 0.66, muzzles);

        void Gun(MeshBuilder m) =>
            m.Blaster(level >= 4 ? trim : Blue, Orange, barrels: level >= 4 ? 2 : 1).Scale(0.85 + level * 0.015);
    }

    private static void Head(MeshBuilder m, int level, Color trim)
    {
        m.Gloss = 0.1;
        var head = m.Ball(s_fur, 0, (0.98, 0.8, 0.78));
        // Scale comes before Turn so that the ear is flattened along its own depth. The inner ear
        // below takes the same turn to stay parallel.
        m.Cone(s_fur, (0.31, 0, 0.42), 0.38, 0.42).Scale((1, 0.6, 1)).Turn(x: -14, y: 22).Mirror();
        m.Cone(Blush, (0.31, 0.06, 0.41), 0.24, 0.28).Scale((1, 0.5, 1)).Turn(x: -14, y: 22).Mirror();
        m.WideEye(0.25, Color.Hex("#d8ff8a")).On(head, 25, 6).Mirror();
        m.Snout(head, White, Pink, 0.3);
        for (int i = -1; i <= 1; i++)
        {
            // The turn grows with the height of the whisker, so the three fan out: the top one
            // rises by 14 degrees and the bottom one falls by 14. Being so thin, they are left out
            // of the coarse mesh.
            m.Box(White, (0.42, 0.28, -0.12 + i * 0.06), (0.3, 0.015, 0.018)).Turn(y: -i * 14).Mirror().Fine();
            m.Disc(s_fur.Deeper(0.45), (0, 0, 0.004), 0.08).Scale((1, 2.6, 1)).On(head, i * 20, 48);
            m.Disc(s_fur.Deeper(0.45), (0, 0, 0.004), 0.09).Scale((3, 1, 1)).On(head, 180, 42 + i * 20);
        }

        // A piece takes its gloss when it is added, so this changes only the goggles and the
        // crown.
        m.Gloss = Plastic;
        if (level >= 2)
        {
            m.Group(0, goggle =>
            {
                goggle.Cylinder(trim, 0, 0.27, 0.12);
                goggle.Disc(Aqua, (0, 0, 0.065), 0.2, bulge: 0.03);
            }).On(head, 23, 46).Mirror();
        }

        if (level >= 9)
            m.Crown((0, -0.06, 0.35), Violet).Scale(0.42).Turn(x: 8);
    }

    private static void Rocket(MeshBuilder m, int level, Color trim)
    {
        m.Cylinder(level >= 8 ? White : Steel, 0, 0.34, 0.48).Detail(0.85);
        m.Dome(Red, (0, 0, 0.24), (0.35, 0.35, 0.6)).Detail(0.85);
        m.Disc(Aqua, (0, -0.172, 0.06), 0.15, bulge: 0.02).Turn(x: 90);
        // The outline is drawn flat and stood up by the turn. Its inner edge at 0.15 lies inside
        // the hull's radius of 0.17, which leaves no gap at the root.
        m.Prism(trim, (0.15, 0, -0.2), 0.04, (0, 0.2), (0, -0.04), (0.15, -0.14), (0.14, 0.04)).Turn(x: 90).Around(4);
        m.Cone(level >= 6 ? Aqua : Lemon, (0, 0, -0.4), 0.24, 0.32).Turn(x: 180);
    }
}
