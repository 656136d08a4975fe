/*
 * Builds a pickup from its id: an outer object that plays a looping aura, and a token held above
 * it that bobs and turns. The meshes are baked once, when the table is filled, by passing each
 * private recipe through Upright. Pickups with the same id therefore share one mesh, and all
 * tokens share one motion.
 */
namespace Tovrena.Content;

/// <summary>The gifts that hover over the field until the hero runs into them.</summary>
public static class PickupLooks
{
    /// <summary>
    /// The resting height; the lift adds up to 0.5, so the token peaks at 1.75.
    /// </summary>
    private const float HoverHeight = 1.25f;

    // It faces the player for most of the loop, so that it can be told at a glance.
    private static readonly AnimatorController s_hover = Motions.Loop(
        1.8f,
        Motions.Lift((0, 0), (0.3f, 0.2f), (0.55f, 0), (0.8f, 0.5f), (1, 0)),
        Motions.Turn((0, 0), (0.58f, 0), (1, 360)));

    /// <summary>
    /// Keys match by exact case.
    /// </summary>
    private static readonly Dictionary<string, (Mesh Mesh, ParticleStyle[] Aura)> s_looks = new()
    {
        ["HEAL"] = (Upright(Heart), Aura(Color.Hex("#8dffa4"))),
        ["SPEED"] = (Upright(WingedBolt), Aura(Sprays.Ice)),
        ["DAMAGE"] = (Upright(Sword), Aura(Palette.Orange)),
    };

    public static SceneObject Build(string id)
    {
        // An id that is not in the table throws here, so a new pickup needs its entry first.
        var (mesh, aura) = s_looks[id];
        var token = Motions.Moving("Token", mesh, s_hover, shadow: 0.55f).At(Rotations.Sky * HoverHeight);
        return Sprays.Play(id, aura).Holding(token);
    }

    /// <summary>
    /// The ring lives as long as its emission cycle, 1.2 seconds, so each wave starts as the last
    /// one ends.
    /// </summary>
    private static ParticleStyle[] Aura(Color color) =>
    [
        Sprays.Halo(color, 1.9f),
        Sprays.Ring(Color.White, 1.5f, 1.2f) with { Loops = true, EmitSeconds = 1.2f },
        Sprays.Sparkles(3, Color.White, color) with { Loops = true, EmitSeconds = 0.9f, Size = (0.4f, 0.7f), Upward = (2.5f, 4) },
    ];

    // Recipes lie flat, and are stood up to lean back towards the camera.
    private static Mesh Upright(Action<MeshBuilder> recipe) =>
        MeshBuilder.Build(m => m.Group(0, recipe).Turn(x: 55), gloss: 1, detail: 1.4);

    private static void Heart(MeshBuilder m)
    {
        // Only one side is modelled, and Mirror supplies the other. The white cross is 0.68 deep
        // against the lobes' 0.62, so it stands out from both faces.
        m.Ball(Palette.Danger, (0.34, 0.24, 0), (0.86, 0.86, 0.62)).Mirror();
        m.Cone(Palette.Danger, (0.17, -0.24, 0), 0.14, 0.95, 0.8).Forward().Turn(z: -22).Scale((1, 1, 0.72)).Mirror();
        m.Box(Color.White, (0, 0.08, 0), (0.56, 0.18, 0.68));
        m.Box(Color.White, (0, 0.08, 0), (0.18, 0.56, 0.68));
    }

    private static void WingedBolt(MeshBuilder m)
    {
        (double, double)[] zigzag =
            [(-0.28, -1), (0.5, 0.2), (0.14, 0.2), (0.4, 0.85), (-0.2, 0.85), (-0.46, -0.15), (-0.06, -0.15)];
        // The same outline is used twice: the flame-coloured one is wider but thinner, so it shows
        // as a border round the thicker yellow one.
        m.Prism(Sprays.Flame, 0, 0.24, zigzag).Scale((1.2, 1.1, 1));
        m.Prism(Color.Hex("#ffe14d"), (0, 0.02, 0), 0.34, zigzag).Scale((0.9, 0.92, 1));
        // Each feather is shorter, lower and turned further down than the last: lengths 0.8, 0.66,
        // 0.52 at angles 35, 13, -9.
        for (int i = 0; i < 3; i++)
            m.Ball(Color.White, (0.72 - i * 0.07, 0.4 - i * 0.22, 0), (0.8 - i * 0.14, 0.27, 0.16)).Turn(z: 35 - i * 22).Mirror();
    }

    private static void Sword(MeshBuilder m) => m.Group(0, sword =>
    {
        // Built upright in a group, so that the final turn tilts blade, guard and grip as one.
        sword.Prism(Color.Hex("#eef6ff"), (0, 0.3, 0), 0.16, (-0.22, -0.6), (0.22, -0.6), (0.27, 0.45), (0, 0.8), (-0.27, 0.45));
        sword.Box(Color.Hex("#9db7e0"), (0, 0.22, 0), (0.09, 0.95, 0.19));
        sword.Capsule(Palette.Gold, (0, -0.34, 0), 0.27, 1).Sideways();
        sword.Capsule(Palette.Danger, (0, -0.6, 0), 0.22, 0.6).Forward();
        sword.Ball(Palette.Gold, (0, -0.88, 0), 0.32);
    }).Turn(z: -35);
}
