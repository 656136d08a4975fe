/*
 * Checks that preference snapshots survive saving, damage and loss. The tests save through
 * SaveAndClose, write over or delete the files on disk, then read back through Reopen and compare
 * the result with the snapshot, the files kept aside and the log. All of them share the folder and
 * log of the base class, so a second Reopen in a test meets whatever the first one left behind.
 */
namespace Tovrena.Desktop.Tests;

public sealed class PreferenceFileTests : PreferenceFolderTests
{
    [Fact]
    public void Values_come_back_with_their_types()
    {
        var values = new Dictionary<string, object>
        {
            ["int"] = int.MinValue,
            ["whole float"] = 1f,
            ["large"] = 1e9f,
            ["small"] = -1.2345678e-20f,
            ["endless"] = float.NegativeInfinity,
            ["digits"] = "12",
            ["date"] = "2024-01-02T03:04:05Z",
            ["запись"] = "{\"a\":\n\"\\ё\"}",
        };

        // NaN goes only into the saved copy, so comparing with the smaller dictionary shows that
        // it is dropped without a log entry.
        SaveAndClose(new Dictionary<string, object>(values) { ["undefined"] = float.NaN });

        Assert.Equal(values, Reopen());
        Assert.Empty(_log);
    }

    [Fact]
    public void The_file_is_whole_at_every_moment_and_ends_on_the_last_snapshot()
    {
        SaveAndClose(Level(0));
        int level = 0;
        using (var file = Open())
        {
            Patience.Until(() =>
            {
                // Each save is followed by a read that must find both entries, however far the
                // writer has got. The file can pass 1000 in the sixth batch at the earliest, since
                // five batches of 200 end on exactly 1000.
                for (int i = 0; i < 200; i++)
                {
                    file.Save(Level(++level));
                    Assert.Equal(2, ReadMainFile().Count);
                }

                return (int)ReadMainFile()["level"] > 1000;
            }, "writes while the game runs");
        }

        Assert.Equal(Level(level), Reopen());
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("{\"level\": 7, \"prof")]
    [InlineData("[1]")]
    public void An_unreadable_file_is_kept_and_the_last_good_copy_takes_its_place(string damage)
    {
        SaveAndClose(Level(6), Level(7));
        // The second round damages the file that the first Reopen restored, so the spare must have
        // outlived its own use.
        for (int time = 0; time < 2; time++)
        {
            File.WriteAllText(MainFile, damage);
            Assert.Equal(Level(7), Reopen());
        }

        Assert.Equal(Level(7), ReadMainFile());
        Assert.Equal([damage, damage], KeptFiles());
        Assert.Equal([LogLevel.Warning, LogLevel.Warning], _log.Select(entry => entry.Level));
    }

    [Fact]
    public void With_the_spare_damaged_too_both_are_kept_and_the_game_starts_afresh()
    {
        File.WriteAllText(MainFile, "one");
        File.WriteAllText(_folder[PreferenceFile.SpareName], "two");

        Assert.Empty(Reopen());
        Assert.Equal(["one", "two"], KeptFiles().Order());
    }

    [Fact]
    public void A_damaged_spare_is_kept_once_and_written_again_from_the_file()
    {
        SaveAndClose(Level(7));
        File.WriteAllText(_folder[PreferenceFile.SpareName], "two");

        Assert.Equal(Level(7), Reopen());
        // This second opening finds a mended spare, so the counts below stay at one kept file and
        // one warning.
        Assert.Equal(Level(7), Reopen());

        Assert.Equal(["two"], KeptFiles());
        Assert.Equal(Level(7), ReadFile(PreferenceFile.SpareName));
        Assert.Equal(LogLevel.Warning, Assert.Single(_log).Level);
    }

    [Fact]
    public void A_lost_file_is_taken_from_its_spare_and_written_again()
    {
        SaveAndClose(Level(7));
        File.Delete(MainFile);

        Assert.Equal(Level(7), Reopen());
        Assert.Equal(Level(7), ReadMainFile());
        Assert.Equal(LogLevel.Warning, Assert.Single(_log).Level);
    }

    private Dictionary<string, object> ReadMainFile() => ReadFile(PreferenceFile.FileName);
}
