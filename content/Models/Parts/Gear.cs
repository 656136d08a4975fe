using static Tovrena.Content.Paint;

namespace Tovrena.Content;

/// <summary>What toys of either side wear and carry as they rise in level.</summary>
internal static class Gear
{
    private static readonly (double, double)[] s_wing =
        [(0, -0.08), (0.24, 0), (0.21, 0.09), (0.34, 0.2), (0.26, 0.26), (0.35, 0.52), (0.08, 0.3), (-0.04, 0.1)];

    /// <summary>Upright, with its grip at the origin.</summary>
    public static Piece Sword(this MeshBuilder m, Color blade, Color hilt, double length) => m.Group(0, sword =>
    {
        double half = 0.055 + length * 0.07;
        double taper = length - 0.2;
        (double, double)[] edge = [(half * 0.7, 0), (half, taper), (0, length), (0, 0)];
        sword.Gloss = Metal;

        // Two halves at an angle make a ridge, so that one of them always catches the light.
        sword.Prism(blade, (0, 0, 0.14), 0.05, edge).Turn(x: 90, z: 16).Mirror();
        sword.Box(hilt, (0, 0, 0.15), (half * 3.4, 0.13, 0.1), 0.03);
    });

    /// <summary>Lying flat, with its top towards +y.</summary>
    public static Piece KiteShield(this MeshBuilder m, Xyz at, Color field, Color rim) => m.Group(at, shield =>
    {
        (double, double)[] outline = [(0.28, 0.26), (0, 0.34), (-0.28, 0.26), (-0.25, -0.12), (0, -0.38), (0.25, -0.12)];
        shield.Prism(rim, 0, 0.08, outline);
        shield.Prism(field, (0, 0, 0.05), 0, outline).Scale(0.78);
        shield.Star(rim, (0, 0.02, 0.06), 0.3).Fine();
    });

    /// <summary>Hangs back from the nape of the neck.</summary>
    public static Piece Cape(this MeshBuilder m, Xyz nape, Color cloth, Color badge, Color? hem = null) => m.Group(nape, cape =>
    {
        cape.Gloss = 0.15;
        cape.Cone(cloth, (0, 0, -0.32), 0.92, 0.64, topWidth: 0.52).Scale((1, 0.3, 1)).Detail(0.9);
        cape.Star(badge, (0, -0.122, -0.38), 0.32).Turn(x: 85).Fine();
        if (hem is { } fur)
            cape.Cone(fur, (0, 0, -0.67), 1, 0.1, topWidth: 0.94).Scale((1, 0.32, 1)).Detail(0.9);
    }).Turn(x: -28);

    /// <summary>Stands on its origin, one unit wide.</summary>
    public static Piece Crown(this MeshBuilder m, Xyz at, Color velvet) => m.Group(at, crown =>
    {
        crown.Gloss = Metal;
        crown.Cone(Gold, (0, 0, 0.15), 0.86, 0.3, topWidth: 1);
        crown.Prism(Gold, (0, 0.43, 0.28), 0.1, (0.28, 0), (0, 0.38), (-0.28, 0)).Turn(x: 78).Around(5);
        crown.Dome(velvet, (0, 0, 0.3), (0.74, 0.74, 0.5)).Gloss(0.2).Detail(0.8).Fine();
    });

    /// <summary>A right wing of three feathers, spreading out and up from its root.</summary>
    public static Piece Wing(this MeshBuilder m, Xyz root, Color color) => m.Group(root, wing =>
        wing.Prism(color, 0, 0.06, s_wing).Turn(x: 110));

    /// <summary>A right horn that curves upwards.</summary>
    public static Piece Horn(this MeshBuilder m, Xyz root, Color color) => m.Group(root, horn =>
    {
        horn.Cone(color, (0.08, 0, 0.045), 0.22, 0.26, topWidth: 0.17).Turn(y: 52);
        horn.Cone(color, (0.2, 0, 0.235), 0.185, 0.3).Turn(y: 20);
    });

    /// <summary>Sticks out backwards from its origin.</summary>
    public static Piece WindUpKey(this MeshBuilder m, Color color) => m.Group(0, key =>
    {
        key.Gloss = Metal;
        key.Box(color, (0, -0.14, 0), (0.09, 0.34, 0.09));
        key.Torus(color, (0.17, -0.32, 0), 0.24, 0.11).Mirror();
    });

    /// <summary>A dart blaster, gripped at the origin and aimed along +y.</summary>
    public static Piece Blaster(this MeshBuilder m, Color body, Color tip, int barrels) => m.Group((0.04, 0, 0.1), gun =>
    {
        gun.Gloss = Plastic;
        gun.Box(body, (0, 0.08, 0), (0.12 + barrels * 0.1, 0.46, 0.24), 0.06);
        for (int i = 0; i < barrels; i++)
        {
            double across = (i - (barrels - 1) / 2.0) * 0.2;
            gun.Cone(tip, (across, 0.47, 0.01), 0.13, 0.36, topWidth: 0.22).Forward();
            gun.Disc(Ink, (across, 0.655, 0.01), 0.12).Forward().Fine();
        }
    }).Turn(x: 16, z: -8);

    /// <summary>A four-holed button, lying flat.</summary>
    public static Piece Button(this MeshBuilder m, Xyz at, Color color, double width) => m.Group(at, button =>
    {
        button.Gloss = 0.5;
        button.Cylinder(color, 0, width, width * 0.14);
        button.Disc(color.Deeper(), (0, 0, width * 0.08), width * 0.72).Detail(0.8);
        button.Quad(Cream, (width * 0.11, width * 0.11, width * 0.1), width * 0.12, width * 0.12).Around(4).Fine();
    });
}
