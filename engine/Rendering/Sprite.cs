namespace Engine;

/// <summary>A vector picture that the host rasterises at whatever size it is shown. Compared by identity.</summary>
public sealed class Sprite(string name, string svg, Vector2 size, Vector4 border = default)
{
    public string Name { get; } = name;
    public string Svg { get; } = svg;

    /// <summary>The natural size in canvas units.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>The left, top, right and bottom margins that keep their size when the sprite is stretched.</summary>
    public Vector4 Border { get; } = border;
}
