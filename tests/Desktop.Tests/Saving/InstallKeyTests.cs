using Quorvik;

namespace Tovrena.Desktop.Tests;

/// <summary>
/// The install key holds for a whole run, so that what a run writes before it meets any damage reads back, and a record
/// is either sound, damaged or never saved, whatever stands in its entry.
/// </summary>
public sealed class InstallKeyTests : IDisposable
{
    private const string Profile = Constants.SaveKeys.UserData;
    private const string Counter = UnitBonusEntry.SaveKey;
    private const string InstallKey = Quorvik.Constants.UserPrefKeys.UserEKey;

    private readonly TemporaryFolder _home = new();
    private readonly List<LogEntry> _log = [];

    private string MainFile => Path.Combine(_home["Tovrena"], PreferenceFile.FileName);
    private string SpareFile => Path.Combine(_home["Tovrena"], PreferenceFile.SpareName);

    public void Dispose() => _home.Dispose();

    /// <summary>Each kind of damage changes the install key that a run stored, or takes it away.</summary>
    public static TheoryData<KeyDamage> Damages =>
    [
        new("no install key", (values, _) => values.Remove(InstallKey)),
        new("a changed install key", (values, key) => values[InstallKey] = $"{(key[0] == 'a' ? 'b' : 'a')}{key[1..]}"),
        new("an install key of another type", (values, _) => values[InstallKey] = 5),
        new("an install key that is no key", (values, _) => values[InstallKey] = "key"),
    ];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_record_written_before_the_damage_is_met_reads_back_in_this_run_and_the_next(KeyDamage damage)
    {
        Play(() =>
        {
            Persistence.SaveEncrypted(Profile, new UserData { CurrentLevel = 5, Entries = [new FightEntryData { UID = "FE_TWO" }] });
            Persistence.SaveEncrypted(Counter, 7);
        });
        Disk.Edit(MainFile, values => damage.Edit(values, (string)values[InstallKey]));

        // Written first, then the profile is read, which is where the damage shows.
        Assert.Equal((5, 42), Play(() =>
        {
            Persistence.SaveEncrypted(Counter, 42);
            return (Persistence.GetEncrypted<UserData?>(Profile, null)?.CurrentLevel, Persistence.GetEncrypted(Counter, 0));
        }));
        Assert.Equal((5, 42), Play(() =>
            (Persistence.GetEncrypted<UserData?>(Profile, null)?.CurrentLevel, Persistence.GetEncrypted(Counter, 0))));

        var main = Disk.Stored(MainFile);
        Assert.Equal(main[InstallKey], Disk.Stored(SpareFile)[InstallKey]);
        Assert.Equal(LogLevel.Warning, Assert.Single(_log).Level);
    }

    [Fact]
    public void Reading_the_key_stores_nothing_and_the_first_record_stores_the_key_that_was_read()
    {
        string key = Play(() =>
        {
            string read = Persistence.CryptoKey;
            Assert.False(Preferences.Has(InstallKey));
            Persistence.SaveEncrypted(Counter, 1);
            Assert.Equal(read, Persistence.CryptoKey);
            return read;
        });

        Assert.Equal(key, Disk.Stored(MainFile)[InstallKey] + FrameworkSettings.CryptoKeySuffix);
        Assert.Empty(_log);
    }

    [Fact]
    public void A_record_entry_of_another_type_is_damage_that_the_spare_mends()
    {
        Play(() => Persistence.SaveEncrypted(Counter, 7));
        Disk.Edit(MainFile, values => values[$"{Counter}_cr"] = 8);

        Assert.Equal(7, Play(() => Persistence.GetEncrypted(Counter, 0)));
        Assert.Equal(7, Play(() => Persistence.GetEncrypted(Counter, 0)));
        Assert.Equal(LogLevel.Warning, Assert.Single(_log).Level);
    }

