/*
 * Mixes the sprays for shots that leave a muzzle or land. Each style array is built once for a
 * blast of radius one, and the three impact methods play it in a new object scaled to the radius
 * they are given. The muzzle flash takes no radius and keeps its own size.
 */
using static Tovrena.Content.Sprays;

namespace Tovrena.Content;

/// <summary>What is seen where a shot leaves and where it lands.</summary>
public static class BlastLooks
{
    /// <summary>
    /// Has to stay above s_explosion: static fields are initialised in textual order, and the puffs
    /// there would otherwise take a null gradient.
    /// </summary>
    private static readonly Gradient s_fireToSmoke =
        new((0, Color.White), (0.15f, Sunshine), (0.45f, Flame), (0.62f, Color.Hex("#f2705a")), (0.8f, Color.Hex("#d9cfe0")));

    private static readonly ParticleStyle[] s_explosion =
    [
        Glow(Palette.Ink.WithAlpha(0.35f), 0.9f, 0.7f),
        Ring(Sunshine, 1, 0.32f),
        Puffs(8, Color.White) with { ColorOverLife = s_fireToSmoke, Outward = (1, 2.8f), Size = (0.55f, 0.85f) },
        Puffs(3, Sunshine, Palette.Gold) with { Outward = (0.3f, 1.2f), Size = (0.5f, 0.65f), Life = (0.28f, 0.36f) },
        Stars(5, Sunshine, Color.White) with { Size = (0.2f, 0.3f), Outward = (2.5f, 3.5f) },
        Flash(Color.White, 1.4f, 0.13f),
    ];

    /// <summary>
    /// The ring ends a little outside the nominal radius: for a slam of radius 3 it runs out to
    /// 3.15.
    /// </summary>
    private static readonly ParticleStyle[] s_slam =
    [
        Glow(Palette.Ink.WithAlpha(0.3f), 0.8f, 0.6f),
        Ring(Color.White, 1.05f),
        Skirt(13, Dust, Color.White),
        Stars(4, Palette.Gold) with { Size = (0.2f, 0.3f), Outward = (1.5f, 2.5f) },
    ];

    private static readonly ParticleStyle[] s_magic =
    [
        Glow(Palette.Purple, 1.2f, 0.7f),
        Ring(Lilac, 1),
        Puffs(5, Palette.Purple, Lilac) with { Outward = (1, 2.5f), Size = (0.45f, 0.7f) },
        Single("Fx_Bubble", Lilac, 1.5f, 0.3f) with { SizeOverLife = Spread, ColorOverLife = Fade },
        Sparkles(8, Color.White, Ice) with { Radius = (0.3f, 0.9f), Upward = (1, 3), Size = (0.3f, 0.5f), EmitSeconds = 0.15f },
        Flash(Color.White, 1.2f),
    ];

    /// <summary>
    /// The orange flash is larger and lasts longer than the white one, so it shows as a rim around
    /// a hot core.
    /// </summary>
    private static readonly ParticleStyle[] s_muzzleFlash = [Flash(Palette.Orange, 1.15f, 0.12f), Flash(Color.White, 0.7f, 0.1f)];

    public static SceneObject Explosion(float radius) => Play("Explosion", s_explosion).Scaled(radius);

    public static SceneObject Slam(float radius) => Play("Slam", s_slam).Scaled(radius);

    public static SceneObject Magic(float radius) => Play("Magic", s_magic).Scaled(radius);

    public static SceneObject MuzzleFlash() => Play("MuzzleFlash", s_muzzleFlash);
}
