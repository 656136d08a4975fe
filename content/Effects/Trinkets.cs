/*
 * Builds three small meshes once, when the class is first used, for effects to share.
 */
namespace Tovrena.Content;

/// <summary>Small meshes that effects throw about, each one unit across. The white ones take their particle's colour.</summary>
internal static class Trinkets
{
    public static readonly Mesh Brick = MeshBuilder.Build(
        m =>
        {
            m.Box(Color.White, 0, (1.1, 0.58, 0.45));
            // The stud is centred at 0.3 and 0.17 high, so it starts at 0.215, just inside the
            // brick's top at 0.225, and leaves no gap.
            m.Cylinder(Color.White, (0.27, 0, 0.3), 0.34, 0.17).Mirror();
        },
        gloss: 0.8);

    public static readonly Mesh Button = MeshBuilder.Build(
        m =>
        {
            m.Cylinder(Color.White, 0, 1, 0.18);
            // At 0.21 against the disc's 0.18, the four dark holes stand 0.015 proud of both
            // faces.
            m.Box(Palette.Ink, (0.14, 0.14, 0), (0.14, 0.14, 0.21)).Around(4);
        },
        gloss: 0.6);

    public static readonly Mesh BouncyBall = MeshBuilder.Build(
        m =>
        {
            var ball = m.Ball(Palette.Danger, 0, 1);
            m.Torus(Palette.Gold, 0, 0.84, 0.22).Scale((1, 1, 1.6));
            m.Star(Color.White, (0, 0, 0), 0.5, 0.08).On(ball, 0, 90);
            m.Star(Color.White, (0, 0, 0), 0.5, 0.08).On(ball, 0, -90);
        },
        gloss: 1,
        detail: 1.4);
}
