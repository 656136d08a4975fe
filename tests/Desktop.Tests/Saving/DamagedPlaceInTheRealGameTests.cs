/*
 * Spoils the place of the preference file, its spare, its draft or the folder's lock, and runs the
 * real process over the result. StoreABoard writes the board first, a PlaceDamage then changes the
 * folder, and Merge drags in the window until the saved file shows the outcome. The twin only
 * supplies pixel positions, so it must take the window's size before it is asked for one. Another
 * test makes the main file immutable for a while instead, and expects one error and then a working
 * save.
 */
using Newtonsoft.Json;
using Quorvik;
using Tovrena.Playtest;

namespace Tovrena.Desktop.Tests;

/// <summary>
/// The real game over a played profile with something wrong where its files belong: it starts, a merge is played and
/// saved, it quits in good order, and the next launch finds the merge.
/// </summary>
public sealed class DamagedPlaceInTheRealGameTests : IDisposable
{
    private const string Profile = Constants.SaveKeys.UserData;
    private const string InstallKey = Quorvik.Constants.UserPrefKeys.UserEKey;

    private readonly TemporaryFolder _home = new();
    private readonly TemporaryFolder _elsewhere = new();

    private string Folder => _home["Tovrena"];
    private string MainFile => Path.Combine(Folder, PreferenceFile.FileName);

    public void Dispose()
    {
        // A test that fails midway can leave the main file immutable, which would keep the folder
        // from being deleted, so the mark is lifted first.
        Disk.Immutable(false, MainFile);
        _home.Dispose();
        _elsewhere.Dispose();
    }

    /// <summary>Each edits the game's folder, whose main file and spare hold a played board.</summary>
    public static TheoryData<PlaceDamage> Damages =>
    [
        In(PreferenceFile.FileName, Obstacle.LinkToZero),
        In(PreferenceFile.FileName, Obstacle.NamedPipe),
        In(PreferenceFile.FileName, Obstacle.Folder),
        In(FolderLock.FileName, Obstacle.Folder),
        In(FileReplacement.DraftOf(PreferenceFile.FileName), Obstacle.Folder),
        In(PreferenceFile.FileName, Obstacle.LinkToAFileElsewhere) with { IsMainALinkAfter = true },
        new("values of another type in both files", (folder, _) =>
        {
            // Both copies are spoilt alike, so the spare has no sound value to offer and the game
            // must cope with the wrong types itself.
            foreach (string name in new[] { PreferenceFile.FileName, PreferenceFile.SpareName })
                Edit(Path.Combine(folder, name), """ "Lang": true, "SFXOnOff": {"on": [1]}, """);
        }),
        new("no install key", (folder, _) => Disk.Edit(Path.Combine(folder, PreferenceFile.FileName), values => values.Remove(InstallKey))),
    ];

    [Theory]
    [MemberData(nameof(Damages))]
    public void The_game_starts_plays_saves_and_quits_and_the_next_launch_has_the_merge(PlaceDamage damage)
    {
        using var screen = new VirtualScreen();
        using var twin = StoreABoard();
        damage.Apply(Folder, _elsewhere);

        using (var game = new RealGame(screen, _home))
        {
            Merge(game, twin);
            game.Signal("TERM");
            Assert.Equal(0, game.WaitForExit());
            Assert.All(game.Log.Where(line => !line.StartsWith("info:")), line => Assert.StartsWith("warning:", line));
        }

        using (var next = new RealGame(screen, _home))
        {
            next.WaitForWindow();
            next.Signal("TERM");
            Assert.Equal(0, next.WaitForExit());
            // The first run may warn about the damage, but this one may not: whatever was wrong
            // has to be mended by then.
            Assert.DoesNotContain(next.Log, line => !line.StartsWith("info:"));
            AssertMerged(next.Saved);
        }

        Assert.Empty(Directory.GetFiles(Folder, "*.tmp"));
        // LinkTarget is null for an ordinary file. A link to a file elsewhere must still be a link
        // after saving, while a link to zero must have given way to a real file.
        Assert.Equal(damage.IsMainALinkAfter, new FileInfo(MainFile).LinkTarget is not null);
    }

