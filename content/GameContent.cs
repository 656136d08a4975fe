namespace Tovrena.Content;

/// <summary>The way in for a host: all of the game's content, and the scene to start with.</summary>
public static class GameContent
{
    public const string FirstScene = Constants.Scenes.Loading;

    public static AssetCatalog CreateCatalog()
    {
        var catalog = new AssetCatalog();
        foreach (var (name, sprite) in SpriteLibrary.All)
            catalog.Sprites.Add(name, sprite);
        return catalog;
    }
}
