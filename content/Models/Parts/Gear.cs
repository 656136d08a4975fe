using static Tovrena.Content.Paint;

namespace Tovrena.Content;

/// <summary>What toys of either side wear and carry as they rise in level.</summary>
internal static class Gear
{
    /// <summary>Upright, with its grip at the origin.</summary>
    public static Piece Sword(this MeshBuilder m, Color blade, Color hilt, double length) => m.Group(0, sword =>
    {
        double half = 0.05 + length * 0.07;
        sword.Prism(blade, (0, 0, 0.14), 0.07, (half * 0.7, 0), (half, length - 0.18), (0, length), (-half, length - 0.18), (-half * 0.7, 0))
            .Turn(x: 90).Gloss(Metal);
        sword.Box(hilt, (0, 0, 0.15), (half * 3.8, 0.12, 0.09));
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
    public static Piece Cape(this MeshBuilder m, Xyz nape, Color cloth, Color badge) => m.Group(nape, cape =>
    {
        cape.Cone(cloth, (0, 0, -0.38), 1, 0.76, topWidth: 0.55).Scale((1, 0.28, 1)).Gloss(0.15).Detail(0.8);
        cape.Star(badge, (0, -0.128, -0.46), 0.34).Turn(x: 85).Fine();
    }).Turn(x: -30);

    /// <summary>Stands on its origin, one unit wide.</summary>
    public static Piece Crown(this MeshBuilder m, Xyz at, Color velvet) => m.Group(at, crown =>
    {
        crown.Gloss = Metal;
        crown.Cone(Gold, (0, 0, 0.15), 0.86, 0.3, topWidth: 1);
        crown.Prism(Gold, (0, 0.43, 0.28), 0.1, (0.27, 0), (0, 0.46), (-0.27, 0)).Turn(x: 76).Around(5);
        crown.Dome(velvet, (0, 0, 0.3), (0.74, 0.74, 0.5)).Gloss(0.2).Detail(0.8);
    });

    /// <summary>A right wing of three feathers, spreading out and up from its root.</summary>
    public static Piece Wing(this MeshBuilder m, Xyz root, Color color) => m.Group(root, wing =>
        wing.Prism(color, 0, 0.06, (0, -0.08), (0.24, 0), (0.21, 0.09), (0.34, 0.2), (0.26, 0.26), (0.35, 0.52), (0.08, 0.3), (-0.04, 0.1))
            .Turn(x: 110));

    /// <summary>A right horn that curves upwards.</summary>
    public static Piece Horn(this MeshBuilder m, Xyz root, Color color) => m.Group(root, horn =>
    {
        horn.Cone(color, (0.07, 0, 0.04), 0.22, 0.24, topWidth: 0.17).Turn(y: 58);
        horn.Cone(color, (0.19, 0, 0.21), 0.18, 0.3).Turn(y: 14);
    });

    /// <summary>Sticks out backwards from its origin.</summary>
    public static Piece WindUpKey(this MeshBuilder m, Color color) => m.Group(0, key =>
    {
        key.Gloss = Metal;
        key.Box(color, (0, -0.14, 0), (0.09, 0.34, 0.09));
        key.Torus(color, (0.17, -0.32, 0), 0.24, 0.11).Mirror();
    });

    /// <summary>A dart blaster, gripped at the origin and aimed along +y.</summary>
    public static Piece Blaster(this MeshBuilder m, Color body, Color tip, int barrels) => m.Group((0, 0, 0.1), gun =>
    {
        gun.Gloss = Plastic;
        gun.Box(body, (0, 0.08, 0), (0.12 + barrels * 0.1, 0.46, 0.24), 0.06);
        for (int i = 0; i < barrels; i++)
            gun.Cone(tip, ((i - (barrels - 1) / 2.0) * 0.17, 0.44, 0.01), 0.13, 0.28, topWidth: 0.21).Forward();
    });

    /// <summary>A four-holed button, lying flat.</summary>
    public static Piece Button(this MeshBuilder m, Xyz at, Color color, double width) => m.Group(at, button =>
    {
        button.Gloss = 0.5;
        button.Cylinder(color, 0, width, width * 0.14);
        button.Disc(color.Darker(), (0, 0, width * 0.08), width * 0.72).Detail(0.8);
        button.Quad(Cream, (width * 0.11, width * 0.11, width * 0.1), width * 0.12, width * 0.12).Around(4).Fine();
    });
}
