namespace Engine;

/// <summary>How a mesh's vertex colours become pixels. Meshes are always opaque.</summary>
public sealed record Material
{
    public static readonly Material Lit = new();
    public static readonly Material Unlit = new() { IsLit = false };

    public bool IsLit { get; init; } = true;
    public Color Tint { get; init; } = Color.White;

    /// <summary>1 keeps the colours, 0 turns them grey.</summary>
    public float Saturation { get; init; } = 1;

    /// <summary>Named shader inputs. The desktop's one mesh shader reads none of them.</summary>
    public IReadOnlyDictionary<string, Vector4> Vectors { get; init; } = new Dictionary<string, Vector4>();

    public Material WithVector(string name, Vector4 value) =>
        this with { Vectors = new Dictionary<string, Vector4>(Vectors) { [name] = value } };
}
