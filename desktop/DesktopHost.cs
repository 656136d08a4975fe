using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;
using Tovrena.Content;

namespace Tovrena.Desktop;

/// <summary>
/// Puts the window, the speaker and the preference file together, and runs a world on them until it is told to stop.
/// </summary>
public static class DesktopHost
{
    private static readonly PosixSignal[] s_quitSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private static volatile bool s_signalled;
    private static volatile bool s_isPlaying;

    /// <summary>Answers the process's exit code.</summary>
    public static int Run(Func<AssetCatalog> createCatalog, string firstScene)
    {
        var signals = Array.ConvertAll(s_quitSignals, signal => PosixSignalRegistration.Create(signal, QuitAfterThisFrame));
        try
        {
            Play(createCatalog, firstScene);
            return 0;
        }
        catch (CannotStartException reason)
        {
            Refuse(reason.Message);
            return 1;
        }
        finally
        {
            Array.ForEach(signals, signal => signal.Dispose());
        }
    }

    private static void Play(Func<AssetCatalog> createCatalog, string firstScene)
    {
        // The content is put together while the graphics driver loads.
        var catalog = Task.Run(createCatalog);
        WarmUp.Start();

        using var preferences = new PreferenceFile(PreferenceFile.UsualFolder, ConsoleLog.Write);
        using var window = new GameWindow(SpriteLibrary.Get("App_Icon"));
        using var speaker = new Speaker();
        speaker.Prepare([.. SoundBank.All, Music.Board, Music.Fight]);

        var services = new SystemServices();
        var platform =
            new Platform(preferences, speaker.Mixer, services, ConsoleLog.Write, TimeProvider.System, Random.Shared.Next());
        using var world = new World(platform, Assembled(catalog), window.PixelSize);
        Scene.Load(firstScene);

        var loop = new FrameLoop(world, window, new SdlFrameEvents(), speaker.SetPaused);
        s_isPlaying = true;
        while (!s_signalled && !loop.IsClosed)
            loop.RunOnce();
        world.Quit();
    }

    // A slip in a table is for the designer to mend where its one line says; a stack would only bury that line.
    private static AssetCatalog Assembled(Task<AssetCatalog> catalog)
    {
        try
        {
            return catalog.GetAwaiter().GetResult();
        }
        catch (InvalidDataException slip)
        {
            throw new CannotStartException(slip.Message);
        }
    }

    private static unsafe void Refuse(string reason)
    {
        ConsoleLog.Write(new LogEntry(LogLevel.Error, reason));

        // A game started from the Start menu has no console to read the reason in.
        if (OperatingSystem.IsWindows())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GLWindow.Title, reason, null);
    }

    private static void QuitAfterThisFrame(PosixSignalContext signal)
    {
        // Only a running frame loop sees the word, and saves on its way out; before it there is nothing to save. A second
        // signal ends even a game that hangs.
        signal.Cancel = s_isPlaying && !s_signalled;
        s_signalled = true;
    }
}
