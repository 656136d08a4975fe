namespace Tovrena.Desktop.Tests;

/// <summary>One run of a headless world over the real file store in a folder, ended in good order.</summary>
public static class RealStoreRun
{
    public static T Play<T>(string folder, Action<LogEntry> log, Func<T> play)
    {
        using var file = new PreferenceFile(folder, log);
        var world = new World(new Platform(file, new RecordingAudio(), new HeadlessDevice(), log, new ManualClock(), 1),
            new AssetCatalog(), new Vector2Int(540, 960));
        try
        {
            return play();
        }
        finally
        {
            world.Quit();
        }
    }

    public static void Play(string folder, Action<LogEntry> log, Action play) => Play(folder, log, () =>
    {
        play();
        return 0;
    });
}
