/*
 * Models two toys on one skeleton. Lizard builds the shared legs, body, tail, head and jaw, and
 * calls back for the headgear, giving it the skull to place things on. Build then adds short arms
 * and level-dependent ornaments, while BuildDragon adds wings and a wind-up key. Each ends in
 * Finish with its own repertoire, shadow and strike point.
 */
using static Tovrena.Content.Paint;

namespace Tovrena.Content;

/// <summary>The rubber dinosaur in its five looks, and its cousin the wind-up dragon.</summary>
internal static class Dinosaur
{
    private const double Detail = 1.9;

    public static UnitLook Build(int level)
    {
        // Both ladders hold five colours, one for each level from 0 to 4; a further level would
        // need a new colour in both.
        var hide = Ladder(level, "#6fcf45 #ff9436 #4a9df0 #e8559c #4a4668");
        var spikes = Ladder(level, "#ff8a24 #e8404f #ffd83d #ffe45c #ff5a36");

        var toy = Lizard(hide, spikes, gloss: 0.45, (m, skull) =>
        {
            // The nose horn stays from level 1 on and grows, from 0.23 at level 1 to 0.32 at level
            // 4. The side horns also stay once gained, but the frill belongs to level 3 alone.
            if (level >= 1)
                m.Cone(Cream, (0, 0.6, 0.2), 0.15, 0.2 + level * 0.03).Turn(x: -15);
            if (level >= 2)
                m.Horn((0.28, -0.06, 0.24), level == 4 ? Gold : Cream).Mirror();
            if (level == 3)
                m.Star(spikes, (0, -0.22, 0.06), 1.4, 0.07, points: 9, inner: 0.78).Turn(x: 100);
            // The crown takes the place of the top spike, which would otherwise poke through it.
            if (level == 4)
                m.Crown((0, -0.02, 0.34), Red).Scale(0.44);
            else
                m.Cone(spikes, (0, 0, 0.07), 0.22, 0.22).On(skull, 0, 80);
        });
        toy.Arms((0.38, 0.26, 1.06), 0, m =>
        {
            m.Limb(hide, 0, (0.12, 0.22, -0.08), 0.19).Detail(0.8);
            m.Cone(Cream, (0.14, 0.33, -0.13), 0.1, 0.13).Turn(x: -120);
            if (level >= 3)
                m.Torus(Gold, (0.07, 0.13, -0.05), 0.2, 0.07).Turn(x: -110, z: -28).Gloss(Metal);
        });
        // The strike point is only 0.1 above the floor, under the limit below which UnitVisuals
        // leaves out the muzzle flash.
        return toy.Finish(Repertoire.BossSmasher, shadow: 0.8, (0, 0.9, 0.1));
    }

    public static UnitLook BuildDragon()
    {
        var toy = Lizard(Red, Gold, Metal, (m, _) =>
        {
            m.Horn((0.22, -0.1, 0.28), Cream).Scale(1.3).Turn(x: 15).Mirror();
            m.Cylinder(Steel, (0.4, 0, -0.14), 0.2, 0.08).Sideways().Mirror();
        });
        // The wings go in as arms, so they hang on the same joints as the other toy's arms.
        toy.Arms((0.34, -0.16, 1.08), 0, m => m.Group(0, wing =>
        {
            wing.Prism(Orange, 0, 0.04, [
                (0, -0.16), (0.24, -0.22), (0.38, -0.06), (0.56, -0.12), (0.62, 0.1), (0.82, 0.14), (0.42, 0.56), (0, 0.1)]);
            // These struts end on the wing outline's points (0.42, 0.56) and (0.82, 0.14); reshape
            // the outline and they must follow.
            wing.Limb(Red, (0, 0.08, 0), (0.42, 0.56, 0), 0.09).Detail(0.6);
            wing.Limb(Red, (0.42, 0.56, 0), (0.82, 0.14, 0), 0.07).Detail(0.6);
        }).Turn(x: 115));
        toy.Part(Joint.Key, (0, -0.4, 1.05), m => m.WindUpKey(Gold).Scale(1.2).Detail(0.8));
        // The point lies in front of the open mouth: the jaw's joint is at 1.64 - 0.22 = 1.42,
        // close to this 1.45.
        return toy.Finish(Repertoire.BossBiter, shadow: 0.8, (0, 0.95, 1.45));
    }

