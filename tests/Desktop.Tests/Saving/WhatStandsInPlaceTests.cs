/*
 * Puts links, pipes, folders, refused permissions and immutable files where the game's own files
 * belong, and checks what is read, saved, kept aside and logged. A test usually saves a good
 * level, places the obstacle, opens the folder again and compares the files and the log. Saves
 * finish in the background, so tests that look while the file is open wait with Patience, and the
 * others rely on closing to finish the write. Dispose has to lift the immutable flags and
 * permissions that a test may have left.
 */
namespace Tovrena.Desktop.Tests;

/// <summary>Whatever stands where a file of the game's belongs, the game reads what it can, saves, and says what it met.</summary>
public sealed class WhatStandsInPlaceTests : PreferenceFolderTests
{
    /// <summary>
    /// Holds what the links lead to, outside the game's folder, so that the listings of that folder
    /// count only what the game left there.
    /// </summary>
    private readonly TemporaryFolder _elsewhere = new();

    public override void Dispose()
    {
        // The immutable flag goes first, because chmod fails on an immutable file. The permissions
        // follow, because a folder that its owner cannot write or search cannot be emptied.
        Disk.Immutable(false, MainFile, _folder.Path);
        Disk.Run("chmod", "-R", "u+rwx", _folder.Path);
        base.Dispose();
        _elsewhere.Dispose();
    }

    public static TheoryData<Obstacle> InTheMainFilesPlace =>
    [
        Obstacle.LinkToZero, Obstacle.LinkToRandom, Obstacle.NamedPipe, Obstacle.Folder, Obstacle.FileTooLarge,
        Obstacle.LinkToNowhere, Obstacle.LinkToItself,
    ];

    [Theory]
    [MemberData(nameof(InTheMainFilesPlace))]
    public void Whatever_stands_in_the_main_file_s_place_is_kept_aside_and_the_spare_is_used(Obstacle obstacle)
    {
        SaveAndClose(Level(6), Level(7));
        obstacle.Put(MainFile, _elsewhere);

        Assert.Equal(Level(7), Reopen());

        Assert.Equal(Level(7), ReadFile(PreferenceFile.FileName));
        // No link target means that a plain file stands here again, and that the save did not go
        // through the link to whatever it led to.
        Assert.Null(new FileInfo(MainFile).LinkTarget);
        // Lists entries of every kind, because what is kept aside may be a folder, a pipe or a
        // link as well as a file.
        Assert.Single(Directory.GetFileSystemEntries(_folder.Path, "preferences.unreadable-*.json"));
        Assert.Equal(LogLevel.Warning, Assert.Single(_log).Level);
    }

    public static TheoryData<string> PlacesOfOurs =>
        [FolderLock.FileName, FileReplacement.DraftOf(PreferenceFile.FileName), PreferenceFile.SpareName];

