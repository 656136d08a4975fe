/*
 * Checks the options before opening the renderer, then runs the scripts of each chosen set in
 * order on that set's own Studio, all sharing one OffscreenView.
 */
using System.Text.RegularExpressions;
using Tovrena.Desktop;

namespace Tovrena.Playtest;

/// <summary>The verb that writes a picture of every screen, kind of fight and toy, through the real renderer.</summary>
internal static class Shots
{
    public const string Usage = "DIR [--size WxH] [--only en|ru|fights|toys]   a picture of every screen, fight and toy";

    private static readonly (string Folder, string Language, Action<Studio>[] Scripts)[] s_sets =
    [
        ("en", "en", ScreenShots.Scripts),
        ("ru", "ru", ScreenShots.Scripts),
        ("fights", "en", FightShots.Scripts),
        ("toys", "en", [LineUps.Take, LineUps.Boards]),
    ];

    public static int Run(Options options)
    {
        // Each side needs two to four digits with no leading zero: 10x9999 matches, 9x960 does
        // not.
        var size = Regex.Match(options.Text("--size") ?? "540x960", @"^([1-9]\d{1,3})x([1-9]\d{1,3})$");
        // Without --only, each set is compared with its own folder name, so all stay; an unknown
        // name leaves none and leads to the usage text.
        var sets = Array.FindAll(s_sets, set => set.Folder == (options.Text("--only") ?? set.Folder));
        if (options.First is not { } folder || folder.StartsWith("--", StringComparison.Ordinal) || !size.Success || sets is [])
        {
            Console.Error.WriteLine($"Usage: shots {Usage}");
            return 2;
        }

        using var view = new OffscreenView();
        var pixels = new Vector2Int(int.Parse(size.Groups[1].Value), int.Parse(size.Groups[2].Value));
        foreach (var (name, language, scripts) in sets)
        {
            // A new Studio restarts the picture numbers at 01 in each set's subfolder.
            var studio = new Studio(view, Path.Combine(folder, name), pixels, language);
            foreach (var script in scripts)
                script(studio);
        }

        return 0;
    }
}
