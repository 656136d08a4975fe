using System.Diagnostics;

namespace Tovrena.Desktop.Tests;

/// <summary>Waits for other processes, long enough for the slowest machine.</summary>
public static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    public static void Until(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            Assert.True(waited.Elapsed < Limit, $"Gave up waiting for {what}.");
    }
}
