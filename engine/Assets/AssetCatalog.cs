namespace Engine;

/// <summary>All authored content, by the names and addresses under which the code asks for it.</summary>
public sealed class AssetCatalog
{
    public Dictionary<string, Func<IEnumerable<SceneObject>>> Scenes { get; } = [];
    public Dictionary<string, Template> Templates { get; } = [];
    public Dictionary<string, Sprite> Sprites { get; } = [];
    public Dictionary<string, string> Texts { get; } = [];
}
