/*
 * Builds food in two forms. Most of it comes as finished props that stand on the floor by
 * themselves, while Pancakes and FriedEgg are bare recipes that Crockery.Plate draws on top of a
 * plate. Layers go from the bottom up, with heights chosen so that they touch or just clear one
 * another.
 */
using static Tovrena.Content.Paints;

namespace Tovrena.Content;

/// <summary>Things to eat.</summary>
internal static class Treats
{
    /// <summary>
    /// Degrees between one dot and the next. Repeating this turn spreads dots evenly without lining
    /// them up in spokes.
    /// </summary>
    private const double GoldenAngle = 137.5;

    private static readonly Color s_baked = Color.Hex("#eab265");

    public static Prop Biscuit() => Prop.Of(2.1, 2.1, m =>
    {
        m.Cylinder(s_baked, (0, 0, 0.2), 2.2, 0.4, 0.16);
        for (int i = 0; i < 7; i++)
        {
            // The square root gives the chips equal shares of the area instead of crowding the
            // middle. The first lies 0.19 out and the last 0.76, inside the biscuit's radius of
            // 1.1.
            var (x, y) = Outlines.Polar(0.3 * Math.Sqrt(i + 0.4), i * GoldenAngle);
            m.Dome(Chocolate, (x, y, 0.39), (0.34, 0.27, 0.24)).Turn(z: i * 50).Detail(0.7);
        }
    }, gloss: 0);

    public static Prop Doughnut() => Prop.Of(2.7, 2.7, m =>
    {
        m.Torus(s_baked, (0, 0, 0.48), 1.8, 1).Gloss(0);
        // The icing is thinner than the dough but sits higher, so it tops out at 1.10 against 0.98
        // and the dough still shows at the sides.
        m.Torus(Pink, (0, 0, 0.66), 1.78, 0.88);
        for (int i = 0; i < 16; i++)
        {
            var (x, y) = Outlines.Polar(0.78 + i % 3 * 0.13, i * 22.5);
            // Even sprinkles are white; odd ones take Rainbow 2 to 4, which are yellow, green and
            // blue.
            m.Quad(i % 2 == 0 ? Color.White : Rainbow[2 + i % 3], (x, y, 1.11), 0.09, 0.27).Turn(z: i * 70).Fine();
        }
    });

    public static Prop Cupcake() => Prop.Of(2, 2, m =>
    {
        m.Cone(Blue.Lighter(0.25), (0, 0, 0.55), 1.4, 1.1, 1.95);
        // The case leans out by 0.275 over a height of 1.1, which is 14 degrees, hence 90 + 14.
        m.Quad(Color.White, (0, -0.86, 0.55), 0.14, 1.08).Turn(x: 104).Around(12).Fine();
        m.Ball(Cream, (0, 0, 1.3), (2.2, 2.2, 0.9)).Detail(0.9);
        m.Dome(Pink, (0, 0, 1.68), (1.6, 1.6, 0.8), from: -30);
        m.Dome(Cream, (0, 0, 2.05), (1, 1, 0.6), from: -30);
        m.Ball(Red, (0, 0, 2.5), 0.55).Gloss(1);
    }, gloss: 0.2);

    public static Prop Apple() => Prop.Of(2, 2, m =>
    {
        m.Ball(Color.Hex("#9edb45"), (0, 0, 1), (2.3, 2.3, 2), square: 0.12);
        m.Cylinder(Chocolate, (0.05, 0, 2.2), 0.14, 0.6).Turn(y: 12);
        m.Ball(Green.Darker(0.2), (-0.45, 0, 2.2), (0.9, 0.45, 0.12)).Turn(y: 20);
    }, gloss: 0.9);

    public static Prop OrangeSlice() => Prop.Of(2.2, 2.2, m =>
    {
        m.Cylinder(Orange, (0, 0, 0.17), 2.3, 0.34).Detail(1.2);
        m.Disc(Cream, (0, 0, 0.35), 2.08);
        // The centre point turns the arc into a wedge. It spans 42 of the 45 degrees that an
        // eighth has, and sits 0.12 out, which leaves lines of pith between the wedges.
        m.Fill(Color.Hex("#ffb43c"), (0.12, 0, 0.37), [Vector2.Zero, .. Outlines.Arc(0.84, -21, 21)]).Around(8);
    });

    public static Prop Strawberry() => Prop.Of(1.5, 1.9, m => m.Group((0, 0.25, 0.65), berry =>
    {
        berry.Dome(Red, 0, (1.45, 1.35, 1.2));
        // The berry is modelled upright with its long half hanging down, and the group then tips
        // it over. The seeds are placed on this piece, so they follow its curve.
        var tip = berry.Dome(Red, 0, (1.45, 1.35, 2.5)).Turn(x: 180);
        berry.Star(Green, (0, 0, 0.55), 1.35, 0.16, points: 6, inner: 0.4);
        for (int i = 0; i < 22; i++)
            berry.Disc(Yellow.Lighter(0.4), (0, 0, 0.02), 0.11).On(tip, i * GoldenAngle, 4 + i * 2.6).Fine();
    }).Turn(x: -75), gloss: 0.9);

    public static Prop SugarCubes() => Prop.Of(2.3, 1.5, m =>
    {
        m.Box(Color.White, (-0.6, 0, 0.45), 0.9, 0.08).Turn(z: 15);
        m.Box(Color.White, (0.55, -0.1, 0.45), 0.9, 0.08).Turn(z: -20);
        // Rests on the two cubes below: 0.9 + 0.45 = 1.35.
        m.Box(Color.White, (0, 0, 1.35), 0.9, 0.08).Turn(z: 35);
    }, gloss: 0);

    public static void Pancakes(MeshBuilder m)
    {
        // The step in height equals the thickness, so the stack has no gaps and ends at 0.96, just
        // below the syrup. The middle pancake is paler and set off by 0.12.
        for (int i = 0; i < 3; i++)
            m.Cylinder(s_baked.Lighter(i % 2 * 0.2), (i % 2 * 0.12, 0, 0.16 + i * 0.32), 2.8 - i * 0.1, 0.32, 0.14).Gloss(0);
        m.Fill(Color.Hex("#b9642a"), (0, 0, 0.98), Outlines.Blob(0.9, 1));
        m.Box(Yellow.Lighter(0.35), (0, 0, 1.1), (0.6, 0.6, 0.25)).Turn(z: 25);
    }

    public static void FriedEgg(MeshBuilder m)
    {
        m.Fill(s_baked, (0, 0, 0.01), Outlines.Blob(1.25, 2));
        // The same phase as the brown blob below gives the same outline, so the crisp edge follows
        // the white all the way round.
        m.Fill(Cream, (0, 0, 0.05), Outlines.Blob(1.17, 2));
        m.Dome(Color.Hex("#ffb81f"), (0.15, 0.05, 0.05), (1.1, 1.1, 0.7)).Gloss(1);
    }
}
