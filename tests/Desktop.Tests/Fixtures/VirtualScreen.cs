using System.Buffers.Binary;
using System.Diagnostics;

namespace Tovrena.Desktop.Tests;

/// <summary>An X server of the test's own, with a mouse, a keyboard and pixels to read.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly TemporaryFolder _memory = new();
    private readonly Process _server;

    public VirtualScreen(params string[] serverOptions)
    {
        string[] options =
            ["-displayfd", "1", "-screen", "0", "1280x1080x24", "-nolisten", "tcp", "-noreset", "-fbdir", _memory.Path];
        _server = Process.Start(new ProcessStartInfo("Xvfb", [.. options, .. serverOptions]) { RedirectStandardOutput = true })!;
        Display = $":{_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
    }

    public string Display { get; }

    /// <summary>Runs an xdotool command line and answers what it printed.</summary>
    public string Do(string commands)
    {
        var start =
            new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Display } };
        using var tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>The colours in an area, indexed by x and y from its top left.</summary>
    public Color[,] Capture(int left, int top, int width, int height)
    {
        // The server keeps its screen in this file: an XWD header, a palette of 12 bytes an entry, then BGRX pixels.
        byte[] dump = File.ReadAllBytes(_memory["Xvfb_screen0"]);
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));
        int first = Field(0) + 12 * Field(19), bytesPerRow = Field(12);

        var pixels = new Color[width, height];
        for (int i = 0; i < pixels.Length; i++)
        {
            var (y, x) = Math.DivRem(i, width);
            int at = first + (top + y) * bytesPerRow + 4 * (left + x);
            pixels[x, y] = new Color(dump[at + 2] / 255f, dump[at + 1] / 255f, dump[at] / 255f);
        }

        return pixels;
    }

    public void Dispose()
    {
        _server.Signal("TERM");
        _server.WaitForExit();
        _server.Dispose();
        _memory.Dispose();
    }
}
