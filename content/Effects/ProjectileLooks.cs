/*
 * Supplies a projectile's body and trail as separate objects, both looked up by number in one
 * table whose meshes are baked once and shared. A number without an entry yields an empty object,
 * not an error, so callers get something to attach in every case. Adding a projectile means adding
 * one entry and its recipe.
 */
namespace Tovrena.Content;

/// <summary>Everything that is shot, by projectile number. Slams do not fly, so they have neither body nor trail.</summary>
public static class ProjectileLooks
{
    private static readonly Dictionary<int, Shot> s_shots = new()
    {
        [1] = new(Pointing(Dart), TrailWidth: 0.6f, TrailSeconds: 0.16f),
        [2] = new(Pointing(Shell), TrailWidth: 0.85f, TrailSeconds: 0.28f),
        [3] = new(Pointing(Bolt), TrailWidth: 0.8f, TrailSeconds: 0.16f) { Halo = Sprays.Ice },
        [4] = new(Pointing(Orb), TrailWidth: 1.3f, TrailSeconds: 0.3f) { Halo = Palette.Purple, FriendlyTrail = Trails.Arcane },
        [14] = new(Pointing(Fireball), TrailWidth: 1.8f, TrailSeconds: 0.32f) { Halo = Sprays.Flame },
    };

    public static SceneObject Body(int number)
    {
        var body = new SceneObject("Body");
        if (!s_shots.TryGetValue(number, out var shot))
            return body;

        // The trail's width also sets the shadow and the halo, so widening a trail enlarges all
        // three. For number 14, a width of 1.8 gives a shadow radius of 0.63 and a halo 3.06
        // across.
        body.Add(new MeshRenderer { Mesh = shot.Mesh, ShadowRadius = shot.TrailWidth * 0.35f });
        if (shot.Halo is { } halo)
            body.Add(Halo(halo, shot.TrailWidth * 1.7f));
        return body;
    }

    public static SceneObject Trail(int number, bool friendly)
    {
        var trail = new SceneObject(friendly ? "FriendlyTrail" : "HostileTrail");
        // Hostile shots trail Trails.Hot whatever their number, and only friendly ones use the
        // entry's own gradient, so the trail tells the sides apart.
        if (s_shots.TryGetValue(number, out var shot))
            trail.Add(Trails.Streak(friendly ? shot.FriendlyTrail : Trails.Hot, shot.TrailWidth, shot.TrailSeconds));
        return trail;
    }

    /// <summary>
    /// Turned to the camera, unlike the flat Sprays.Halo, so the glow stays round while the shot
    /// flies above the floor.
    /// </summary>
    private static SpriteRenderer Halo(Color color, float size) =>
        new() { Sprite = SpriteLibrary.Get("Fx_Soft"), Color = color, Size = new Vector2(size), FacesCamera = true, Order = 9 };

    // A recipe stands on its tail, and the forward axis points the other way, into the floor.
    private static Mesh Pointing(Action<MeshBuilder> recipe) =>
        MeshBuilder.Build(m => m.Group(0, recipe).Turn(x: 180), gloss: 0.8);

    // A foam dart to the troopers, a carrot to the rabbits.
    private static void Dart(MeshBuilder m)
    {
        m.Cone(Sprays.Flame, (0, 0, 0.1), 0.4, 0.8, 0.14);
        m.Cone(Palette.Green, (0, 0, -0.44), 0.44, 0.3, 0.16);
    }

    private static void Shell(MeshBuilder m)
    {
        m.Ball(Color.Hex("#4a4670"), 0, 0.62);
        // Slightly wider than the ball, 0.66 against 0.62, so it shows as a raised band.
        m.Cylinder(Palette.Gold, 0, 0.66, 0.14);
    }

    private static void Bolt(MeshBuilder m)
    {
        m.Capsule(Color.White, 0, 0.3, 0.8);
        m.Cone(Palette.Danger, (0, 0, 0.42), 0.32, 0.3);
        // Three points set towards the tail serve as fins.
        m.Star(Palette.Danger, (0, 0, -0.28), 0.62, 0.2, points: 3, inner: 0.25);
    }

    private static void Orb(MeshBuilder m)
    {
        m.Ball(Sprays.Lilac, 0, 0.7);
        m.Torus(Palette.Gold, 0, 0.95, 0.1).Turn(x: 35);
    }

    private static void Fireball(MeshBuilder m)
    {
        m.Ball(Palette.Danger, 0, 1.05);
        // One spike is laid on its side near the ball's surface, and Around repeats it to make
        // six.
        m.Cone(Palette.Gold, (0.58, 0, 0), 0.34, 0.3).Sideways().Around(6);
    }

    private sealed record Shot(Mesh Mesh, float TrailWidth, float TrailSeconds)
    {
        /// <summary>
        /// Null means that Body adds no glow.
        /// </summary>
        public Color? Halo { get; init; }
        /// <summary>
        /// Used unless an entry names its own; number 4 does.
        /// </summary>
        public Gradient FriendlyTrail { get; init; } = Trails.Cool;
    }
}
