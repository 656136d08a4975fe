using System.Diagnostics;

namespace Tovrena.Desktop.Tests;

/// <summary>Whatever stands where a file of the game's belongs, the game reads what it can, saves, and says what it met.</summary>
public sealed class WhatStandsInPlaceTests : PreferenceFolderTests
{
    private readonly TemporaryFolder _elsewhere = new();

    public override void Dispose()
    {
        Immutable(false, MainFile, _folder.Path);
        base.Dispose();
        _elsewhere.Dispose();
    }

    [Theory]
    [InlineData("a link to /dev/zero")]
    [InlineData("a link to /dev/urandom")]
    [InlineData("a named pipe")]
    [InlineData("a folder")]
    [InlineData("a file too large")]
    [InlineData("a link that leads nowhere")]
    [InlineData("a link that leads to itself")]
    public void Whatever_stands_in_the_main_file_s_place_is_kept_aside_and_the_spare_is_used(string obstacle)
    {
        SaveAndClose(Level(6), Level(7));
        File.Delete(MainFile);
        Put(obstacle, MainFile);

        Assert.Equal(Level(7), Reopen());

        Assert.Equal(Level(7), ReadFile(PreferenceFile.FileName));
        Assert.Null(new FileInfo(MainFile).LinkTarget);
        Assert.Single(Directory.GetFileSystemEntries(_folder.Path, "preferences.unreadable-*.json"));
        Assert.Equal(LogLevel.Warning, Assert.Single(_log).Level);
    }

