/*
 * Builds the look of a caster hero, whose robe, hat and staff grow richer with the level. Build
 * picks the feathers, robe and trim, gives each part of the body to a Figure and ends with Finish,
 * which returns the UnitLook. Head, Hat, Spellbook and Staff each draw about their own origin, and
 * Build turns and places the results.
 */
using static Tovrena.Content.Paint;

namespace Tovrena.Content;

/// <summary>The spell-casting hero: a round owl with a pointed hat and an orb on a staff.</summary>
internal static class WizardOwl
{
    public static UnitLook Build(int level)
    {
        var feathers = level >= 8 ? White : Color.Hex("#c08552");
        var robe = Ladder(level, "#9655ec #2f8cff #27b356 #ff8a24 #9655ec #e0488f #1fb5c4 #5a3fd0 #5a3fd0 #d62f5c");
        // Below level 2 the trim is a darker shade of the robe, so the robe must be picked first.
        var trim = level >= 2 ? Gold : robe.Deeper(0.5);

        var toy = new Figure(Plush, scale: 1.38 + level * 0.012, detail: 1.7);
        toy.Legs(0.2, m => m.Ball(Orange, (0, 0.16, 0.08), (0.26, 0.4, 0.17)).Turn(z: -14));
        toy.Body(m =>
        {
            var body = m.Ball(feathers, (0, 0, 0.55), (0.92, 0.8, 0.92));
            // The patch repeats the centre and size of the body ball, and the two must change
            // together.
            m.Patch(Cream, (0, 0, 0.55), (0.92, 0.8, 0.92), spread: 44);
            for (int i = -1; i <= 1; i++)
                m.Prism(Wood, (0, 0, 0.018), 0, (0.05, 0.03), (-0.05, 0.03), (0, -0.05)).On(body, i * 18, -4 - (i == 0 ? 10 : 0));
            if (level >= 4)
                m.Star(Gold, (0, 0, 0.03), 0.26, 0.05).On(body, 0, 16).Gloss(Metal);
        });
        toy.Part(Joint.Tail, (0, -0.3, 0.9), m =>
            m.Cape(0, robe.Deeper(), Gold, level >= 1 ? Gold : null).Scale(1 + level * 0.01));
        toy.Head((0, 0.03, 1.16), m => Head(m, level, feathers), chinUp: 24);
        toy.OnHead(Joint.Crest, (0.02, -0.02, 0.32), m =>
            m.Group(0, hat => Hat(hat, level, robe, trim)).Turn(x: -2, y: 8).Scale(0.9 + level * 0.015));
        toy.Arms(
            (0.42, 0, 0.8),
            (0.16, 0.2, -0.2),
            m => m.Ball(level >= 6 ? robe : feathers.Deeper(), (0.08, 0.06, -0.16), (0.2, 0.38, 0.58))
                .Turn(x: 25, y: -22).Detail(0.8),
            right: m => m.Group(0, staff => Staff(staff, level)).Turn(y: 8),
            left: level < 4 ? null : m => m.Group((0, 0.08, 0), Spellbook).Turn(x: 50, z: 160));
        return toy.Finish(Repertoire.HeroCaster, shadow: 0.7, (0.55, 0.9, 1.1));
    }

    private static void Head(MeshBuilder m, int level, Color feathers)
    {
        var head = m.Ball(feathers, 0, (1, 0.82, 0.76));
        // The whole eye is built facing up, so that On can point it outwards from the head as one.
        m.Group(0, eye =>
        {
            eye.Dome(Cream, (0, 0, -0.06), (0.46, 0.46, 0.17)).Detail(0.8);
            eye.Group((0, 0, 0.02), iris => iris.WideEye(0.29, level >= 8 ? Aqua : Gold));
            if (level >= 3)
                eye.Torus(Gold, (0, 0, 0.05), 0.38, 0.04).Gloss(Metal);
        }).On(head, 25, 0).Mirror();
        m.Cone(Orange, (0, 0.45, -0.11), 0.17, 0.24).Turn(x: -125).Gloss(0.5);
        m.Cone(feathers.Deeper(), (0.5, 0.06, 0.14), 0.22, 0.3).Turn(y: 66).Mirror();
    }

    private static void Hat(MeshBuilder m, int level, Color robe, Color trim)
    {
        m.Cone(robe.Lighter(0.2), 0, 0.96, 0.07, topWidth: 0.7);
        m.Cone(robe, (0, 0, 0.24), 0.62, 0.46, topWidth: 0.27);
        // The bent tip turns about its centre, which is set to the right so that its base stays
        // hidden inside the cone below, at about x -0.01 and z 0.42.
        m.Cone(robe, (0.07, 0, 0.58), 0.29, 0.36).Turn(y: 26);
        m.Cone(trim, (0, 0, 0.09), 0.64, 0.11, topWidth: 0.56).Gloss(0.6);
        // The star is one-sided and must face outwards. The hat's side slopes in by about 21
        // degrees, so a tip of 69 lays the star along it, and the half turn brings it to the
        // front.
        if (level >= 1)
            m.Star(Lemon, (0, 0.215, 0.28), 0.2).Turn(x: 69, z: 180).Around(level >= 5 ? 4 : 2);
        if (level >= 7)
            m.Star(Gold, (0.17, 0, 0.78), 0.28, 0.06).Turn(x: 90).Gloss(Metal);
    }

    private static void Spellbook(MeshBuilder m)
    {
        m.Box(Red, 0, (0.34, 0.42, 0.12), 0.03);
        m.Box(Cream, (0.02, 0, 0), (0.32, 0.43, 0.07));
        m.Star(Gold, (0, 0, 0.065), 0.2);
    }

    private static void Staff(MeshBuilder m, int level)
    {
        m.Gloss = Metal;
        double orb = 0.24 + level * 0.014;
        m.Cylinder(level >= 4 ? Gold : Wood, (0, 0, 0.2), 0.07, 1.08);
        m.Cone(Gold, (0, 0, 0.74), 0.07, 0.14, topWidth: 0.22);
        // Adding half the orb's size keeps its underside at 0.76, down in the cup, as it grows
        // from 0.24 at level 0 to 0.366 at level 9. The ring grows with it and keeps its distance.
        m.Ball(level >= 6 ? Pink : Aqua, (0, 0, 0.76 + orb / 2), orb).Detail(0.9);
        if (level >= 6)
            m.Torus(Gold, (0, 0, 0.76 + orb / 2), orb + 0.16, 0.04).Turn(x: 20, y: 20);
    }
}
