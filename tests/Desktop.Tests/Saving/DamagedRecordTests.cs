using Newtonsoft.Json;
using Quorvik;
using Tovrena.Playtest;

namespace Tovrena.Desktop.Tests;

/// <summary>Damage done to the preference file from outside, as the file store and the record reader meet it together.</summary>
public sealed class DamagedRecordTests : IDisposable
{
    private const string Profile = Constants.SaveKeys.UserData;
    private const string Counter = UnitBonusEntry.SaveKey;
    private const string InstallKey = Quorvik.Constants.UserPrefKeys.UserEKey;
    private const string Base64Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/";

    private readonly TemporaryFolder _home = new();
    private readonly List<LogEntry> _log = [];

    private string Folder => _home["Tovrena"];

    public void Dispose() => _home.Dispose();

    private static readonly Damage s_changedProfile =
        new("a changed character in the profile", file => ($"{Profile}_cr", ChangeOneLetter(file, Profile)));

    /// <summary>
    /// Each kind of damage edits the main file's entries, and answers the entry that it changed and what that holds now;
    /// no entry when it takes the whole file away.
    /// </summary>
    public static TheoryData<Damage> Damages =>
    [
        s_changedProfile,
        new("a changed character in the counter", file => ($"{Counter}_cr", ChangeOneLetter(file, Counter))),
        new("a counter that is not whole", file => ($"{Counter}_cr", file.Encrypt("7.5"))),
        new("a profile that is not Base64", _ => ($"{Profile}_cr", "Level 5!")),
        new("a profile that decodes to a list", file => ($"{Profile}_cr", file.Encrypt("[5]"))),
        new("a profile that is only a comment", file => ($"{Profile}_cr", file.Encrypt("//{\"CurrentLevel\":5}"))),
        new("a level that is not whole", file => ($"{Profile}_cr", file.Encrypt(file.Profile.Replace("\"CurrentLevel\":5,", "\"CurrentLevel\":5.5,")))),
        new("a changed install key", file => (InstallKey, $"{(file.InstallKey[0] == 'a' ? 'b' : 'a')}{file.InstallKey[1..]}")),
        new("no install key", _ => (InstallKey, null)),
        new("no profile entry", _ => ($"{Profile}_cr", null)),
        new("no main file", _ => (null, null)),
    ];

    /// <summary>
    /// The second run reads only the profile and saves something else; the third reads both records. The counter stands
    /// for every record that a run happens not to read before its first save.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void Damage_costs_no_progress_while_the_spare_holds_a_good_copy(Damage damage)
    {
        Play(() =>
        {
            var profile = new UserData { CurrentLevel = 5, Entries = [new FightEntryData { UID = "U_TWO" }] };
            Persistence.SaveEncrypted(Profile, profile);
            Persistence.SaveEncrypted(Counter, 7);
        });
        var (key, damaged) = Apply(damage);

        Assert.Equal(5, Play(() =>
        {
            int? level = ReadProfile()?.CurrentLevel;
            Persistence.SaveEncrypted("RateUsResult", 1);
            return level;
        }));
        Assert.Equal((5, 7), Play(() => (ReadProfile()!.CurrentLevel, Persistence.GetEncrypted(Counter, 0))));

        Assert.Equal(LogLevel.Warning, Assert.Single(_log).Level);
        var spare = Disk.Stored(PathOf(PreferenceFile.SpareName));
        Assert.Equal((5, 7), (Decrypt<UserData>(spare, Profile).CurrentLevel, Decrypt<int>(spare, Counter)));
        var kept = KeptFiles().Select(Disk.Stored);
        Assert.Equal(key is null ? [] : [damaged], kept.Select(file => file.GetValueOrDefault(key ?? "")));
    }

    [Fact]
    public void Without_a_good_copy_a_damaged_record_starts_anew_and_is_kept_once()
    {
        Play(() => Persistence.SaveEncrypted(Counter, 7));
        foreach (string name in new[] { PreferenceFile.FileName, PreferenceFile.SpareName })
            Disk.Edit(PathOf(name), values => values[$"{Counter}_cr"] = "not Base64");

        Assert.Equal(1, Play(() => Persistence.GetEncrypted(Counter, 1)));
        Assert.Equal(1, Play(() => Persistence.GetEncrypted(Counter, 1)));

        // Met once: the next launch neither reports it again nor keeps another copy.
        Assert.Equal(LogLevel.Error, Assert.Single(_log).Level);
        Assert.Single(KeptFiles());
    }