    [Theory]
    [InlineData(FolderLock.FileName)]
    [InlineData(PreferenceFile.FileName + ".tmp")]
    [InlineData(PreferenceFile.SpareName)]
    public void A_folder_in_a_place_of_ours_is_moved_aside_with_what_it_holds_and_saving_goes_on(string name)
    {
        SaveAndClose(Level(1));
        File.Delete(_folder[name]);
        Directory.CreateDirectory(_folder[name]);
        File.WriteAllText(Path.Combine(_folder[name], "note.txt"), "mine");

        SaveAndClose(Level(2));

        Assert.Equal(Level(2), Reopen());
        var kept = Assert.Single(Directory.GetDirectories(_folder.Path, "*.unreadable-*"));
        Assert.Equal("mine", File.ReadAllText(Path.Combine(kept, "note.txt")));
        Assert.DoesNotContain(_log, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void A_file_where_the_game_s_folder_belongs_is_kept_aside_and_the_folder_made()
    {
        string folder = _folder["Tovrena"];
        File.WriteAllText(folder, "mine");

        using (var file = new PreferenceFile(folder, _log.Add))
        {
            file.Save(Level(1));
            Patience.Until(() => File.Exists(Path.Combine(folder, PreferenceFile.SpareName)), "the save");
            Assert.Equal(SaveTrouble.None, file.Trouble);
        }

        Assert.Equal("mine", File.ReadAllText(Assert.Single(Directory.GetFiles(_folder.Path, "Tovrena.unreadable-*"))));
        Assert.Equal(LogLevel.Warning, Assert.Single(_log).Level);
    }

    [Fact]
    public void Values_of_another_type_read_as_absent_and_cost_nothing_else_of_the_file()
    {
        SaveAndClose(Level(5));
        string deep = $"{new string('[', 998)}{new string(']', 998)}";
        File.WriteAllText(MainFile, $$"""{"Lang": true, "SFXOnOff": {"a": {{deep}}}, "Odd": "\ud800", "level": 7}""");

        using (var file = Open())
        {
            var world = new World(new Platform(file, new RecordingAudio(), new HeadlessDevice(), _log.Add, new ManualClock(), 1),
                new AssetCatalog(), new Vector2Int(540, 960));
            Assert.Equal((-1, -1, "none", 7), (Preferences.GetInt("Lang", -1), Preferences.GetInt("SFXOnOff", -1),
                Preferences.GetString("Odd", "none"), Preferences.GetInt("level")));
            Preferences.SetInt("level", 8);
            world.Quit();
        }

        Assert.Equal(new Dictionary<string, object> { ["level"] = 8 }, ReadFile(PreferenceFile.FileName));
        Assert.Equal(Level(8), ReadFile(PreferenceFile.SpareName));
        Assert.Empty(Directory.GetFiles(_folder.Path, "*unreadable*"));
        Assert.Contains("Lang, Odd, SFXOnOff", Assert.Single(_log).Message);
    }

    [Theory]
    [InlineData("an immutable main file", SaveTrouble.Refused)]
    [InlineData("an immutable folder", SaveTrouble.Refused)]
    [InlineData("a text too long for the writer", SaveTrouble.Failed)]
    public void A_save_that_fails_is_reported_once_with_its_cause_and_tried_again(string fault, SaveTrouble trouble)
    {
        SaveAndClose(Level(1));
        // The writer takes no text of more than 166,666,666 characters.
        var unwritable = new Dictionary<string, object>(Level(2)) { ["name"] = new string('x', 170_000_000) };
        bool isText = fault == "a text too long for the writer";
        Immutable(true, fault == "an immutable main file" ? MainFile : fault == "an immutable folder" ? _folder.Path : null);

        using (var file = Open())
        {
            file.Save(isText ? unwritable : Level(2));
            Patience.Until(() => file.Trouble != SaveTrouble.None, "the fault");
            file.Save(isText ? unwritable : Level(3));
            Patience.Until(() => !File.Exists($"{MainFile}.tmp"), "the draft to go");
            Assert.Equal(trouble, file.Trouble);
            Assert.Equal(Level(1), ReadFile(PreferenceFile.FileName));

            Immutable(false, MainFile, _folder.Path);
            file.Save(Level(4));
            Patience.Until(() => file.Trouble == SaveTrouble.None, "the next save");
        }

        Assert.Equal(Level(4), Reopen());
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.tmp"));
        var error = Assert.Single(_log, entry => entry.Level == LogLevel.Error);
        Assert.Contains(isText ? "ArgumentException" : "UnauthorizedAccessException", error.Message);
    }

    [Fact]
    public void A_write_that_failed_is_tried_again_on_closing()
    {
        SaveAndClose(Level(1));
        using (var file = Open())
        {
            Immutable(true, _folder.Path);
            file.Save(Level(2));
            Patience.Until(() => file.Trouble != SaveTrouble.None, "the fault");
            Immutable(false, _folder.Path);
        }

        Assert.Equal(Level(2), Reopen());
    }

    [Fact]
    public void A_link_in_the_main_file_s_place_is_written_through_and_stays_a_link()
    {
        SaveAndClose(Level(1));
        string profile = _elsewhere["profile.json"];
        File.Move(MainFile, profile);
        File.CreateSymbolicLink(MainFile, profile);

        SaveAndClose(Level(2));

        Assert.Equal(profile, new FileInfo(MainFile).LinkTarget);
        Assert.Equal(Level(2), Reopen());
        Assert.Equal(Level(2), PreferenceJson.Read(new MemoryStream(File.ReadAllBytes(profile))));
        Assert.Equal(["profile.json"], Directory.GetFiles(_elsewhere.Path).Select(Path.GetFileName));
        Assert.Empty(_log);
    }

    private void Put(string obstacle, string path)
    {
        switch (obstacle)
        {
            case "a link to /dev/zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a link to /dev/urandom":
                File.CreateSymbolicLink(path, "/dev/urandom");
                break;
            case "a named pipe":
                Assert.Equal(0, Run("mkfifo", path));
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a file too large":
                // Sound in every other way, so that only the bound keeps it from being read.
                File.WriteAllText(path, $$"""{"level": 8, "pad": "{{new string('x', PreferenceRead.LargestFile)}}"}""");
                break;
            case "a link that leads nowhere":
                File.CreateSymbolicLink(path, _elsewhere["gone.json"]);
                break;
            case "a link that leads to itself":
                File.CreateSymbolicLink(path, path);
                break;
            default:
                throw new ArgumentException(obstacle);
        }
    }

    /// <summary>Even root may not change an immutable file, nor add to an immutable folder.</summary>
    private static void Immutable(bool isSet, params string?[] paths)
    {
        foreach (string path in paths.OfType<string>().Where(path => Path.Exists(path) && new FileInfo(path).LinkTarget is null))
        {
            // Taking the mark off what never had it is no fault.
            int exitCode = Run("chattr", isSet ? "+i" : "-i", path);
            Assert.True(exitCode == 0 || !isSet, $"chattr could not mark {path}.");
        }
    }

    private static int Run(string tool, params string[] arguments)
    {
        using var process = Process.Start(tool, arguments);
        process.WaitForExit();
        return process.ExitCode;
    }
}
