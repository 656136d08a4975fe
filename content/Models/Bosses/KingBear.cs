/*
 * Builds the look of a boss as a plush toy with metal regalia. Build gives the Figure its paws,
 * body, cape, head and arms in turn, and Finish returns the UnitLook. The face is stuck on the
 * head ball by angles, so it follows a change in the ball's size.
 */
using static Tovrena.Content.Paint;

namespace Tovrena.Content;

/// <summary>A much-mended old bear with a button for an eye, a crown and a sceptre.</summary>
internal static class KingBear
{
    public static UnitLook Build()
    {
        var fur = Color.Hex("#9a62d8");
        var toy = new Figure(Plush, scale: 1.08, detail: 1.9);
        toy.Paws(fur.Deeper(0.15), spread: 0.28);
        toy.Body(m =>
        {
            m.Tummy(fur, Cream, 1.06);
            m.Torus(White, (0, 0, 0.98), 0.76, 0.22).Detail(0.8);
            m.Star(Gold, (0, 0.5, 0.74), 0.28, 0.05).Turn(x: 75, z: 180).Gloss(Metal);
            // The spots sit on the ruff's upper outer curve, so they lean forward by the same 45
            // degrees. Nine copies stand 40 degrees apart.
            m.Disc(Ink, (0, 0.47, 1.055), 0.06).Turn(x: -45).Around(9);
        });
        toy.Part(Joint.Tail, (0, -0.3, 1.04), m => m.Cape(0, Red, Gold, hem: White).Scale((1.6, 1.3, 1.3)));
        toy.Head((0, 0.04, 1.38), m =>
        {
            var head = m.Ball(fur, 0, (0.98, 0.84, 0.8));
            m.RoundEars(fur, Blush);
            m.Snout(head, Cream, Ink, 0.44);
            m.WideEye(0.21, White).On(head, 25, 13);
            // The two eyes differ, so each is placed by hand at 25 degrees to its side instead of
            // being mirrored.
            m.Button(0, Gold, 0.24).On(head, -25, 13);
            m.Brow(Ink, 0.26, 22).On(head, 25, 32).Mirror().Detail(0.7);
            m.Seam(head, Cream, 58, -20, 4);
            m.Seam(head, Cream, 180, 0, 5);
            m.Crown((0, -0.02, 0.34), Red).Scale(0.54).Turn(y: -8);
        });
        toy.Arms((0.48, 0.04, 0.86), Anatomy.Hand, m => m.Limb(fur, 0, Anatomy.Hand, 0.33), right: m => m.Group(0, sceptre =>
        {
            sceptre.Gloss = Metal;
            sceptre.Cylinder(Gold, (0, 0, 0.25), 0.08, 0.9);
            sceptre.Ball(Red, (0, 0, 0.78), 0.3);
            sceptre.Torus(Gold, (0, 0, 0.78), 0.3, 0.06).Detail(0.8);
            sceptre.Star(Gold, (0, 0, 1.02), 0.24, 0.05).Turn(x: 90);
        }).Turn(x: 2, y: 18));
        return toy.Finish(Repertoire.BossSmasher, shadow: 0.75, (0, 0.9, 0.1));
    }
}
