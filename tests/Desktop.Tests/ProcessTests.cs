/*
 * Starts the game as a process of its own and checks how it begins and ends: a refusal exits with
 * 1 and a single log line, a signal with 0, no errors and something saved. The test framework
 * builds a new instance for each test, so tests do not share a home folder, while the copies
 * started within one test do.
 */
namespace Tovrena.Desktop.Tests;

public sealed class ProcessTests : IDisposable
{
    private readonly TemporaryFolder _home = new();

    public void Dispose() => _home.Dispose();

    [Fact]
    public void Without_a_display_it_says_so_in_one_line()
    {
        using var game = new RealGame(screen: null, _home);

        AssertRefuses(game, "no display");
    }

    [Fact]
    public void Without_OpenGL_it_says_so_in_one_line()
    {
        // The display server runs with GLX switched off, so a display is found but no OpenGL on
        // it.
        using var screen = new VirtualScreen("-extension", "GLX");
        using var game = new RealGame(screen, _home);

        AssertRefuses(game, "OpenGL 3.3");
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_died()
    {
        using var screen = new VirtualScreen();
        using (var first = new RealGame(screen, _home))
        {
            first.WaitForWindow();
            using var second = new RealGame(screen, _home);
            AssertRefuses(second, "already running");
        }

        using var third = new RealGame(screen, _home);
        third.WaitForWindow();
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("HUP")]
    public void A_signal_ends_it_in_good_order_with_its_progress_saved(string signal)
    {
        using var screen = new VirtualScreen();
        using var game = new RealGame(screen, _home);
        game.WaitForWindow();

        game.Signal(signal);

        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);
        Assert.NotEmpty(game.Saved);
    }

    private static void AssertRefuses(RealGame game, string reason)
    {
        // The exit is awaited first, so the log is read only after the process has ended.
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Log));
    }
}
