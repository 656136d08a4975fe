/*
 * Models the sandpit's toys and creatures as props, built in code from simple solids. A method
 * hands Prop.Of two footprint sizes and a callback that adds shapes to a MeshBuilder; calls
 * chained to a shape turn, scale or repeat that shape. Turret is a shared part, drawn in the local
 * space of the group that the castle gives it. Sandpit builds the props and then sets them out,
 * often placing one prop several times.
 */
using static Tovrena.Content.Paints;

namespace Tovrena.Content;

/// <summary>What has been built, lost and found in the sand.</summary>
internal static class BeachToys
{
    /// <summary>
    /// Sandpit has its own, slightly different sand colour, so a change here recolours the toys and
    /// leaves the ground as it is.
    /// </summary>
    private static readonly Color s_sand = Color.Hex("#ffdf9e");

    public static Prop Bucket(Color color) => Prop.Of(2.4, 2.4, m =>
    {
        m.Cone(color, (0, 0, 1.1), 1.8, 2.2, 2.5);
        m.Cylinder(color.Lighter(0.25), (0, 0, 2.1), 2.75, 0.3);
        m.Dome(s_sand, (0, 0, 2.22), (2.3, 2.3, 0.8)).Gloss(0).Detail(0.8);
        m.Torus(Yellow, (0, -0.25, 1.75), 2.7, 0.16).Turn(x: 22).Detail(0.7).Fine();
        m.Star(Cream, (0, -1.08, 0.85), 0.85).Turn(x: 99);
    }, gloss: 0.9);

    public static Prop Spade(Color color) => Prop.Of(1.3, 4.4, m =>
    {
        m.Ball(color, (0, 1.35, 0.14), (1.5, 1.9, 0.26), square: 0.4);
        m.Capsule(color.Lighter(0.15), (0, -0.2, 0.22), 0.34, 2.9).Forward();
        m.Torus(Yellow, (0, -1.9, 0.18), 0.75, 0.28).Scale((1.2, 0.85, 1));
    }, gloss: 0.9);

    public static Prop Rake() => Prop.Of(1.3, 4, m =>
    {
        m.Capsule(Violet, (0, -0.4, 0.2), 0.34, 3.2).Forward();
        m.Capsule(Violet, (0, 1.2, 0.2), 0.4, 1.9).Sideways();
        m.Capsule(Violet, (0.25, 1.6, 0.16), 0.24, 0.9).Forward().Mirror();
        m.Capsule(Violet, (0.75, 1.6, 0.16), 0.24, 0.9).Forward().Mirror();
    }, gloss: 0.9);

    /// <summary>
    /// The middle tower is Turret at 1.45 times its size, so its floor, at 1.81, rises to about
    /// 2.62. The flagpole is centred at 3.2 and 1.4 long, so its foot at 2.5 stays sunk in the
    /// tower; change scale and pole together.
    /// </summary>
    public static Prop SandCastle() => Prop.Of(4.2, 3.6, m =>
    {
        m.Dome(s_sand.Darker(0.04), 0, (4.8, 4, 0.7)).Detail(0.8);
        m.Box(s_sand, (0, -0.5, 0.7), (2.6, 0.9, 1.2));
        m.Group((1.35, -0.5, 0), Turret).Mirror();
        m.Group((0, 0.6, 0), Turret).Scale(1.45);
        m.Capsule(Color.Hex("#9a6f3e"), (0, -0.94, 0.45), 0.7, 1.2).Scale((1, 0.15, 1));
        m.Cylinder(Cream, (0, 0.6, 3.2), 0.09, 1.4);
        m.Prism(Red, (0, 0.6, 3.6), 0.05, (0, -0.32), (1, 0), (0, 0.32)).Turn(x: 70);
    }, gloss: 0);

