/*
 * Builds the wooden railway along the X axis: lengths of track that join end to end, stops for the
 * ends of a line, and a train that slides to and fro. Train puts a locomotive and two wagons
 * together from their own recipes, which both stand on Wheels.
 */
using static Tovrena.Content.Paints;

namespace Tovrena.Content;

/// <summary>A wooden railway that runs from left to right.</summary>
internal static class TrainSet
{
    /// <summary>
    /// Placements are spaced by this, so the sleepers and rails have to fill it exactly.
    /// </summary>
    public const double TrackLength = 9;

    private const int Sleepers = 8;

    /// <summary>
    /// The zero footprint means that no shadow is made.
    /// </summary>
    public static Prop Track() => Prop.Of(0, 0, m =>
    {
        for (int i = 0; i < Sleepers; i++)
            m.Quad(Color.Hex("#a86f42"), ((i + 0.5) * TrackLength / Sleepers - TrackLength / 2, 0, 0.07), 0.55, 2.1);
        m.Box(Steel, (0, 0.65, 0.17), (TrackLength, 0.24, 0.2)).Around(2);
    }, gloss: 0.1);

    /// <summary>The stops at both ends of a line.</summary>
    public static Prop Buffers(double apart) => Prop.Of(0, 0, m => m.Box(Red, (apart / 2, 0, 0.5), (0.6, 2.3, 1), 0.15).Mirror());

    /// <summary>
    /// The groups are lifted by 0.25, which sets the wheels on the rails, whose top is at 0.27. The
    /// loop slides the train between -3 and 3 with a rest at both ends.
    /// </summary>
    public static Prop Train() => Prop.Of(9.5, 2, m =>
    {
        m.Group((3.2, 0, 0.25), Locomotive);
        m.Group((-0.3, 0, 0.25), wagon => Wagon(wagon, Yellow));
        m.Group((-3.4, 0, 0.25), wagon => Wagon(wagon, Violet));
        m.Ball(Red, (-0.8, 0, 1.6), 0.95);
        m.Ball(Green, (0.2, 0, 1.6), 0.95);
        m.Box(Orange, (-3.85, 0, 1.65), 0.85).Turn(z: 15);
        m.Cone(Blue, (-2.9, 0, 1.9), 0.95, 1.1);
        m.Box(Palette.Ink, (0, 0, 0.75), (8, 0.2, 0.15));
    }) with
    {
        Motion = Motions.Loop(16, Motions.Slide((0, -3), (0.4f, 3), (0.5f, 3), (0.9f, -3))),
    };

    private static void Locomotive(MeshBuilder m)
    {
        Wheels(m, Red);
        m.Box(Blue, (0, 0, 0.6), (3.3, 1.35, 0.35));
        m.Cylinder(Green, (0.55, 0, 1.3), 1.2, 1.9, 0.15).Sideways();
        m.Cylinder(Yellow, (0.35, 0, 1.3), 1.27, 0.18).Sideways();
        m.Box(Red, (-0.9, 0, 1.55), (1.3, 1.3, 1.6));
        m.Box(Cream, (-0.9, 0, 1.8), (0.7, 1.34, 0.6));
        m.Box(Blue, (-0.9, 0, 2.45), (1.65, 1.6, 0.26), 0.1);
        m.Cone(Yellow, (1, 0, 2.2), 0.35, 0.8, 0.75);
        m.Disc(Palette.Ink, (1, 0, 2.62), 0.5);
    }

    private static void Wagon(MeshBuilder m, Color color)
    {
        Wheels(m, Blue);
        m.Box(color, (0, 0, 0.9), (2.6, 1.35, 0.85), 0.1);
    }

    private static void Wheels(MeshBuilder m, Color color)
    {
        // One long roller passes for a pair of wheels, and its mirrored copy makes the other axle.
        m.Cylinder(color, (0.8, 0, 0.45), 0.9, 1.65).Forward().Mirror();
        // The hub stands just beyond the roller's end at 0.825, on the front side only.
        m.Disc(Cream, (0.8, -0.84, 0.45), 0.36).Turn(x: 90).Mirror();
    }
}
