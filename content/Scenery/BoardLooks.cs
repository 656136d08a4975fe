/*
 * Makes the scene objects for open tiles, locked tiles and bonus gifts. Meshes, the hop animation
 * and the glitter styles are built once as static fields, and each call wraps them in new scene
 * objects, so a change to a shared mesh shows on all pieces that use it. Tile, Padlock, Gift and
 * Ribbon are the recipes behind those meshes.
 */
namespace Tovrena.Content;

/// <summary>The pieces of the merge board.</summary>
public static class BoardLooks
{
    private const double TileWidth = 3;
    private const double Lip = 0.2;

    private static readonly Mesh s_cell = Tile(0.037, Color.Hex("#cdb892"), Color.Hex("#fffaf0"), Color.Hex("#f7eed9"));
    /// <summary>
    /// Starts at 0.049 because the open tile's top layer ends at 0.037 + 2 × 0.004 = 0.045, so a
    /// cover laid over a cell stays above it.
    /// </summary>
    private static readonly Mesh s_cover = Tile(0.049, Color.Hex("#565a80"), Color.Hex("#9499bd"), Color.Hex("#8187ad"));
    private static readonly Mesh s_padlock = MeshBuilder.Build(m => m.Group((0, -0.2, 0.5), Padlock).Turn(x: -28), gloss: 0.9);
    private static readonly Mesh s_redGift = Gift(Palette.Danger);
    private static readonly Mesh s_purpleGift = Gift(Palette.Purple);

    /// <summary>
    /// The gift squashes to 0.75 just before it leaves the ground at 0.18, peaks at 0.4, lands at
    /// 0.62 and squashes again at 0.66. Lift, stretch and turn end on their starting values, or the
    /// loop would jump.
    /// </summary>
    private static readonly AnimatorController s_hop = Motions.Loop(
        1.1f,
        Motions.Lift((0, 0), (0.18f, 0), (0.4f, 0.8f), (0.62f, 0), (1, 0)),
        Motions.Stretch((0, 1), (0.15f, 0.75f), (0.28f, 1.18f), (0.5f, 1), (0.66f, 0.8f), (0.8f, 1.06f), (0.92f, 1)),
        Motions.Turn((0.18f, 0), (0.4f, 14), (0.62f, -6), (0.8f, 0)));

    private static readonly ParticleStyle[] s_glitter =
    [
        Sprays.Halo(Palette.Gold, 1.9f),
        Sprays.Sparkles(4, Color.White, Palette.Gold) with { Loops = true, EmitSeconds = 1 },
    ];

    public static SceneObject Cell() => new SceneObject("Tile").With(new MeshRenderer { Mesh = s_cell });

    public static SceneObject Lock() => new SceneObject("Lock")
        .With(new MeshRenderer { Mesh = s_cover }, new MeshRenderer { Mesh = s_padlock, ShadowRadius = 0.7f });

    /// <summary>
    /// Two gifts shrink to 0.76 and stand apart so that both fit on a tile 3 wide; a single one is
    /// enlarged to 1.1.
    /// </summary>
    public static SceneObject BonusSquad(bool doubled) => Sprays.Play("Gifts", s_glitter).Holding(doubled
        ? [Hopping(s_purpleGift, 20).At(0.7f, 0.4f).Scaled(0.76f), Hopping(s_redGift, -25).At(-0.68f, -0.6f).Scaled(0.76f)]
        : [Hopping(s_redGift, 25).At(0, -0.15f).Scaled(1.1f)]);

    private static SceneObject Hopping(Mesh gift, float heading) => Motions.Moving("Gift", gift, s_hop, 1).Turned(0, 0, heading);

    // The tile is flat, so that toys and markers stand on it; its thickness is only painted.
    private static Mesh Tile(double height, Color lip, Color rim, Color face) => Ground.Flat(m =>
    {
        const double Step = 0.004;
        m.Fill(lip, (0, 0, height), Outlines.Rounded(TileWidth, TileWidth, 0.45));
        // Shortened by Lip and shifted by half of it, the rim spans -1.3 to 1.5 in y over a lip of
        // -1.5 to 1.5. The far edges meet, and a 0.2 strip shows at the near side.
        m.Fill(rim, (0, Lip / 2, height + Step), Outlines.Rounded(TileWidth, TileWidth - Lip, 0.45));
        m.Fill(face, (0, Lip / 2, height + Step * 2), Outlines.Rounded(TileWidth - 0.3, TileWidth - Lip - 0.3, 0.32));
    });

    private static void Padlock(MeshBuilder m)
    {
        m.Box(Palette.Gold, 0, (1.25, 0.5, 0.95), 0.18).Detail(0.7);
        m.Torus(Color.Hex("#e4ebf7"), (0, 0, 0.55), 0.7, 0.22).Forward().Scale((1, 1, 1.25));
        // The body's front is at y = -0.25, so the keyhole at -0.26 lies just before it and is not
        // buried.
        m.Disc(Palette.Ink, (0, -0.26, 0.08), 0.3).Turn(x: 90);
        m.Quad(Palette.Ink, (0, -0.26, -0.12), 0.13, 0.3).Turn(x: 90);
    }

    private static Mesh Gift(Color paper) => MeshBuilder.Build(
        m =>
        {
            m.Box(paper, (0, 0, 0.5), (1.3, 1.3, 1), 0.08);
            m.Box(Color.Lerp(paper, Color.White, 0.18f), (0, 0, 1.08), (1.5, 1.5, 0.34), 0.08);
            m.Group(0, Ribbon);
            m.Group(0, Ribbon).Turn(z: 90);
            m.Torus(Palette.Gold, (0.36, 0, 1.5), 0.42, 0.2).Scale((1.25, 1, 1.6)).Turn(x: 65, y: -25).Mirror();
            m.Ball(Palette.Orange, (0, 0, 1.38), 0.36);
        },
        gloss: 0.7);

    private static void Ribbon(MeshBuilder m)
    {
        // Slightly wider than the box (1.34 against 1.3), as the next band is than the lid (1.53
        // against 1.5), so the ribbon stands proud of the paper.
        m.Box(Palette.Gold, (0, 0, 0.5), (0.3, 1.34, 0.98));
        m.Box(Palette.Gold, (0, 0, 1.09), (0.3, 1.53, 0.36));
    }
}