    public static Prop Starfish() => Prop.Of(2, 2, m =>
    {
        var coral = Color.Hex("#ff7d5e");
        m.Cone(coral, (0, 0.65, 0.12), 0.95, 1.3, 0.2).Forward().Scale((1, 1, 0.6)).Around(5);
        m.Dome(coral, (0, 0, 0.1), (1, 1, 0.72));
        m.Disc(Cream, (0, 0.5, 0.37), 0.17).Around(5).Fine();
        m.Disc(Cream, (0, 0.88, 0.29), 0.12).Around(5).Fine();
    }, gloss: 0.2);

    public static Prop Shell() => Prop.Of(2, 1.9, m =>
    {
        // Five ribs fan out in steps of 22 degrees, from 46 to 134, each turned to match its
        // place. Odd ribs are lightened by 0.65 and even ones by 0.25, and the height falls from
        // 0.9 in the middle to 0.62 at the ends.
        for (int i = -2; i <= 2; i++)
        {
            var (x, y) = Outlines.Polar(0.9, 90 + i * 22);
            var rib = Pink.Lighter(0.25 + (i & 1) * 0.4);
            m.Dome(rib, (x, y - 0.75, 0.04), (0.66, 1.85, 0.9 - Math.Abs(i) * 0.14)).Turn(z: i * 22).Detail(0.7);
        }

        m.Box(Pink.Lighter(0.25), (0, -0.72, 0.1), (0.9, 0.35, 0.2));
    });

    public static Prop Pebbles() => Prop.Of(2.3, 1.9, m =>
    {
        m.Dome(Color.Hex("#a9b0c8"), (-0.3, 0.2, 0), (1.7, 1.3, 1.5)).Turn(z: 20);
        m.Dome(Color.Hex("#cfd3e0"), (0.8, -0.2, 0), (1, 0.85, 1));
        m.Dome(Color.Hex("#c7a9a0"), (0, -0.75, 0), (0.7, 0.55, 0.7));
    }, gloss: 0.2);

    /// <summary>
    /// The loop slides across in its first quarter, rests until half time, slides back by 0.75 and
    /// rests again. Both stretches, peaking at 0.35 and 0.85, fall within the rests, and the slide
    /// ends where it began, so the loop closes without a jump.
    /// </summary>
    public static Prop Crab() => Prop.Of(2.5, 1.7, m =>
    {
        m.Ball(Red, (0, 0, 0.55), (1.8, 1.3, 0.9));
        for (int i = 0; i < 3; i++)
            m.Limb(Red.Darker(0.12), (0.7, i * 0.25 - 0.1, 0.5), (1.3, i * 0.4 - 0.15, 0.1), 0.18).Mirror();

        m.Ball(Red, (1.05, -0.7, 0.85), (0.45, 0.45, 0.8)).Turn(y: 20).Mirror();
        m.Ball(Red, (0.75, -0.75, 0.8), (0.26, 0.3, 0.55)).Turn(y: -25).Mirror();
        m.Ball(Color.White, (0.27, -0.3, 1.12), 0.46).Mirror();
        m.Ball(Palette.Ink, (0.26, -0.46, 1.22), 0.22).Mirror();
    }) with
    {
        Motion = Motions.Loop(
            4,
            Motions.Slide((0, -0.7f), (0.25f, 0.7f), (0.5f, 0.7f), (0.75f, -0.7f)),
            Motions.Stretch((0.28f, 1), (0.35f, 1.25f), (0.42f, 1), (0.78f, 1), (0.85f, 1.25f), (0.92f, 1))),
    };

    private static void Turret(MeshBuilder m)
    {
        m.Cone(s_sand, (0, 0, 0.8), 1.4, 1.6, 1.05).Detail(0.7);
        m.Cylinder(s_sand.Lighter(0.1), (0, 0, 1.65), 1.3, 0.3).Detail(0.7);
        m.Disc(s_sand.Darker(0.12), (0, 0, 1.81), 0.8).Detail(0.7);
        m.Box(s_sand.Lighter(0.1), (0, 0.5, 1.92), (0.42, 0.24, 0.28)).Around(4);
    }
}