    private static Figure Lizard(Color hide, Color spikes, double gloss, Action<MeshBuilder, Piece> headgear)
    {
        var toy = new Figure(gloss, scale: 1, Detail);
        toy.Legs(0.38, m =>
        {
            m.Ball(hide, (0, -0.02, 0.4), (0.42, 0.56, 0.6)).Detail(0.75);
            m.Dome(hide, (0.02, 0.12, 0), (0.42, 0.58, 0.44)).Detail(0.8);
            // Toes sit 0.12 apart, and the outer two are set back by 0.04 to round the foot.
            for (int toe = -1; toe <= 1; toe++)
                m.Cone(Cream, (0.02 + toe * 0.12, 0.42 - Math.Abs(toe) * 0.04, 0.06), 0.11, 0.15).Forward();
        });
        toy.Body(m =>
        {
            var body = m.Ball(hide, (0, 0, 0.82), (0.98, 0.92, 1.22));
            // The belly patch repeats the body's centre and size so that it hugs the surface;
            // change both together.
            m.Patch(Lemon.Lighter(0.4), (0, 0, 0.82), (0.98, 0.92, 1.22), spread: 44);
            for (int i = 0; i < 3; i++)
                m.Quad(Wood, (0, 0, 0.018), 0.3, 0.025).On(body, 0, -i * 12);
            // Back spikes at -4, 20 and 44 degrees up the body, on the side opposite the belly.
            for (int i = 0; i < 3; i++)
                m.Cone(spikes, (0, 0, 0.09), 0.26, 0.28).Scale((0.5, 1, 1)).On(body, 180, i * 24 - 4).Detail(0.7);
        });
        toy.Part(Joint.Tail, (0, -0.3, 0.52), m => m.Group(0, tail =>
        {
            // The tail is modelled upright and then turned by 102 degrees, which lays it backwards
            // and 12 degrees below level. What faces y here ends up on top, which is why the
            // spikes sit on that side.
            tail.Cone(hide, (0, 0, 0.42), 0.58, 0.9, topWidth: 0.08);
            // Each spike sits 0.07 closer to the axis than the last, following the taper of the
            // cone.
            for (int i = 1; i <= 3; i++)
                tail.Cone(spikes, (0, 0.35 - i * 0.07, i * 0.23), 0.2, 0.2).Scale((0.5, 1, 1)).Forward().Detail(0.7);
        }).Turn(x: 102));
        // The skull is built before the headgear runs, because the headgear may attach pieces to
        // it.
        toy.Head((0, 0.14, 1.64), m => headgear(m, Skull(m, hide)), chinUp: 12);
        // The jaw is a joint of the head, so it follows the head and can still move alone. The
        // turn of -19 lowers its front, so the mouth rests open.
        toy.OnHead(Joint.Jaw, (0, 0.02, -0.22), m => m.Group(0, jaw =>
        {
            jaw.Ball(hide.Lighter(0.25), (0, 0.3, -0.06), (0.66, 0.74, 0.22), square: 0.3).Detail(0.8);
            jaw.Disc(Color.Hex("#b8304f"), (0, 0.32, 0.052), 0.54);
            jaw.Cone(White, (0.2, 0.56, 0.09), 0.09, 0.13).Mirror();
        }).Turn(x: -19));
        return toy;
    }

    /// <summary>
    /// Returns the main ball, not the snout: eyes, brows and the caller's top spike are placed by
    /// angles on its surface, so they follow if its size changes. The snout and teeth use fixed
    /// positions and do not.
    /// </summary>
    private static Piece Skull(MeshBuilder m, Color hide)
    {
        var skull = m.Ball(hide, 0, (0.86, 0.78, 0.76));
        m.Ball(hide, (0, 0.38, -0.05), (0.74, 0.72, 0.36), square: 0.3).Detail(0.85);
        m.Disc(hide.Deeper(0.9), (0.14, 0.62, 0.115), 0.08).Turn(x: -20).Mirror();
        m.Disc(hide.Deeper(), 0, 0.13).On(skull, 72, 30).Mirror();
        m.Disc(hide.Deeper(), 0, 0.09).On(skull, 84, 10).Mirror();
        m.WideEye(0.26, White).On(skull, 30, 32).Mirror();
        m.Brow(hide.Deeper(0.7), 0.3, 22).On(skull, 34, 52).Mirror().Detail(0.7);
        m.Cone(White, (0.1, 0.68, -0.21), 0.1, 0.14).Turn(x: 180).Mirror();
        m.Cone(White, (0.28, 0.58, -0.22), 0.1, 0.16).Turn(x: 180).Mirror();
        return skull;
    }
}
