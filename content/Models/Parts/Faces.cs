using static Tovrena.Content.Paint;

namespace Tovrena.Content;

/// <summary>Eyes, mouths and noses. A feature lies flat, looking up, until it is stuck on a head.</summary>
internal static class Faces
{
    private static readonly Color s_mouth = Color.Hex("#7a2440");
    private static readonly (double, double)[] s_smile =
        [(0.5, 0.15), (-0.5, 0.15), (-0.38, -0.17), (-0.15, -0.33), (0.15, -0.33), (0.38, -0.17)];

    public static Piece BeadEye(this MeshBuilder m, double size) => m.Group(0, eye =>
    {
        eye.Disc(Ink, 0, size, bulge: size * 0.1).Scale((1, 1.3, 1)).Detail(1.3).Gloss(0.3);
        eye.Disc(White, (size * 0.1, size * 0.24, size * 0.11), size * 0.4).Fine();
    });

    public static Piece WideEye(this MeshBuilder m, double size, Color iris) => m.Group(0, eye =>
    {
        eye.Dome(iris, (0, 0, -size * 0.06), (size, size * 1.12, size * 0.36)).Gloss(0.3).Detail(1.4);
        eye.Group((size * 0.06, -size * 0.02, size * 0.12), pupil => pupil.BeadEye(size * 0.56));
    });

    /// <summary>For the right eye; a positive slant frowns.</summary>
    public static Piece Brow(this MeshBuilder m, Color color, double width, double slant) =>
        m.Group((0, 0, 0.04), brow => brow.Capsule(color, 0, width * 0.28, width).Sideways()).Turn(z: -slant);

    public static Piece Smile(this MeshBuilder m, double width) =>
        m.Prism(s_mouth, (0, 0, 0.008), 0, s_smile).Scale(width).Fine();

    /// <summary>Bead eyes and rosy cheeks.</summary>
    public static void Eyes(this MeshBuilder m, Piece head, double size, double apart = 25, double up = 4)
    {
        m.BeadEye(size).On(head, apart, up).Mirror();
        m.Disc(Blush, 0, size * 0.85).On(head, apart + 18, up - 17).Mirror().Fine();
    }

    public static void Snout(this MeshBuilder m, Piece head, Color fur, Color nose, double size) => m.Group(0, snout =>
    {
        snout.Dome(fur, (0, 0, -size * 0.12), (size, size * 0.8, size * 0.8)).Detail(1.2);
        snout.Dome(nose, (0, size * 0.12, size * 0.22), (size * 0.4, size * 0.28, size * 0.3)).Gloss(0.6);
        snout.Group((0, -size * 0.13, size * 0.26), mouth => mouth.Smile(size * 0.3)).Turn(x: 18);
    }).On(head, 0, -14);

    /// <summary>A round patch that hugs the front of the ball with this centre and size, spreading so many degrees.</summary>
    public static Piece Patch(this MeshBuilder m, Color color, Xyz centre, Xyz size, double spread) =>
        m.Dome(color, centre, 1, from: 90 - spread).Forward().Scale(size * 1.025);

    /// <summary>A row of stitches up and over a ball, along the line so many degrees right of its front.</summary>
    public static void Seam(this MeshBuilder m, Piece ball, Color thread, double right, double from, int stitches)
    {
        for (int i = 0; i < stitches; i++)
            m.Quad(thread, (0, 0, 0.004), 0.13, 0.03).On(ball, right, from + i * 14).Fine();
    }
}
