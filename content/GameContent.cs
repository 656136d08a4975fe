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

    /// <exception cref="InvalidDataException">A table is broken; the message names its file and entry.</exception>
    public static AssetCatalog CreateCatalog() => CreateCatalog(EmbeddedFiles.Read);

    /// <param name="readTable">Answers a table's text by its file name.</param>
    public static AssetCatalog CreateCatalog(Func<string, string> readTable)
    {
        // Read once now, so that a slip in a table stops the start at once rather than the loading of the game scene; each
        // game then reads its own copy, which it may change.
        var tables = new TableReader(readTable);
        tables.Read();

        var catalog = new AssetCatalog();
        catalog.Scenes.Add(Constants.Scenes.Loading, LoadingScene.Build);
        catalog.Scenes.Add(Constants.Scenes.Game, GameScene.Build);
        foreach (var (name, sprite) in SpriteLibrary.All)
            catalog.Sprites.Add(name, sprite);
        foreach (string file in EmbeddedFiles.NamesEndingWith(".json").Where(file => file.HasPrefix("Locale_")))
            catalog.Texts.Add(Path.GetFileNameWithoutExtension(file), EmbeddedFiles.Read(file));

        catalog.Templates.Add(Constants.Path.CONFIGS_PREFAB, () => new SceneObject(nameof(Configs)).With(tables.Read()));
        catalog.Templates.Add(Constants.Path.BONUS_ENTRY_PREFAB, BoardTemplates.BonusSquad);
        Backdrops.Register(catalog);
        FightTemplates.Register(catalog);
        ScreenTemplates.Register(catalog);
        return catalog;
    }
}
