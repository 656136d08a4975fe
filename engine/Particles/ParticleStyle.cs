namespace Engine;

/// <summary>The authored description of a spray of sprites or small meshes. Ranges are drawn anew for each particle.</summary>
public sealed record ParticleStyle
{
    // Turning by this angle from one particle to the next spreads any number of them without clumps.
    private const float GoldenAngle = 2.39996f;

    public Sprite? Sprite { get; init; }
    public Mesh? Mesh { get; init; }
    public int Count { get; init; } = 1;
    public float Delay { get; init; }

    /// <summary>Births are spread over this time; 0 is one burst.</summary>
    public float EmitSeconds { get; init; }

    /// <summary>Each particle is born again every <see cref="EmitSeconds"/>, which must cover its life.</summary>
    public bool Loops { get; init; }
    public (float Min, float Max) Life { get; init; } = (0.5f, 0.5f);

    /// <summary>Distance from the centre at birth, on the ground plane.</summary>
    public (float Min, float Max) Radius { get; init; }

    /// <summary>Speeds at birth: away from the centre, and towards the sky.</summary>
    public (float Min, float Max) Outward { get; init; }
    public (float Min, float Max) Upward { get; init; }

    /// <summary>Particles come to rest on the floor.</summary>
    public float Gravity { get; init; }
    public float Drag { get; init; }
    public (float Min, float Max) Size { get; init; } = (1, 1);
    public Curve? SizeOverLife { get; init; }

    /// <summary>Degrees a second, either way; a spinning particle also starts at any angle.</summary>
    public float Spin { get; init; }
    public Color[] Colors { get; init; } = [Color.White];
    public Gradient? ColorOverLife { get; init; }

    /// <summary>Sprites lie level instead of facing the camera: on the floor, unless they are thrown upward.</summary>
    public bool IsFlat { get; init; }

    internal float Reach => Radius.Max + Size.Max + (Outward.Max + Upward.Max) * Life.Max;

    internal void Draw(ScenePass pass, in Matrix4x4 toWorld, float time, int seed, Gradient? gradient)
    {
        float scale = toWorld.X.Length();
        float firstBearing = seed % 360;
        for (int i = 0; i < Count; i++)
        {
            float age = time - Delay - EmitSeconds * i / Count;
            int birth = Loops && age > 0 ? (int)(age / EmitSeconds) : 0;
            age -= birth * EmitSeconds;
            var dice = new ParticleDice(seed, i + birth * Count);
            float share = age / dice.Roll(Life);
            if (share is < 0 or >= 1)
                continue;

            float bearing = firstBearing + (i + birth * Count) * GoldenAngle;
            var position = Vector3.Transform(PositionAt(age, bearing, ref dice), toWorld);
            float size = dice.Roll(Size) * (SizeOverLife?.Evaluate(share) ?? 1) * scale;
            float angle = Spin == 0 ? 0 : dice.Roll((0, MathF.Tau)) + float.DegreesToRadians(dice.Roll((-Spin, Spin))) * age;
            var color = Colors[i % Colors.Length] * (gradient?.Evaluate(share) ?? Color.White);
            float floor = IsFlat ? ScenePass.DecalHeight : -size / 3;
            position.Z = IsFlat && Upward.Max == 0 ? floor : MathF.Min(position.Z, floor);
            if (Mesh is not null)
                DrawMesh(pass, Mesh, position, size, angle, color);
            else if (Sprite is not null)
                DrawSprite(pass, Sprite, position, size, angle, color);
        }
    }

    private Vector3 PositionAt(float age, float bearing, ref ParticleDice dice)
    {
        var (sin, cos) = MathF.SinCos(bearing);
        float travel = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        float distance = dice.Roll(Radius) + dice.Roll(Outward) * travel;
        return new Vector3(cos * distance, sin * distance, Gravity * age * age / 2 - dice.Roll(Upward) * travel);
    }

    private static void DrawMesh(ScenePass pass, Mesh mesh, Vector3 position, float size, float angle, Color color)
    {
        var matrix = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromYawPitchRoll(angle, angle * 0.7f, angle * 0.4f);
        matrix.Translation = position;
        pass.Meshes.Add(new MeshDraw(mesh, Material.Lit, matrix, color));
    }

    private void DrawSprite(ScenePass pass, Sprite sprite, Vector3 position, float size, float angle, Color color)
    {
        var (right, up) = IsFlat ? (Vector3.UnitX, Vector3.UnitY) : (pass.Right, pass.Up);
        var (sin, cos) = MathF.SinCos(angle);
        var halfRight = (right * cos + up * sin) * (size / 2);
        var halfUp = (up * cos - right * sin) * (size / 2);
        pass.AddSprite(new SpriteDraw(sprite, position, halfRight, halfUp, color, Order: 10));
    }
}