    [Fact]
    public void The_real_game_relaunched_over_a_changed_character_keeps_the_board()
    {
        using var screen = new VirtualScreen();
        using var twin =
            HeadlessGame.Start(new SavedGame(new("FE_TWO", 0, 0, 3), new("FE_TWO", 0, 1, 3), new("FE_ONE", 2, 4, 4)));
        twin.Host.Step();
        using (var file = new PreferenceFile(Folder, _log.Add))
            file.Save(twin.Host.Stored.Values);
        Apply(s_changedProfile);

        using var game = new RealGame(screen, _home);
        game.WaitForWindow();
        twin.Host.World.ScreenSize = game.Size;
        twin.Run(1);

        // Only a board that holds both squads merges them. Until its first save the file holds the damaged record.
        UserData Saved() => Decrypt<UserData>(game.Saved, Profile);
        game.WaitUntil(() =>
        {
            game.Drag(twin.PixelOf((0, 3)), twin.PixelOf((1, 3)));
            return SpinWait.SpinUntil(() => TryRead(Saved)?.Entries.Count == 2, TimeSpan.FromSeconds(5));
        }, "the merge");
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());

        var squads = Saved().Entries.Select(Squad.Of).OrderBy(squad => squad.Y);
        Assert.Equal([new("FE_TWO", 1, 1, 3), new Squad("FE_ONE", 2, 4, 4)], squads);
        Assert.StartsWith($"warning: The record {Profile} ", Assert.Single(game.Log, line => !line.StartsWith("info:")));
        Assert.Single(KeptFiles());
    }

    private static UserData? ReadProfile() => Persistence.GetEncrypted<UserData?>(Profile, null);

    private static T Decrypt<T>(Dictionary<string, object> values, string record)
    {
        string json = XOREncryption.Decrypt((string)values[$"{record}_cr"],
            values[InstallKey] + FrameworkSettings.CryptoKeySuffix);
        return JsonConvert.DeserializeObject<T>(json, Persistence.JsonSettings)!;
    }

    private static T? TryRead<T>(Func<T> read) where T : class
    {
        try
        {
            return read();
        }
        catch (FormatException)
        {
            return null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private string PathOf(string name) => Path.Combine(Folder, name);

    private IEnumerable<string> KeptFiles() => Directory.GetFiles(Folder, "*damaged*");

    /// <summary>
    /// Changes one letter from the middle on, so that a byte of the JSON's punctuation or numbers leaves ASCII. A change
    /// inside a text would go unseen, as a record carries no checksum.
    /// </summary>
    private static string ChangeOneLetter(StoredFile file, string record)
    {
        string base64 = (string)file.Values[$"{record}_cr"], json = XOREncryption.Decrypt(base64, file.CryptoKey);
        int at = Enumerable.Range(json.Length / 2, json.Length - json.Length / 2)
            .First(i => i % 3 == 0 && !char.IsAsciiLetter(json[i]) && json[i] != '_') / 3 * 4;
        return $"{base64[..at]}{Base64Letters[Base64Letters.IndexOf(base64[at]) ^ 32]}{base64[(at + 1)..]}";
    }

    private (string? Key, object? Damaged) Apply(Damage damage)
    {
        var values = Disk.Stored(PathOf(PreferenceFile.FileName));
        string installKey = (string)values[InstallKey], cryptoKey = installKey + FrameworkSettings.CryptoKeySuffix;
        var file = new StoredFile(values, installKey, cryptoKey, XOREncryption.Decrypt((string)values[$"{Profile}_cr"], cryptoKey));
        var (key, damaged) = damage.Edit(file);
        if (key is null)
        {
            File.Delete(PathOf(PreferenceFile.FileName));
            return (null, null);
        }

        Disk.Edit(PathOf(PreferenceFile.FileName), edited =>
        {
            if (damaged is null)
                edited.Remove(key);
            else
                edited[key] = damaged;
        });
        return (key, damaged);
    }

    private T Play<T>(Func<T> play) => RealStoreRun.Play(Folder, _log.Add, play);

    private void Play(Action play) => RealStoreRun.Play(Folder, _log.Add, play);

    /// <summary>One kind of damage to the preference file.</summary>
    public sealed record Damage(string Name, Func<StoredFile, (string? Key, object? Damaged)> Edit) : NamedCase(Name);

    /// <summary>The main file's entries as a run left them, with the key that unscrambles its records.</summary>
    public sealed record StoredFile(Dictionary<string, object> Values, string InstallKey, string CryptoKey, string Profile)
    {
        public string Encrypt(string json) => XOREncryption.Encrypt(json, CryptoKey);
    }
}
