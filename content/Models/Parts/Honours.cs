using static Tovrena.Content.Paint;

namespace Tovrena.Content;

/// <summary>
/// What every toy wears past the last level that its recipe draws by hand: one honour more at each level, on the same
/// ladder for all, so that a merge shows however high it goes.
/// </summary>
internal sealed record Honours(int Rank)
{
    /// <summary>How many levels past the hand-drawn ones still look better than the one before.</summary>
    public const int Ranks = 8;

    private const int BannerFrom = 1;
    private const int HaloFrom = 2;
    private const int RoyalBannerFrom = 3;
    private const int TwinBannersFrom = 4;
    private const int SunburstFrom = 5;
    private const int JewelsFrom = 6;
    private const int StarFrom = 7;
    private const int WingsFrom = 8;

    private const double GrowthPerRank = 0.025;
    private const double DetailLostPerRank = 0.035;

    /// <summary>The honours of a level, for a recipe that draws the levels up to <paramref name="drawn"/> by hand.</summary>
    public static Honours Past(int level, int drawn) => new(Math.Clamp(level - drawn, 0, Ranks));

    /// <summary>Multiplies the toy's size.</summary>
    public double Growth => 1 + Rank * GrowthPerRank;

    /// <summary>Multiplies the toy's own detail, so that its honours cost few more triangles than they add.</summary>
    public double Detail => 1 - Rank * DetailLostPerRank;

    // In a throng, where toys are drawn coarse, only the cloth, the pole and the halo's ring still read: the trim is left to
    // the fine mesh, so that a crowd of high levels costs the renderer little more than one of low levels.

    /// <summary>A banner on a pole by the left shoulder, flying outwards; a pair of them higher up the ladder.</summary>
    /// <param name="shoulder">Where the pole meets the toy, on its left.</param>
    /// <param name="height">How far the pole rises above that point.</param>
    public void Banner(MeshBuilder m, Xyz shoulder, double height, Color cloth)
    {
        if (Rank < BannerFrom)
            return;

        bool royal = Rank >= RoyalBannerFrom;
        var banner = m.Group(shoulder, flag =>
        {
            double width = royal ? 0.5 : 0.4;
            double drop = royal ? 0.56 : 0.44;
            double top = height - 0.06;
            flag.Gloss = Metal;
            flag.Cylinder(Gold, (0, 0, height / 2), 0.07, height);
            if (Rank >= JewelsFrom)
                flag.Ball(Aqua, (0, 0, height + 0.08), (0.16, 0.16, 0.24)).Gloss(1).Fine();
            else if (royal)
                flag.Star(Gold, (0, 0, height + 0.1), 0.3, 0.08).Turn(x: 90).Fine();
            else
                flag.Ball(Gold, (0, 0, height + 0.04), 0.14).Fine();

            // The cloth faces the front, so that it reads against the floor from the camera.
            (double, double)[] swallowtail =
                [(0, 0), (-width, 0), (-width * 0.8, -drop * 0.55), (-width, -drop), (0, -drop - 0.06)];
            flag.Prism(cloth, (-0.03, 0, top), 0.04, swallowtail).Gloss(0.15).Turn(x: 90);
            if (royal)
                flag.Box(Gold, (-width / 2, 0, top + 0.02), (width + 0.08, 0.07, 0.07), 0.02).Fine();
        }).Turn(y: 10);
        if (Rank >= TwinBannersFrom)
            banner.Mirror();
    }

    /// <summary>A halo above the head, with gems, sparkles and a star higher up the ladder.</summary>
    /// <param name="above">A little over the top of the head, or of its hat.</param>
    /// <param name="width">The halo's width, about that of the head.</param>
    public void Halo(MeshBuilder m, Xyz above, double width)
    {
        if (Rank < HaloFrom)
            return;

        m.Group(above, halo =>
        {
            halo.Gloss = Metal;
            halo.Torus(Gold, 0, width, 0.07).Turn(x: -10).Detail(0.85);
            if (Rank >= JewelsFrom)
            {
                halo.Ball(Aqua, (0, width / 2, 0), 0.11).Turn(x: -10).Around(5).Gloss(1).Detail(0.7).Fine();
                halo.Star(Lemon, (width * 0.78, 0.05, -0.3), 0.24, 0.04, points: 4, inner: 0.35).Turn(x: 90).Mirror().Fine();
            }

            if (Rank >= StarFrom)
                halo.Star(Gold, (0, 0, 0.26), 0.4, 0.08).Turn(x: 90).Fine();
        });
    }

    /// <summary>Rays fanning out behind the head, facing the front.</summary>
    /// <param name="behind">Behind the middle of the head.</param>
    /// <param name="width">Across the rays' tips.</param>
    public void Sunburst(MeshBuilder m, Xyz behind, double width)
    {
        if (Rank < SunburstFrom)
            return;

        m.Star(Gold, behind, width, 0.03, points: 12, inner: 0.62).Turn(x: 90).Gloss(Metal);
    }

    /// <summary>A pair of golden wings that spread from the back.</summary>
    /// <param name="root">The right wing's root, on the back.</param>
    public void Wings(MeshBuilder m, Xyz root, double size)
    {
        if (Rank >= WingsFrom)
            m.Wing(root, Gold).Scale(size).Turn(x: 48, z: 20).Mirror().Gloss(Metal);
    }
}
