/*
 * Draws flat pictures and scatters them along both sides of the field. Strew works through the
 * Ground it extends, which collects the pictures into its patches, and takes its randomness from
 * the Clutter, so the same seed and call order give the same layout. Pictures that need a colour
 * are methods returning a recipe; the others are recipes themselves.
 */
using static Tovrena.Content.Paints;

namespace Tovrena.Content;

/// <summary>Things so flat that toys can walk over them, to colour the margins of the field.</summary>
internal static class Litter
{
    /// <summary>
    /// Height between layers of one picture. Two coats above Overprint reach 0.028, still below the
    /// board's tiles at 0.037.
    /// </summary>
    private const double Coat = 0.003;
    private const double Spacing = 8.5;

    /// <summary>Deals the pictures in turn up both margins of the field.</summary>
    public static void Strew(this Ground ground, Clutter clutter, params Action<MeshBuilder>[] pictures)
    {
        int dealt = 0;
        for (double y = Arena.Field.Y + 4; y < Arena.Field.Max.Y - 2; y += Spacing / 2)
        {
            // Even counts go left (-1) and odd ones right (+1), so pictures on one side are about
            // 8.5 apart. With an even number of pictures, each one stays on its own side. At least
            // one must be passed, as the remainder below divides by their number.
            double x = (dealt % 2 * 2 - 1) * clutter.Between(10.2, 11.8);
            ground.Draw(x, y, Ground.Overprint, pictures[dealt++ % pictures.Length]).Turn(z: clutter.Between(-35, 35));
        }
    }

    public static Action<MeshBuilder> Jigsaw(Color color) => m =>
    {
        // The same outline in a darker shade, shifted 0.12 towards the viewer's side and one coat
        // lower, shows as the piece's thickness.
        Cut(color.Darker(0.3), (0, -0.12, 0));
        Cut(color, (0, 0, Coat));

        void Cut(Color face, Xyz at) => m.Group(at, piece =>
        {
            piece.Quad(face, 0, 1.2, 1.2);
            piece.Disc(face, (0, 0.8, 0), 0.6).Detail(0.7);
            piece.Disc(face, (0.8, 0, 0), 0.6).Detail(0.7);
        });
    };

    public static void Drawing(MeshBuilder m)
    {
        m.Quad(Cream, 0, 3.4, 2.6);
        m.Quad(Green, (0, -0.95, Coat), 3, 0.25);
        m.Quad(Blue, (-0.5, -0.35, Coat), 1.1, 0.95);
        m.Fill(Red, (-0.5, 0.13, Coat), new(-0.8f, 0), new(0.8f, 0), new(0, 0.75f));
        m.Quad(Yellow, (-0.5, -0.3, Coat * 2), 0.4, 0.4);
        m.Star(Orange, (0.95, 0.55, Coat), 1.1, points: 8, inner: 0.55);
    }

    public static Action<MeshBuilder> Leaf(Color color) => m =>
    {
        // Cubing the sine pinches the outline to points at the ends: t = 0 gives the tip (0, 1.1),
        // t = 0.25 the widest point (0.6, 0), and t = 0.5 the base (0, -1.1).
        m.Fill(color, 0, Outlines.Path(10, t => (0.6 * Math.Pow(Math.Sin(t * Math.Tau), 3), 1.1 * Math.Cos(t * Math.Tau))));
        m.Quad(color.Darker(0.25), (0, -0.35, Coat), 0.1, 2.2);
        m.Quad(color.Darker(0.25), (0.2, 0.05, Coat), 0.08, 0.6).Turn(z: -42).Mirror();
    };

    public static void Puddle(MeshBuilder m)
    {
        m.Fill(Color.Hex("#d8b678"), 0, Outlines.Blob(1.9, 4)).Scale((1, 0.8, 1));
        m.Fill(Color.Hex("#7fd4ee"), (0, 0, Coat), Outlines.Blob(1.55, 4)).Scale((1, 0.8, 1));
        m.Stroke(Color.White, (0, 0, Coat * 2), 0.12, Outlines.Arc(0.85, 100, 170));
    }

    public static Action<MeshBuilder> Footprint(Color color) => m =>
    {
        m.Disc(color, (0, 0.3, 0), 1.3).Scale((1, 1.2, 1)).Detail(0.7);
        m.Disc(color, (0.08, -0.65, 0), 0.95).Scale((1, 1.4, 1)).Detail(0.7);
        // Toes shrink and drop back along a curve: the first is 0.46 wide at (-0.45, 1.42), the
        // last 0.25 at (0.69, 0.97).
        for (int toe = 0; toe < 4; toe++)
            m.Disc(color, (toe * 0.38 - 0.45, 1.42 - toe * toe * 0.05, 0), 0.46 - toe * 0.07).Detail(0.7);
    };

    public static Action<MeshBuilder> Splash(Color color) => m =>
    {
        m.Fill(color, 0, Outlines.Blob(0.9, 2.5));
        m.Disc(color, (1.25, 0.5, 0), 0.42).Detail(0.7);
        m.Disc(color, (-0.9, -0.95, 0), 0.3).Detail(0.7);
        m.Stroke(color.Lighter(0.6), (0, 0, Coat), 0.12, Outlines.Arc(0.5, 100, 170));
    };

    public static void Embroidery(MeshBuilder m)
    {
        m.Disc(Green.Lighter(0.2), (0.95, -0.6, 0), 1).Scale((1, 0.45, 1)).Turn(z: -25).Mirror().Detail(0.6);
        // Five petals lie one coat above the leaves and one below the yellow centre, which covers
        // where they meet.
        m.Disc(Cream, (0, 0.55, Coat), 0.7).Around(5).Detail(0.7);
        m.Disc(Yellow, (0, 0, Coat * 2), 0.6).Detail(0.7);
    }
}
