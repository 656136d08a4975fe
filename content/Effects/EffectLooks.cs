/*
 * Defines reusable effects as static arrays of particle styles, taken from the Sprays recipes and
 * changed through "with", so that every value not named here still comes from the recipe. Each
 * public method builds a new object that plays one array. Hit, Invulnerability and BackdropSwitch
 * put the spray in a child, which leaves the outer object's own position free for the caller while
 * the spray keeps its offset. Sizes are used as written, since nothing here is scaled by a radius.
 */
using static Tovrena.Content.Sprays;

namespace Tovrena.Content;

/// <summary>The effects that are kept for reuse. Each starts afresh whenever it is switched on.</summary>
public static class EffectLooks
{
    private const float ChestHeight = 0.9f;
    /// <summary>
    /// The full width, not the radius: the bubble reaches 1.55 from its centre, so the halo of
    /// radius 1.9 shows 0.35 beyond its rim.
    /// </summary>
    private const float BubbleSize = 3.1f;

    /// <summary>
    /// The flash may start up to 0.3 off the centre, so that repeated hits need not burst on the
    /// very same spot.
    /// </summary>
    private static readonly ParticleStyle[] s_hit =
    [
        Stars(3, Sunshine, Color.White) with { Life = (0.22f, 0.3f), Outward = (4, 6), Size = (0.38f, 0.5f) },
        Flash(Color.White, 1.25f, 0.13f) with { Radius = (0, 0.3f) },
    ];

    private static readonly ParticleStyle[] s_unitAppear =
    [
        Sparkles(10, Sunshine, Color.White) with { Radius = (0.5f, 1.4f) },
        Glow(Sunshine, 2.2f, 0.6f),
        Ring(Color.White, 2.1f, 0.45f),
        Skirt(10, Color.White, Dust) with { Outward = (7, 8), Size = (0.7f, 1) },
        Stars(8, Palette.Gold) with { Upward = (8, 12), Gravity = 12, Size = (0.45f, 0.65f), Life = (0.55f, 0.75f) },
    ];

    /// <summary>
    /// The two sets of puffs do different work. The large ones make the cloud and are gone within
    /// 0.65 seconds; the small ones have less drag than the recipe's 6, so they fly clear of it and
    /// last up to 0.9.
    /// </summary>
    private static readonly ParticleStyle[] s_poof =
    [
        Pieces(Trinkets.Button, 4, Palette.Danger, Palette.Gold, Palette.Purple, Palette.Plushy),
        Puffs(8, Color.White, Dust) with { Outward = (3, 6), Upward = (2, 10), Size = (1, 1.5f), Life = (0.4f, 0.65f) },
        Puffs(6, Color.White) with { Outward = (5, 8), Upward = (6, 12), Drag = 4, Size = (0.25f, 0.4f), Life = (0.7f, 0.9f) },
    ];

    private static readonly ParticleStyle[] s_bricks =
    [
        Pieces(Trinkets.Brick, 8, Palette.Plastic, Palette.Green, Palette.Gold, Color.Hex("#2f74e0"), Palette.Danger),
        Ring(Color.White, 1.3f, 0.3f),
        Flash(Ice, 2, 0.16f),
    ];

    /// <summary>
    /// The styles emit over different spans, so the effect builds up instead of bursting at once.
    /// Confetti goes on longest: 0.55 seconds of emission and up to 0.9 of life make about 1.45
    /// seconds in all, which matters to anything that switches the object off.
    /// </summary>
    private static readonly ParticleStyle[] s_extraForce =
    [
        Confetti(55) with { Radius = (1, 6), EmitSeconds = 0.55f, Upward = (12, 22), Gravity = 10, Size = (0.45f, 0.7f) },
        Glow(Sunshine, 9, 1.2f),
        Ring(Color.White, 9, 0.7f) with { Count = 2, EmitSeconds = 0.6f },
        Skirt(21, Color.White, Dust) with { Radius = (2, 2.5f), Outward = (26, 32), Size = (1.5f, 2.2f), Life = (0.5f, 0.75f) },
        Sparkles(13, Palette.Green, Palette.Gold) with
        {
            Sprite = SpriteLibrary.Get("Fx_Arrow"),
            Radius = (2, 6.5f),
            EmitSeconds = 0.8f,
            Upward = (7, 10),
            Size = (1.3f, 1.9f),
        },
    ];