    [Theory]
    [MemberData(nameof(PlacesOfOurs))]
    public void A_folder_in_a_place_of_ours_is_moved_aside_with_what_it_holds_and_saving_goes_on(string name)
    {
        SaveAndClose(Level(1));
        Obstacle.Folder.Put(_folder[name], _elsewhere);

        SaveAndClose(Level(2));

        Assert.Equal(Level(2), Reopen());
        // The pattern leaves the start of the name open, since each of the three cases moves aside
        // a folder of another name.
        var kept = Assert.Single(Directory.GetDirectories(_folder.Path, "*.unreadable-*"));
        Assert.Equal("mine", File.ReadAllText(Path.Combine(kept, Obstacle.NoteInAFolder)));
        // Only errors are ruled out here, so a warning about the moved folder is allowed.
        Assert.DoesNotContain(_log, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void A_file_where_the_game_s_folder_belongs_is_kept_aside_and_the_folder_made()
    {
        // One level below the test's folder, so that the file moved aside lands beside it, where
        // the test can list it.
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
    public void A_folder_deleted_while_the_game_runs_is_made_again_with_its_lock_at_the_next_save()
    {
        using (var file = Open())
        {
            file.Save(Level(1));
            Patience.Until(() => File.Exists(_folder[PreferenceFile.SpareName]), "the first save");
            // Takes the lock file and the spare along with the folder, so the next wait for a
            // spare can end only on one written by the second save.
            Directory.Delete(_folder.Path, recursive: true);

            file.Save(Level(2));
            Patience.Until(() => File.Exists(_folder[PreferenceFile.SpareName]), "the save after");
            Assert.Equal(SaveTrouble.None, file.Trouble);
            // A second opening is refused only if the lock was taken again in the new folder; a
            // lock on the deleted file would not stop it.
            Assert.Throws<CannotStartException>(() => new PreferenceFile(_folder.Path, _log.Add));
        }

        Assert.Equal(Level(2), Reopen());
        Assert.Equal(Level(2), ReadFile(PreferenceFile.SpareName));
        Assert.Contains("made again", Assert.Single(_log).Message);
    }

    [Fact]
    public void A_folder_that_another_copy_of_the_game_made_its_own_meanwhile_is_left_to_it()
    {
        var first = Open();
        Directory.Delete(_folder.Path, recursive: true);
        // This opens although the first copy is still running, because the first copy's lock file
        // went with the deleted folder.
        using (var second = Open())
        {
            second.Save(Level(2));
            first.Save(Level(1));
            first.Save(Level(3));

            // Closing waits for the first copy's writes, so a write that went through shows at once.
            first.Dispose();
            Assert.Equal(SaveTrouble.HeldByAnotherCopy, first.Trouble);
        }

        // The second copy's level is still there after both of the first copy's saves, and those
        // two refused saves gave one error between them.
        Assert.Equal(Level(2), Reopen());
        Assert.Contains("Another copy", Assert.Single(_log, entry => entry.Level == LogLevel.Error).Message);
    }

    [Fact]
    public void A_lock_is_held_only_while_its_own_file_stands_in_the_folder()
    {
        using var first = FolderLock.Take(_folder.Path, (_, _) => { });
        Assert.True(FolderLock.IsHeld(first, _folder.Path));

        Directory.Delete(_folder.Path, recursive: true);
        // The first lock is still open at this point, so holding it is not enough: the file it was
        // taken on must still be the one in the folder.
        Assert.False(FolderLock.IsHeld(first, _folder.Path));

        using var second = FolderLock.Take(_folder.Path, (_, _) => { });
        // Both locks are open at once, and the file that now stands in the folder decides between
        // them.
        Assert.Equal((false, true), (FolderLock.IsHeld(first, _folder.Path), FolderLock.IsHeld(second, _folder.Path)));
    }

    /// <summary>A place of ours as it may stand before the game starts, and as whom the game's file is opened there.</summary>
    public sealed record Refusal(string Name, Action<string> Put, SaveTrouble Trouble, string Told, Action<Action> OpenAs)
        : NamedCase(Name);

    // Root may search any folder, so only a user bound by permissions meets one that cannot be searched.
    public static TheoryData<Refusal> PlacesThatRefuseAtTheStart =>
    [
        new("a link that leads nowhere as the folder", folder =>
        {
            // Only the parent is made. The link's target is never created, so the link exists
            // while the folder it names does not.
            Directory.CreateDirectory(Path.GetDirectoryName(folder)!);
            File.CreateSymbolicLink(folder, $"{folder}.gone");
        }, SaveTrouble.Refused, "which leads nowhere", ThisProcess),
        new("a file where a folder above it belongs", folder => File.WriteAllText(Path.GetDirectoryName(folder)!, "mine"),
            SaveTrouble.Refused, "Progress cannot be saved", ThisProcess),
        new("a folder that cannot be searched", folder =>
        {
            // Mode 644 takes away the right to search the folder, so the file inside cannot be
            // opened by name. It holds a level, so a Load that returns nothing shows that it was
            // not read.
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Combine(folder, PreferenceFile.FileName), """{"level": 5}""");
            Assert.Equal(0, Disk.Run("chmod", "644", folder));
        }, SaveTrouble.Unreachable, "cannot be reached", PlainUser.Run),
    ];

    /// <summary>Nothing will be tried again in the run, so the player is not told that it will, and what stands is left alone.</summary>
    [Theory]
    [MemberData(nameof(PlacesThatRefuseAtTheStart))]
    public void A_place_that_refuses_at_the_start_is_told_as_such_and_left_as_it_is(Refusal refusal)
    {
        // Two levels down, because one of the cases puts a file where the folder "data" belongs.
        string folder = _folder[Path.Combine("data", "Tovrena")];
        refusal.Put(folder);
        var before = Snapshot();

        // Lets another user pass through the test's own folder; otherwise a plain user could be
        // stopped here instead of at the place under test.
        Assert.Equal(0, Disk.Run("chmod", "755", _folder.Path));
        PreferenceFile? opened = null;
        // Only the constructor runs as the case's user. Load, Save and Dispose run as this
        // process, so the unchanged snapshot shows that a refusal met at the start holds for the
        // whole run, even where a later write could succeed.
        refusal.OpenAs(() => opened = new PreferenceFile(folder, _log.Add));
        var file = opened!;
        Assert.Equal((refusal.Trouble, 0), (file.Trouble, file.Load().Count));
        file.Save(Level(1));
        file.Dispose();

        Assert.Equal(refusal.Trouble, file.Trouble);
        Assert.Contains(refusal.Told, Assert.Single(_log, entry => entry.Level == LogLevel.Error).Message);
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void Values_of_another_type_read_as_absent_and_cost_nothing_else_of_the_file()
    {
        SaveAndClose(Level(5));
        // With the root object and the object under "a", the 998 arrays make a nesting of exactly
        // 1000 levels.
        string deep = $"{new string('[', 998)}{new string(']', 998)}";
        // None of the first three values can be read as a number or a text: a boolean, an object,
        // and a lone surrogate, which is no valid string. Only "level" should survive.
        File.WriteAllText(MainFile, $$"""{"Lang": true, "SFXOnOff": {"a": {{deep}}}, "Odd": "\ud800", "level": 7}""");

        RealStoreRun.Play(_folder.Path, _log.Add, () =>
        {
            Assert.Equal((-1, -1, "none", 7), (Preferences.GetInt(Quorvik.Constants.UserPrefKeys.Lang, -1),
                Preferences.GetInt("SFXOnOff", -1), Preferences.GetString("Odd", "none"), Preferences.GetInt("level")));
            // A changed value brings about a save, which shows that the three unusable entries are
            // left out of what is written.
            Preferences.SetInt("level", 8);
        });

        Assert.Equal(new Dictionary<string, object> { ["level"] = 8 }, ReadFile(PreferenceFile.FileName));
        Assert.Equal(ReadFile(PreferenceFile.FileName), ReadFile(PreferenceFile.SpareName));
        Assert.Empty(Directory.GetFiles(_folder.Path, "*unreadable*"));
        // The names come in alphabetical order, not in the file's order, where SFXOnOff stands
        // before Odd.
        Assert.Contains("Lang, Odd, SFXOnOff", Assert.Single(_log).Message);
    }

    /// <summary>A fault that a save meets, the two saves that meet it, and what the one error it gives names as its cause.</summary>
    public sealed record FailingSave(
        string Name,
        Func<TemporaryFolder, string?> MadeImmutable,
        Func<(Dictionary<string, object> First, Dictionary<string, object> Second)> Saves,
        SaveTrouble Trouble,
        string Cause)
        : NamedCase(Name);

    /// <summary>
    /// Saves is a function, so the text of 170 million characters is built when its case runs and
    /// not when the cases are listed. That case makes nothing immutable and passes null for the
    /// path.
    /// </summary>
    public static TheoryData<FailingSave> SavesThatFail =>
    [
        new("an immutable main file", folder => folder[PreferenceFile.FileName], () => (Level(2), Level(3)),
            SaveTrouble.Refused, "UnauthorizedAccessException"),
        new("an immutable folder", folder => folder.Path, () => (Level(2), Level(3)), SaveTrouble.Refused,
            "UnauthorizedAccessException"),
        new("a text too long for the writer", _ => null, TooLongForTheWriterTwice, SaveTrouble.Failed, "ArgumentException"),
    ];

    [Theory]
    [MemberData(nameof(SavesThatFail))]
    public void A_save_that_fails_is_reported_once_with_its_cause_and_tried_again(FailingSave fault)
    {
        SaveAndClose(Level(1));
        var (first, second) = fault.Saves();
        Disk.Immutable(true, fault.MadeImmutable(_folder));

        using (var file = Open())
        {
            file.Save(first);
            // Waits for the first failure before saving again, so that the two saves are two
            // separate attempts and FailedSaves can reach 2.
            Patience.Until(() => file.Trouble != SaveTrouble.None, "the fault");
            file.Save(second);
            Patience.Until(() => file.FailedSaves == 2, "the second failure");
            // The draft is waited for and not asserted at once, as it may still be there when the
            // failure is counted.
            Patience.Until(() => !File.Exists(FileReplacement.DraftOf(MainFile)), "the draft to go");
            Assert.Equal(fault.Trouble, file.Trouble);
            Assert.Equal(Level(1), ReadFile(PreferenceFile.FileName));

            // Clears both paths whichever case is running, so the next save meets no obstacle and
            // the trouble should go back to None.
            Disk.Immutable(false, MainFile, _folder.Path);
            file.Save(Level(4));
            Patience.Until(() => file.Trouble == SaveTrouble.None, "the next save");
        }

        Assert.Equal(Level(4), Reopen());
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.tmp"));
        // Two saves failed, yet one error is expected: the repeated failure is counted in
        // FailedSaves but not logged again.
        var error = Assert.Single(_log, entry => entry.Level == LogLevel.Error);
        Assert.Contains(fault.Cause, error.Message);
    }

    [Fact]
    public void A_write_that_failed_is_tried_again_on_closing()
    {
        SaveAndClose(Level(1));
        using (var file = Open())
        {
            Disk.Immutable(true, _folder.Path);
            file.Save(Level(2));
            Patience.Until(() => file.Trouble != SaveTrouble.None, "the fault");
            // The folder is freed without another call to Save, so Level(2) can reach the disk
            // only if the failed snapshot was remembered.
            Disk.Immutable(false, _folder.Path);
        }

        Assert.Equal(Level(2), Reopen());
    }

    [Fact]
    public void A_link_in_the_main_file_s_place_is_written_through_and_stays_a_link()
    {
        SaveAndClose(Level(1));
        Obstacle.LinkToAFileElsewhere.Put(MainFile, _elsewhere);

        SaveAndClose(Level(2));

        string profile = new FileInfo(MainFile).LinkTarget!;
        Assert.Equal(Level(2), Reopen());
        Assert.Equal(Level(2), Disk.Stored(profile));
        // The target is the only file in the other folder, so no draft or kept copy was left
        // beside it.
        Assert.Equal([profile], Directory.GetFiles(_elsewhere.Path));
        Assert.Empty(_log);
    }

    [Fact]
    public void A_spare_that_is_a_link_to_the_main_file_is_told()
    {
        SaveAndClose(Level(1));
        File.Delete(_folder[PreferenceFile.SpareName]);
        // The target is a bare file name, which is resolved from the link's own folder, so the
        // spare and the main file are one and the same.
        File.CreateSymbolicLink(_folder[PreferenceFile.SpareName], PreferenceFile.FileName);

        Assert.Equal(Level(1), Reopen());

        Assert.Contains("no spare copy", Assert.Single(_log).Message);
    }

    /// <summary>
    /// Opens as the current user, for the cases where the obstacle refuses everyone and permissions
    /// play no part.
    /// </summary>
    private static void ThisProcess(Action open) => open();

    // The writer takes no text of more than 166,666,666 characters; the one snapshot is saved twice.
    private static (Dictionary<string, object>, Dictionary<string, object>) TooLongForTheWriterTwice()
    {
        var unwritable = new Dictionary<string, object>(Level(2)) { ["name"] = new string('x', 170_000_000) };
        return (unwritable, unwritable);
    }

    /// <summary>Every path under the test's folder with what each file holds, links and folders as such.</summary>
    private Dictionary<string, string> Snapshot() => Directory
        .EnumerateFileSystemEntries(_folder.Path, "*", new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = 0 })
        .ToDictionary(path => path, path => new FileInfo(path) switch
        {
            { LinkTarget: { } target } => $"link to {target}",
            { Attributes: var attributes } when attributes.HasFlag(FileAttributes.Directory) => "folder",
            _ => File.ReadAllText(path),
        });
}
