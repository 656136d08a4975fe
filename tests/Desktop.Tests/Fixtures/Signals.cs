using System.Diagnostics;

namespace Tovrena.Desktop.Tests;

/// <summary>Sends the signals that the base library cannot.</summary>
public static class Signals
{
    public static void Signal(this Process target, string name)
    {
        using var shell = Process.Start("sh", ["-c", $"kill -{name} {target.Id}"]);
        shell.WaitForExit();
    }
}
