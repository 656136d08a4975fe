/*
 * Builds what is seen when a skill is used. Five of the effects are sprays, played from static
 * style arrays; of these only the shockwave is written for radius one and scaled by its caller's
 * radius, while the rest carry their final sizes. The meteor is a solid ball with a streak
 * instead, and it is left to the caller to move it.
 */
using static Tovrena.Content.Sprays;

namespace Tovrena.Content;

/// <summary>What is seen when a hero uses a skill.</summary>
public static class SkillLooks
{
    /// <summary>
    /// Three rings of shrinking radius start 0.1 seconds apart, so they read as waves following
    /// each other; the last ends at 0.65 seconds. The dust and stars look tiny here because they
    /// grow with the radius: at 10, dust of 0.16 to 0.26 becomes 1.6 to 2.6.
    /// </summary>
    private static readonly ParticleStyle[] s_shockwave =
    [
        Glow(Palette.Plastic.WithAlpha(0.8f), 1.15f, 0.7f),
        Ring(Color.White, 1.03f, 0.45f),
        Ring(Ice, 0.9f, 0.45f) with { Delay = 0.1f },
        Ring(Palette.Gold, 0.7f, 0.45f) with { Delay = 0.2f },
        Skirt(21, Color.White, Ice) with { Size = (0.16f, 0.26f), Life = (0.45f, 0.6f) },
        Stars(13, Palette.Gold, Sunshine) with { Size = (0.1f, 0.16f), Outward = (1.5f, 3), Upward = (2, 3.5f), Gravity = 4 },
        Flash(Color.White, 0.9f, 0.2f),
    ];

    private static readonly ParticleStyle[] s_reinforcement =
    [
        Confetti(26) with { Outward = (4, 10), Size = (0.4f, 0.6f) },
        Glow(Palette.Gold, 3.6f, 0.8f),
        Ring(Sunshine, 3.6f, 0.55f),
        Skirt(13, Color.White) with { Radius = (1, 1.2f), Outward = (11, 13), Size = (1, 1.4f) },
        Sparkles(8, Palette.Gold) with { Sprite = SpriteLibrary.Get("Fx_Arrow"), Radius = (1.5f, 2.6f), Size = (0.9f, 1.2f) },
    ];

    private static readonly ParticleStyle[] s_flare =
    [
        Sparkles(16, Sunshine, Color.White) with { Radius = (0.8f, 2), Size = (0.7f, 1.2f) },
        Glow(Sunshine, 3, 0.7f),
        Ring(Color.White, 3.2f, 0.5f),
        Hoops(Palette.Gold, 1.6f),
        Flash(Sunshine.WithAlpha(0.9f), 4.5f, 0.22f),
    ];

    /// <summary>
    /// The wide range of upward speeds, 2 to 13, draws the puffs out into a tall column instead of
    /// a flat cloud.
    /// </summary>
    private static readonly ParticleStyle[] s_clone =
    [
        Sparkles(14, Color.White, Ice) with { Radius = (0.8f, 2) },
        Glow(Palette.Purple, 3, 0.8f),
        Hoops(Ice, 1.7f),
        Puffs(13, Lilac, Color.White, Palette.Purple) with { Outward = (5, 10), Upward = (2, 13), Size = (1.2f, 1.8f) },
        Stars(8, Sunshine) with { Outward = (6, 9), Upward = (7, 11), Size = (0.5f, 0.7f) },
    ];

    /// <summary>
    /// The sparkles start anywhere from 1 to 13 out, to fill the area that the large ring sweeps.
    /// The smaller ring starts later but ends at 0.75 seconds, just before the large one at 0.8.
    /// </summary>
    private static readonly ParticleStyle[] s_vanish =
    [
        Sparkles(55, Color.White, Lilac, Sunshine) with { Radius = (1, 13), Size = (0.9f, 1.7f), EmitSeconds = 0.45f },
        Glow(Palette.Purple, 6, 0.8f),
        Ring(Palette.Purple, 15, 0.8f),
        Ring(Lilac, 8, 0.6f) with { Delay = 0.15f },
        Hoops(Color.White, 1.7f),
        Stars(21, Sunshine, Lilac) with { Outward = (14, 30), Upward = (6, 12), Size = (0.7f, 1.1f), Life = (0.6f, 0.9f) },
    ];

    /// <summary>
    /// Whole turns about both axes bring the ball back to its starting pose, so the loop has no
    /// visible seam; a part turn would make it jump.
    /// </summary>
    private static readonly AnimatorController s_tumble = Motions.Loop(0.6f, Motions.Spin(new Vector3(360, 0, 360)));

    public static SceneObject Shockwave(float radius) => Play("Shockwave", s_shockwave).Scaled(radius);

    public static SceneObject Reinforcement() => Play("Reinforcement", s_reinforcement);

    public static SceneObject Flare() => Play("Flare", s_flare);

    /// <summary>
    /// The streak sits on the outer object and only the ball inside tumbles and is scaled, so
    /// neither the spin nor the 1.6 affects the trail.
    /// </summary>
    public static SceneObject Meteor() => new SceneObject("Meteor")
        .With(Trails.Streak(Trails.Hot, width: 2.4f, seconds: 0.35f))
        .Holding(Motions.Moving("Ball", Trinkets.BouncyBall, s_tumble, shadow: 0.5f).Scaled(1.6f));

    public static SceneObject Clone() => Play("Clone", s_clone);

    public static SceneObject Vanish() => Play("Vanish", s_vanish);
}
