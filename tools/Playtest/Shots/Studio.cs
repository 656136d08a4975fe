using Tovrena.Desktop;

namespace Tovrena.Playtest;

/// <summary>Starts games in one language and window size, and saves numbered pictures of them in one folder.</summary>
internal sealed class Studio(OffscreenView view, string folder, Vector2Int size, string language = "en")
{
    // The consent button shows only where the law asks for it.
    private const string ConsentRegion = "DE";

    private int _taken;

    public HeadlessGame Launch(SavedGame? saved = null)
    {
        var game = HeadlessGame.Launch(saved, prepare: host =>
            (host.Device.Language, host.Device.Region) = (language, ConsentRegion));
        game.Host.World.ScreenSize = size;
        return game;
    }

    public HeadlessGame Start(SavedGame? saved = null)
    {
        var game = Launch(saved);
        game.WaitForBoard();
        return game;
    }

    /// <summary>Lets the game run for a moment, so that what was just opened has arrived, and takes its picture.</summary>
    public void Snap(string name, HeadlessGame game, float afterSeconds = 0.8f)
    {
        game.Run(afterSeconds);
        Snap(name, game.Host.World);
    }

    public void Snap(string name, World world)
    {
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, $"{++_taken:00}-{name.ToLowerInvariant().Replace('_', '-')}.png");
        view.SavePng(world, path);
        Console.WriteLine(path);
    }
}
