namespace Tovrena.Content;

/// <summary>The particle styles that effects are mixed from, each made for an effect about one unit in radius.</summary>
internal static class Sprays
{
    public static readonly Color Sunshine = Color.Hex("#fff08a");
    public static readonly Color Flame = Color.Hex("#ff8a2b");
    public static readonly Color Ice = Color.Hex("#8fe9ff");
    public static readonly Color Lilac = Color.Hex("#e2c4ff");
    public static readonly Color Dust = Color.Hex("#fff3df");
    public static readonly Color[] Party =
        [Palette.Gold, Palette.Danger, Palette.Plastic, Palette.Green, Palette.Purple, Color.White];

    public static readonly Curve Swell = new((0, 0.35f), (0.18f, 1), (0.5f, 0.9f), (0.8f, 0.55f), (1, 0));
    public static readonly Curve Spread = new((0, 0.15f), (0.15f, 0.55f), (0.35f, 0.8f), (0.6f, 0.94f), (1, 1));
    public static readonly Curve Twinkle = new((0, 0), (0.2f, 1), (0.55f, 0.7f), (1, 0));
    public static readonly Curve Linger = new((0, 0.5f), (0.08f, 1), (0.75f, 1), (1, 0));
    public static readonly Gradient Fade = new((0.35f, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>One object that plays all the styles together.</summary>
    public static SceneObject Play(string name, params ReadOnlySpan<ParticleStyle> styles)
    {
        var effect = new SceneObject(name);
        foreach (var style in styles)
            effect.Add(new ParticleSystem { Style = style });
        return effect;
    }

    /// <summary>A jagged burst that is gone in a few frames.</summary>
    public static ParticleStyle Flash(Color color, float size, float seconds = 0.16f) =>
        Single("Fx_Flash", color, size, seconds) with { SizeOverLife = Swell, Spin = 90 };

    /// <summary>A wave that runs out over the floor.</summary>
    public static ParticleStyle Ring(Color color, float radius, float seconds = 0.4f) =>
        Single("Fx_Ring", color, radius * 2, seconds) with { SizeOverLife = Spread, ColorOverLife = Fade, IsFlat = true };

    /// <summary>A pool of light, or of soot, on the floor.</summary>
    public static ParticleStyle Glow(Color color, float radius, float seconds = 0.5f) =>
        Ring(color, radius, seconds) with { Sprite = SpriteLibrary.Get("Fx_Soft") };

    /// <summary>A pool of light that stays.</summary>
    public static ParticleStyle Halo(Color color, float radius) =>
        Single("Fx_Soft", color, radius * 2, 1) with { IsFlat = true, Loops = true, EmitSeconds = 1 };

    /// <summary>Hoops that climb one after another.</summary>
    public static ParticleStyle Hoops(Color color, float radius) =>
        Ring(color, radius, 0.5f) with { Count = 3, EmitSeconds = 0.4f, Upward = (6, 6) };

    /// <summary>Cartoon clouds that billow out and shrink away.</summary>
    public static ParticleStyle Puffs(int count, params Color[] colors) => new()
    {
        Sprite = SpriteLibrary.Get("Fx_Puff"),
        Count = count,
        Colors = colors,
        Life = (0.35f, 0.55f),
        Radius = (0.1f, 0.3f),
        Outward = (2.5f, 4.5f),
        Upward = (0.5f, 4),
        Drag = 6,
        Size = (0.6f, 0.95f),
        SizeOverLife = Swell,
        Spin = 80,
    };

    /// <summary>A low skirt of dust, racing outwards.</summary>
    public static ParticleStyle Skirt(int count, params Color[] colors) =>
        Puffs(count, colors) with { Radius = (0.25f, 0.3f), Outward = (4, 4.6f), Upward = (0, 0.5f), Size = (0.36f, 0.52f) };

    /// <summary>Stars that fly out in arcs.</summary>
    public static ParticleStyle Stars(int count, params Color[] colors) => new()
    {
        Sprite = SpriteLibrary.Get("Fx_Star"),
        Count = count,
        Colors = colors,
        Life = (0.4f, 0.6f),
        Radius = (0.1f, 0.3f),
        Outward = (3, 5),
        Upward = (3, 7),
        Gravity = 7,
        Drag = 3,
        Size = (0.26f, 0.42f),
        SizeOverLife = Swell,
        Spin = 400,
    };

    /// <summary>Glints that drift upwards.</summary>
    public static ParticleStyle Sparkles(int count, params Color[] colors) => new()
    {
        Sprite = SpriteLibrary.Get("Fx_Spark"),
        Count = count,
        Colors = colors,
        EmitSeconds = 0.35f,
        Life = (0.35f, 0.55f),
        Radius = (0.5f, 1.2f),
        Upward = (2.5f, 6.5f),
        Size = (0.5f, 0.9f),
        SizeOverLife = Twinkle,
    };

    public static ParticleStyle Confetti(int count) => Stars(count, Party) with
    {
        Sprite = SpriteLibrary.Get("Fx_Confetti"),
        Life = (0.65f, 0.9f),
        Upward = (7, 13),
        SizeOverLife = Linger,
        Spin = 700,
    };

    /// <summary>Solid pieces that are thrown up, tumble and land.</summary>
    public static ParticleStyle Pieces(Mesh mesh, int count, params Color[] colors) => new()
    {
        Mesh = mesh,
        Count = count,
        Colors = colors,
        Life = (0.65f, 0.9f),
        Radius = (0.1f, 0.4f),
        Outward = (1.4f, 3),
        Upward = (7, 11),
        Gravity = 27,
        Drag = 0.4f,
        Size = (0.5f, 0.68f),
        SizeOverLife = Linger,
        Spin = 620,
    };

    public static ParticleStyle Single(string sprite, Color color, float size, float seconds) =>
        new() { Sprite = SpriteLibrary.Get(sprite), Colors = [color], Size = (size, size), Life = (seconds, seconds) };
}