    [Fact]
    public void A_main_file_that_may_not_be_changed_is_told_and_saving_works_again_once_it_may()
    {
        using var screen = new VirtualScreen();
        using var twin = StoreABoard();
        Disk.Immutable(true, MainFile);

        using (var game = new RealGame(screen, _home))
        {
            game.WaitForWindow();
            twin.Host.World.ScreenSize = game.Size;
            twin.Run(1);
            game.Drag(twin.PixelOf((0, 3)), twin.PixelOf((1, 3)));
            game.WaitUntil(() => game.Errors.Count > 0, "the fault");
            Disk.Immutable(false, MainFile);

            // Any change is saved: the squad is dragged back to where it was.
            game.WaitUntil(() =>
            {
                game.Drag(twin.PixelOf((1, 3)), twin.PixelOf((0, 3)));
                // Level 1 at (0, 3) shows that the merge, which could not be saved when it was
                // made, reached the file together with the move back.
                return SpinWait.SpinUntil(() => Squads(game.Saved).Contains(new Squad("FE_TWO", 1, 0, 3)),
                    TimeSpan.FromSeconds(5));
            }, "the next save");
            game.Signal("TERM");
            Assert.Equal(0, game.WaitForExit());
            Assert.Contains("Progress cannot be saved", Assert.Single(game.Errors));
        }

        Assert.Empty(Directory.GetFiles(Folder, "*.tmp"));
    }

    /// <summary>
    /// An empty list stands for a profile that is missing, not Base64 or not valid JSON, so that
    /// callers can poll until a good save appears. Other faults, such as an entry that is not a
    /// string, still throw.
    /// </summary>
    private static List<Squad> Squads(Dictionary<string, object> saved)
    {
        try
        {
            // The key is built from the same file as the record, so this also holds when the game
            // has stored another install key than the twin's, as it may after the key was removed.
            string json = XOREncryption.Decrypt((string)saved[$"{Profile}_cr"],
                saved[InstallKey] + FrameworkSettings.CryptoKeySuffix);
            return [.. JsonConvert.DeserializeObject<UserData>(json, Persistence.JsonSettings)!.Entries.Select(Squad.Of)];
        }
        catch (Exception fault) when (fault is KeyNotFoundException or FormatException or JsonException)
        {
            return [];
        }
    }

    private static void AssertMerged(Dictionary<string, object> saved) =>
        Assert.Equal([new Squad("FE_TWO", 1, 1, 3), new Squad("FE_ONE", 2, 4, 4)], Squads(saved).OrderBy(squad => squad.Y));

    private static void Merge(RealGame game, HeadlessGame twin)
    {
        game.WaitForWindow();
        twin.Host.World.ScreenSize = game.Size;
        twin.Run(1);
        game.WaitUntil(() =>
        {
            game.Drag(twin.PixelOf((0, 3)), twin.PixelOf((1, 3)));
            // The stored board has three squads and an unreadable profile gives none, so a count
            // of two appears only once the merge is saved. Until then the drag is repeated.
            return SpinWait.SpinUntil(() => Squads(game.Saved).Count == 2, TimeSpan.FromSeconds(5));
        }, "the merge");
    }

    /// <summary>A board of two squads that merge, in the main file and its spare; the twin finds their pixels.</summary>
    private HeadlessGame StoreABoard()
    {
        // The numbers are level, column and row: two squads of level 0 stand side by side at (0,
        // 3) and (1, 3), and the third, at (4, 4), must come through untouched.
        var twin =
            HeadlessGame.Start(new SavedGame(new("FE_TWO", 0, 0, 3), new("FE_TWO", 0, 1, 3), new("FE_ONE", 2, 4, 4)));
        twin.Host.Step();
        using (var file = new PreferenceFile(Folder, _ => { }))
            file.Save(twin.Host.Stored.Values);
        return twin;
    }

    /// <summary>Puts members into the file's object, just after its opening brace.</summary>
    private static void Edit(string path, string members)
    {
        // The members must end with a comma, as the old ones follow directly: {"A":1} is cut after
        // its first character, and the new text goes between the brace and "A".
        string text = File.ReadAllText(path);
        int start = text.IndexOf('{') + 1;
        File.WriteAllText(path, text[..start] + members + text[start..]);
    }

    /// <summary>
    /// The obstacle is put in place only when the test calls Apply, because the case is built
    /// before that test's folders are known.
    /// </summary>
    private static PlaceDamage In(string name, Obstacle obstacle) =>
        new($"{obstacle} as {name}", (folder, elsewhere) => obstacle.Put(Path.Combine(folder, name), elsewhere));

    /// <summary>One kind of damage to the game's folder, and whether the main file is a link once the game has met it.</summary>
    public sealed record PlaceDamage(string Name, Action<string, TemporaryFolder> Apply, bool IsMainALinkAfter = false)
        : NamedCase(Name);
}