    // The game tints the first style, so that one carries the effect and the rest stay white.
    private static readonly ParticleStyle[] s_powerUp =
    [
        Sparkles(8, Color.White) with
        {
            Sprite = SpriteLibrary.Get("Fx_Arrow"),
            Radius = (0.6f, 1),
            Life = (0.5f, 0.65f),
            Upward = (4, 6),
            Size = (0.55f, 0.8f),
            SizeOverLife = Linger,
        },
        Ring(Color.White, 1.3f),
        Sparkles(4, Color.White),
    ];

    /// <summary>
    /// Emission repeats every 0.9 seconds, exactly the bubble's life, so one bubble takes over as
    /// the last ends. The size curve starts and ends at 1 to hide that join. Change the life, the
    /// emission time and the curve's ends together, or the bubble will blink or double.
    /// </summary>
    private static readonly ParticleStyle[] s_bubble =
    [
        Single("Fx_Bubble", Palette.Orange, BubbleSize, 0.9f) with
        {
            Loops = true,
            EmitSeconds = 0.9f,
            SizeOverLife = new Curve((0, 1), (0.4f, 1.05f), (0.6f, 1.05f), (1, 1)),
        },
        Halo(Palette.Gold, 1.9f),
        Sparkles(2, Color.White, Sunshine) with { Loops = true, EmitSeconds = 0.8f, Radius = (1.1f, 1.4f), Upward = (0.5f, 2) },
    ];

    /// <summary>
    /// Three rings of clouds and one in the middle close over the view. The outermost ring starts
    /// 0.081 seconds late and its slowest clouds are full by about 0.46 seconds, while the
    /// shortest-lived middle cloud starts to shrink at about 0.57. The cover is therefore complete
    /// only between those times. The stars and confetti start later, so as to burst out of the
    /// clouds.
    /// </summary>
    private static readonly ParticleStyle[] s_backdropSwitch =
    [
        Clouds(21, 27, Color.Hex("#cfe8ff"), Color.Hex("#ffdcec")),
        Clouds(13, 16.5f, Color.Hex("#e3f2ff"), Color.Hex("#ffebf4")),
        Clouds(8, 8, Color.White, Color.Hex("#fff8e6")),
        Clouds(1, 0, Color.White),
        Stars(13, Palette.Gold) with { Delay = 0.2f, Outward = (12, 45), Size = (1.2f, 2), Life = (0.6f, 0.8f) },
        Confetti(89) with { Delay = 0.15f, Radius = (0, 4), Outward = (8, 55), Size = (0.6f, 1) },
    ];

    // Shifted towards the camera, or the toy that was hit would hide it.
    public static SceneObject Hit() => new SceneObject("Hit").Holding(Play("Sparks", s_hit).At(0, -0.55f, -0.65f));

    public static SceneObject UnitAppear() => Play("UnitAppear", s_unitAppear);

    public static SceneObject Poof() => Play("Poof", s_poof);

    public static SceneObject Bricks() => Play("Bricks", s_bricks);

    public static SceneObject ExtraForce() => Play("ExtraForce", s_extraForce);

    /// <summary>
    /// Play adds one particle system per style in array order, which is what puts the tinted arrows
    /// first on the object.
    /// </summary>
    public static SceneObject PowerUp() => Play("PowerUp", s_powerUp);

    public static SceneObject Invulnerability() =>
        new SceneObject("Invulnerability").Holding(Play("Bubble", s_bubble).At(Rotations.Sky * ChestHeight));

    // It hangs between the board and the camera, above the tallest prop.
    public static SceneObject BackdropSwitch() =>
        new SceneObject("BackdropSwitch").Holding(Play("Clouds", s_backdropSwitch).At(0, -7, -8));

    /// <summary>
    /// Equal ends of the radius range place the clouds on an exact circle, and zero outward speed
    /// keeps them from spreading. Wider rings get larger clouds and a later start: radius 27 gives
    /// sizes of 19.4 to 21.4, radius 0 gives 14 to 16. The recipe's upward drift still applies.
    /// </summary>
    private static ParticleStyle Clouds(int count, float radius, params Color[] colors) => Puffs(count, colors) with
    {
        Delay = radius * 0.003f,
        Life = (0.92f, 1),
        Radius = (radius, radius),
        Outward = (0, 0),
        Size = (14 + radius * 0.2f, 16 + radius * 0.2f),
        SizeOverLife = new Curve((0, 0), (0.12f, 0.55f), (0.25f, 0.88f), (0.38f, 1), (0.62f, 1.03f), (0.8f, 0.65f), (1, 0)),
        Spin = 30,
    };
}
