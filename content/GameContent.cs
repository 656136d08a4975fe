namespace Tovrena.Content;

/// <summary>The way in for a host: all of the game's content, and the scene to start with.</summary>
public static class GameContent
{
    public const string FirstScene = Constants.Scenes.Loading;

    /// <summary>Builds every backdrop and toy in the background, so that none holds up the frame that first shows it.</summary>
    public static void PrepareLooks() => Task.Run(() =>
    {
        BackdropLooks.Prepare();
        foreach (var (category, id, level) in UnitLooks.All.OrderBy(look => look.Level))
            UnitLooks.Get(category, id, level);
    });

    public static AssetCatalog CreateCatalog()
    {
        var catalog = new AssetCatalog();
        catalog.Scenes.Add(Constants.Scenes.Loading, LoadingScene.Build);
        catalog.Scenes.Add(Constants.Scenes.Game, GameScene.Build);
        foreach (var (name, sprite) in SpriteLibrary.All)
            catalog.Sprites.Add(name, sprite);
        foreach (string file in EmbeddedFiles.NamesEndingWith(".json").Where(file => file.HasPrefix("Locale_")))
            catalog.Texts.Add(Path.GetFileNameWithoutExtension(file), EmbeddedFiles.Read(file));

        var tables = new TableReader(EmbeddedFiles.Read);
        catalog.Templates.Add(Constants.Path.CONFIGS_PREFAB, () => new SceneObject(nameof(Configs)).With(tables.Read()));
        catalog.Templates.Add(Constants.Path.BONUS_ENTRY_PREFAB, BoardTemplates.BonusSquad);
        Backdrops.Register(catalog);
        FightTemplates.Register(catalog);
        ScreenTemplates.Register(catalog);
        return catalog;
    }
}
