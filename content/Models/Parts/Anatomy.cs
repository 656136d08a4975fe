using static Tovrena.Content.Paint;

namespace Tovrena.Content;

/// <summary>The limbs and bodies that several toys have in common.</summary>
internal static class Anatomy
{
    public static readonly Xyz Shoulder = (0.31, 0, 0.86);
    public static readonly Xyz Hand = (0.14, 0.2, -0.2);
    public static readonly Xyz Nape = (0, -0.2, 0.98);

    /// <summary>Where a blow lands or a shot leaves, for a toy with something in its right hand.</summary>
    public static readonly Xyz WeaponTip = (0.52, 0.9, 0.92);

    public static void Boots(this Figure toy, Color color) =>
        toy.Legs(0.18, m => m.Box(color, (0, 0.05, 0.19), (0.28, 0.4, 0.38), 0.1));

    public static void Paws(this Figure toy, Color fur, double spread = 0.2) =>
        toy.Legs(spread, m => m.Ball(fur, (0, 0.08, 0.17), (0.34, 0.48, 0.36)).Turn(z: -12));

    public static void PlasticArm(this MeshBuilder m, Color sleeve, Color glove, Color? pauldron)
    {
        var arm = m.Limb(sleeve, 0, Hand * 0.6, 0.21).Detail(0.9);
        if (pauldron is { } plate)
        {
            m.Dome(plate, (0.06, 0, -0.04), (0.38, 0.4, 0.4)).Turn(y: 30);
            arm.Fine();
        }

        m.Ball(glove, Hand, 0.25);
    }

    public static void PlushArm(this MeshBuilder m, Color fur) => m.Limb(fur, 0, Hand, 0.27);

    public static void Tummy(this MeshBuilder m, Color fur, Color belly, double width)
    {
        Xyz centre = (0, 0, 0.62);
        Xyz size = (width, width * 0.88, 0.84);
        m.Ball(fur, centre, size).Detail(0.9);
        m.Patch(belly, centre, size, spread: 40).Detail(0.9);
    }

    public static void Scarf(this MeshBuilder m, Color color)
    {
        m.Cone(color, (0, 0.02, 0.91), 0.78, 0.16, topWidth: 0.62).Detail(0.85);
        m.Prism(color, (0, 0.375, 0.85), 0, (0.17, 0), (-0.17, 0), (0, -0.2)).Turn(x: 74, z: 180);
    }

    public static void RoundEars(this MeshBuilder m, Color fur, Color inside) => m.Group((0.37, 0, 0.33), ear =>
    {
        ear.Ball(fur, 0, (0.34, 0.34, 0.24)).Detail(1.1);
        ear.Disc(inside, (0, 0, 0.112), 0.19, bulge: 0.01).Fine();
    }).Turn(x: -74).Mirror();

    /// <summary>The outline of a rectangle with its corners cut off.</summary>
    public static (double, double)[] Octagon(double width, double length, double cut)
    {
        var (x, y) = (width / 2, length / 2);
        (double X, double Y)[] half = [(x, y - cut), (x - cut, y), (cut - x, y), (-x, y - cut)];
        return [.. half, .. half.Select(corner => (-corner.X, -corner.Y))];
    }

    /// <summary>A chest with a belt and a badge.</summary>
    public static void Tunic(this MeshBuilder m, Color cloth, Color belt, Color badge)
    {
        m.Box(cloth, (0, 0, 0.66), (0.64, 0.5, 0.64), 0.14);
        m.Prism(belt, (0, 0, 0.47), 0.1, Octagon(0.67, 0.53, 0.09)).Fine();
        m.Star(badge, (0, 0.256, 0.68), 0.26).Turn(x: 90, z: 180).Fine();
    }

    /// <summary>A cheerful face under a helmet that is pushed back from the brow; answers the helmet.</summary>
    public static Piece HelmetedHead(this MeshBuilder m, Color helmet)
    {
        var head = m.Ball(Skin, 0, (0.84, 0.78, 0.76)).Gloss(0.25);
        m.Eyes(head, 0.15, apart: 23, up: -2);
        m.Smile(0.17).On(head, 0, -21);
        return m.Dome(helmet, (0, -0.02, 0.02), (0.94, 0.9, 0.9)).Turn(x: 26).Detail(1.1);
    }
}
