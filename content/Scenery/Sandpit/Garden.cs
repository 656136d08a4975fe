/*
 * Builds the wooden frame, the fence panel and the plants as props, in the same way as the beach
 * toys. Sandpit lines the pit with planks and corner seats, repeats the fence along the back and
 * scatters the plants over the lawn. Flower is a shared part that Flowers draws twice, in
 * different sizes and colours.
 */
using static Tovrena.Content.Paints;

namespace Tovrena.Content;

/// <summary>The sandpit's frame and what grows beyond it.</summary>
internal static class Garden
{
    private static readonly Color s_leaf = Color.Hex("#48ad55");

    /// <summary>
    /// The grain lines grow with the length but keep their centres at -2 and 3, so a plank much
    /// shorter than about 10 would let the second one run past its end. The wood's top is at 1.6;
    /// lines at 1.61 and bolts at 1.62 lie just clear of it and of each other.
    /// </summary>
    public static Prop Plank(double length) => Prop.Of(length, 3, m =>
    {
        var wood = Color.Hex("#cf8f55");
        m.Box(wood, (0, 0, 0.7), (length - 0.1, 2.4, 1.8), 0.25).Detail(0.6);
        m.Quad(wood.Darker(0.12), (-2, 0.4, 1.61), length * 0.5, 0.1);
        m.Quad(wood.Darker(0.12), (3, -0.35, 1.61), length * 0.4, 0.1);
        m.Disc(Steel, (length / 2 - 1, 0, 1.62), 0.5).Mirror();
    }, gloss: 0.1);

    public static Prop CornerSeat() => Prop.Of(6, 6, m => m.Box(Red, (0, 0, 1.1), (5.5, 5.5, 2.2), 0.4));

    public static Prop Fence() => Prop.Wall(m =>
    {
        const int Pickets = 8;
        // Sky, hedge, rails and pickets stand at falling y, from 2 down to 0, to layer from back
        // to front. The extra 0.02 makes neighbouring panels overlap, which hides the seam.
        m.Quad(Color.Hex("#a9dfff"), (0, 2, 40), Ground.WallLength + 0.02, 80).Turn(x: 90);
        m.Quad(s_leaf, (0, 1.5, 4), Ground.WallLength + 0.02, 8).Turn(x: 90);
        m.Box(Cream.Darker(0.12), (0, 0.6, 4), (Ground.WallLength, 0.5, 1.4));
        m.Box(Cream.Darker(0.12), (0, 0.6, 11), (Ground.WallLength, 0.5, 1.4));
        for (int i = 0; i < Pickets; i++)
        {
            // Centres each picket in its eighth of the wall, from -0.4375 to 0.4375 of the length.
            // The half step left at both ends keeps the spacing even from one panel to the next.
            double x = ((i + 0.5) / Pickets - 0.5) * Ground.WallLength;
            m.Prism(Cream, (x, 0, 0), 0, (-1.6, 0), (1.6, 0), (1.6, 14), (0, 16), (-1.6, 14)).Turn(x: 90);
        }
    });

    public static Prop Bush() => Prop.Of(4.2, 3, m =>
    {
        var crown = m.Ball(s_leaf, (0, 0.2, 1.1), 2.8).Detail(0.8);
        m.Dome(s_leaf.Lighter(0.12), (1.35, -0.3, 0.3), 1.9, from: -20).Mirror().Detail(0.8);
        for (int i = 0; i < 5; i++)
            m.Star(Pink, (0, 0, 0.03), 0.45, inner: 0.7).On(crown, 110 + i * 35, 30 + i % 2 * 30);
    }, gloss: 0);

    public static Prop Flowers() => Prop.Of(2, 1.6, m =>
    {
        m.Group((-0.6, 0, 0), flower => Flower(flower, Color.White));
        m.Group((0.7, -0.3, 0), flower => Flower(flower, Pink)).Scale(0.72);
        m.Dome(s_leaf, (0, 0.55, 0.1), (0.55, 1.3, 0.4)).Turn(x: 20).Around(5).Detail(0.5);
    }, gloss: 0);

    public static Prop Toadstool() => Prop.Of(1.8, 1.8, m =>
    {
        m.Cone(Cream, (0, 0, 0.6), 0.85, 1.2, 0.6);
        var cap = m.Dome(Red, (0, 0, 1.1), (2, 2, 1.6));
        // Steps of 103 degrees wrap round to 0, 103, 206, 309, 52, 155 and 258, so the seven spots
        // end up about 51 degrees apart while the second angle climbs from 22 to 70.
        for (int i = 0; i < 7; i++)
            m.Disc(Cream, (0, 0, 0.01), 0.36).On(cap, i * 103, 22 + i * 8);
    });

    private static void Flower(MeshBuilder m, Color petals)
    {
        m.Cylinder(s_leaf, (0, 0, 1), 0.14, 2);
        m.Group((0, -0.1, 2.05), head =>
        {
            head.Disc(petals, (0, 0.48, 0), 0.6, bulge: 0.08).Around(6).Detail(0.7);
            head.Dome(Yellow, (0, 0, 0.03), (0.6, 0.6, 0.4));
        }).Turn(x: 30);
    }
}
