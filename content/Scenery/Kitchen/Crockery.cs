/*
 * Builds tableware as props, from simple solids stacked upwards from z = 0. Flat prints lie 0.01
 * or 0.02 off the surface below, so that the two don't flicker through each other. Plate takes its
 * food as a recipe, and Spoon and Fork share Handle.
 */
using static Tovrena.Content.Paints;

namespace Tovrena.Content;

/// <summary>China, glass and cutlery.</summary>
internal static class Crockery
{
    public static Prop Cup(Color glaze) => Prop.Of(3.3, 3.3, m =>
    {
        m.Cone(Color.White, (0, 0, 0.13), 2.4, 0.26, 3.4);
        // The saucer is 0.26 high and centred at 0.13, so this ring clears its top by 0.01.
        m.Stroke(glaze, (0, 0, 0.27), 0.12, Outlines.Arc(1.48));
        m.Cone(glaze, (0, 0, 1.05), 1.6, 1.6, 2.2).Detail(1.1);
        m.Torus(Color.White, (0, 0, 1.85), 2.1, 0.2);
        m.Disc(Color.Hex("#9a5a33"), (0, 0, 1.87), 2).Detail(0.8);
        m.Fill(Cream, (0, 0.05, 1.89), Outlines.Heart(0.95));
        m.Torus(glaze, (1.2, 0, 1.15), 0.85, 0.24).Forward();
        // The wall is 0.95 from the axis at this height, and the dot stands at 0.97. The 10
        // degrees beyond upright follow the wall, which widens by 0.3 over a height of 1.6.
        m.Disc(Color.White, (0, -0.97, 1.05), 0.36).Turn(x: 100).Around(7).Fine();
    }, gloss: 1);

    public static Prop Teapot() => Prop.Of(4, 3, m =>
    {
        var glaze = Color.Hex("#5fd0c0");
        var belly = m.Ball(glaze, (0, 0, 1.2), (3, 3, 2.5));
        m.Dome(Cream, (0, 0, 2.25), (1.6, 1.6, 0.8));
        m.Ball(Red, (0, 0, 2.8), 0.5);
        m.Cone(glaze, (-1.75, 0, 1.6), 0.95, 1.7, 0.4).Turn(y: -48);
        m.Torus(Cream, (1.6, 0, 1.4), 1.3, 0.3).Forward();
        // The dots run from 110 to 250 degrees in steps of 20, and the second angle swaps between
        // 8 and 32 to make a zigzag.
        for (int i = 0; i < 8; i++)
            m.Disc(Cream, (0, 0, 0.01), 0.42).On(belly, 110 + i * 20, 8 + i % 2 * 24);
    }, gloss: 1);

    public static Prop Plate(Action<MeshBuilder> serving) => Prop.Of(4, 4, m =>
    {
        m.Cone(Color.White, (0, 0, 0.14), 3.2, 0.28, 4.2).Detail(1.15);
        m.Stroke(Blue, (0, 0, 0.29), 0.14, Outlines.Arc(1.85));
        // The group lifts the food onto the plate, so a serving recipe counts its heights from 0.
        m.Group((0, 0, 0.3), serving);
    });

    public static Prop JamJar() => Prop.Of(2.2, 2.2, m =>
    {
        m.Cylinder(Color.Hex("#c92f55"), (0, 0, 1.2), 2.1, 2.4, 0.35);
        m.Cylinder(Cream, (0, 0, 1.1), 2.15, 1.1);
        // The label's radius is 1.075, so the heart stands just in front of it at 1.1.
        m.Fill(Red, (0, -1.1, 1.12), Outlines.Heart(0.75)).Turn(x: 90);
        m.Cylinder(Palette.Gold, (0, 0, 2.55), 1.9, 0.42, 0.08);
    }, gloss: 1);

    public static Prop Spoon() => Prop.Of(0.9, 4.6, m =>
    {
        Handle(m);
        m.Dome(Steel, (0, 1.55, 0.1), (1.15, 1.6, 0.16));
        m.Torus(Steel, (0, 1.55, 0.16), 1.1, 0.12).Scale((1, 1.4, 1));
    }, gloss: 1);

    public static Prop Fork() => Prop.Of(0.9, 4.6, m =>
    {
        Handle(m);
        m.Box(Steel, (0, 1.05, 0.14), (0.95, 0.6, 0.14), 0.06);
        m.Box(Steel, (0.13, 1.8, 0.14), (0.14, 1.1, 0.1)).Mirror();
        m.Box(Steel, (0.39, 1.8, 0.14), (0.14, 1.1, 0.1)).Mirror();
    }, gloss: 1);

    private static void Handle(MeshBuilder m)
    {
        // Runs from y = -0.3 to 0.9, so it is sunk in the grip at one end and in the spoon's bowl
        // or the fork's head at the other.
        m.Box(Steel, (0, 0.3, 0.14), (0.22, 1.2, 0.12));
        m.Capsule(Yellow, (0, -1.2, 0.16), 0.48, 2.2).Forward().Scale((1, 1, 0.6));
    }
}
