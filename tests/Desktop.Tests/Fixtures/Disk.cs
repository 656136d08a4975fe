using System.Diagnostics;

namespace Tovrena.Desktop.Tests;

/// <summary>What the tests of the game's files do to a disk from outside.</summary>
public static class Disk
{
    public static Dictionary<string, object> Stored(string path) =>
        PreferenceJson.Read(new MemoryStream(File.ReadAllBytes(path)));

    public static void Store(string path, Dictionary<string, object> values)
    {
        using var file = File.Create(path);
        PreferenceJson.Write(file, values);
    }

    public static void Edit(string path, Action<Dictionary<string, object>> change)
    {
        var values = Stored(path);
        change(values);
        Store(path, values);
    }

    /// <summary>Even root may not change an immutable file, nor add to an immutable folder.</summary>
    public static void Immutable(bool isSet, params string?[] paths)
    {
        foreach (string path in paths.OfType<string>().Where(path => Path.Exists(path) && new FileInfo(path).LinkTarget is null))
        {
            // Taking the mark off what never had it is no fault.
            int exitCode = Run("chattr", isSet ? "+i" : "-i", path);
            Assert.True(exitCode == 0 || !isSet, $"chattr could not mark {path}.");
        }
    }

    public static int Run(string tool, params string[] arguments)
    {
        using var process = Process.Start(tool, arguments);
        process.WaitForExit();
        return process.ExitCode;
    }
}