    /// <summary>
    /// A spare that another install wrote opens with its own key only; what is taken from it is scrambled again with this
    /// run's, or the record would read as damaged, and be mended, at every launch.
    /// </summary>
    [Fact]
    public void A_record_mended_from_a_spare_under_another_key_reads_soundly_at_the_next_launch()
    {
        using var other = new TemporaryFolder();
        RealStoreRun.Play(other["Tovrena"], _log.Add, () =>
        {
            Persistence.SaveEncrypted(Profile, new UserData { CurrentLevel = 5, Entries = [new FightEntryData { UID = "FE_TWO" }] });
            Persistence.SaveEncrypted(Counter, 7);
        });
        Play(() =>
        {
            Persistence.SaveEncrypted(Profile, new UserData { CurrentLevel = 9, Entries = [new FightEntryData { UID = "FE_TWO" }] });
            Persistence.SaveEncrypted(Counter, 3);

            // The records decide which key is the install's, and a short one may come out as JSON with any key.
            foreach (string record in new[] { "First", "Second", "Third" })
                Persistence.SaveEncrypted(record, $"{record} of the records that only this install's key opens");
        });
        File.Copy(Path.Combine(other["Tovrena"], PreferenceFile.FileName), SpareFile, overwrite: true);
        Disk.Edit(MainFile, values => values[$"{Profile}_cr"] = "not Base64");

        _log.Clear();
        for (int launch = 0; launch < 3; launch++)
        {
            Assert.Equal((5, 3), Play(() =>
                (Persistence.GetEncrypted<UserData?>(Profile, null)?.CurrentLevel, Persistence.GetEncrypted(Counter, 0))));
        }

        Assert.Contains($"The record {Profile} cannot be read", Assert.Single(_log).Message);

        // The spare took the record as it was mended, so it mends it once more.
        Disk.Edit(MainFile, values => values[$"{Profile}_cr"] = "not Base64");
        Assert.Equal(5, Play(() => Persistence.GetEncrypted<UserData?>(Profile, null)?.CurrentLevel));
        Assert.Equal([LogLevel.Warning, LogLevel.Warning], _log.Select(entry => entry.Level));
    }

    /// <summary>
    /// A profile copied in from another install, then played, is the spare's whole: its key, every record, read in that run
    /// or not, and every setting, so that it outlives its main file with nothing of the profile that was there before. The
    /// install played first holds more records, so that counting the spare's would give its key the vote.
    /// </summary>
    [Theory]
    [InlineData("emptied")]
    [InlineData("deleted")]
    public void A_profile_moved_in_and_played_survives_its_main_file_being_lost_and_is_mended_whole(string loss)
    {
        Play(() =>
        {
            Persistence.SaveEncrypted(Profile, new UserData { CurrentLevel = 1, Entries = [new FightEntryData { UID = "FE_ONE" }] });
            Persistence.SaveEncrypted(Counter, 1);
            foreach (string hint in new[] { "A", "B", "C", "D" })
                Persistence.SaveEncrypted($"HintSaveKey_{hint}", 1);
        });
        using var other = new TemporaryFolder();
        RealStoreRun.Play(other["Tovrena"], _log.Add, () =>
        {
            Persistence.SaveEncrypted(Profile, new UserData { CurrentLevel = 9, Entries = [new FightEntryData { UID = "FE_TWO" }] });
            Persistence.SaveEncrypted(Counter, 9);
            Preferences.SetInt(Quorvik.Constants.UserPrefKeys.Lang, 1);
        });
        File.Copy(Path.Combine(other["Tovrena"], PreferenceFile.FileName), MainFile, overwrite: true);
        Assert.Equal(9, Play(() =>
        {
            Persistence.SaveEncrypted("RateUsLastShow", "now");
            return Persistence.GetEncrypted<UserData?>(Profile, null)?.CurrentLevel;
        }));

        if (loss == "emptied")
            File.WriteAllText(MainFile, "{}");
        else
            File.Delete(MainFile);

        // Only the profile is read, and the rest is in the file all the same.
        Assert.Equal((9, "FE_TWO"), Play(() => Persistence.GetEncrypted<UserData?>(Profile, null) is { } profile
            ? (profile.CurrentLevel, profile.Entries.Single().UID)
            : default));
        Assert.Equal(Disk.Stored(SpareFile), Disk.Stored(MainFile));
        Assert.Equal((9, "now", 0, 1), Play(() => (Persistence.GetEncrypted(Counter, 0), Persistence.GetEncrypted("RateUsLastShow", ""),
            Persistence.GetEncrypted("HintSaveKey_A", 0), Preferences.GetInt(Quorvik.Constants.UserPrefKeys.Lang))));
        Assert.Equal(LogLevel.Warning, Assert.Single(_log).Level);
    }

    [Fact]
    public void A_record_missing_from_the_file_whose_spare_cannot_be_read_is_told()
    {
        Play(() => Persistence.SaveEncrypted(Counter, 7));
        Disk.Edit(MainFile, values => values.Remove($"{Counter}_cr"));
        Disk.Edit(SpareFile, values => values[$"{Counter}_cr"] = "not Base64");

        Assert.Equal(0, Play(() => Persistence.GetEncrypted(Counter, 0)));

        Assert.Contains($"The record {Counter} is missing", Assert.Single(_log, entry => entry.Level == LogLevel.Error).Message);
    }

    private T Play<T>(Func<T> play) => RealStoreRun.Play(_home["Tovrena"], _log.Add, play);

    private void Play(Action play) => RealStoreRun.Play(_home["Tovrena"], _log.Add, play);

    /// <summary>One kind of damage to the stored install key; it is given the key as stored.</summary>
    public sealed record KeyDamage(string Name, Action<Dictionary<string, object>, string> Edit) : NamedCase(Name);
}
