using Quorvik;

namespace Tovrena.Desktop.Tests;

/// <summary>
/// The install key holds for a whole run, so that what a run writes before it meets any damage reads back, and a record
/// is either sound, damaged or never saved, whatever stands in its entry.
/// </summary>
public sealed class InstallKeyTests : IDisposable
{
    private const string Profile = Constants.SaveKeys.UserData;
    private const string Counter = "LastShownMultiplier";
    private const string InstallKey = "MB280XGHJ";

    private readonly TemporaryFolder _home = new();
    private readonly List<LogEntry> _log = [];

    private string MainFile => Path.Combine(_home["Tovrena"], PreferenceFile.FileName);

    public void Dispose() => _home.Dispose();

    [Theory]
    [InlineData("no install key")]
    [InlineData("a changed install key")]
    [InlineData("an install key of another type")]
    [InlineData("an install key that is no key")]
    public void A_record_written_before_the_damage_is_met_reads_back_in_this_run_and_the_next(string damage)
    {
        Play(() =>
        {
            Persistence.SaveEncrypted(Profile, new UserData { CurrentLevel = 5, Entries = [new FightEntryData { UID = "FE_TWO" }] });
            Persistence.SaveEncrypted(Counter, 7);
        });
        Damage(damage);

        // Written first, then the profile is read, which is where the damage shows.
        Assert.Equal((5, 42), Play(() =>
        {
            Persistence.SaveEncrypted(Counter, 42);
            return (Persistence.GetEncrypted<UserData?>(Profile, null)?.CurrentLevel, Persistence.GetEncrypted(Counter, 0));
        }));
        Assert.Equal((5, 42), Play(() =>
            (Persistence.GetEncrypted<UserData?>(Profile, null)?.CurrentLevel, Persistence.GetEncrypted(Counter, 0))));

        var main = Stored(MainFile);
        Assert.Equal(main[InstallKey], Stored(Path.ChangeExtension(MainFile, null) + ".spare.json")[InstallKey]);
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

        Assert.Equal(key, Stored(MainFile)[InstallKey] + FrameworkSettings.CryptoKeySuffix);
        Assert.Empty(_log);
    }

    [Fact]
    public void A_record_entry_of_another_type_is_damage_that_the_spare_mends()
    {
        Play(() => Persistence.SaveEncrypted(Counter, 7));
        var values = Stored(MainFile);
        values[$"{Counter}_cr"] = 8;
        using (var file = File.Create(MainFile))
            PreferenceJson.Write(file, values);

        Assert.Equal(7, Play(() => Persistence.GetEncrypted(Counter, 0)));
        Assert.Equal(7, Play(() => Persistence.GetEncrypted(Counter, 0)));
        Assert.Equal(LogLevel.Warning, Assert.Single(_log).Level);
    }

    private void Damage(string damage)
    {
        var values = Stored(MainFile);
        string key = (string)values[InstallKey];
        switch (damage)
        {
            case "no install key":
                values.Remove(InstallKey);
                break;
            case "a changed install key":
                values[InstallKey] = $"{(key[0] == 'a' ? 'b' : 'a')}{key[1..]}";
                break;
            case "an install key of another type":
                values[InstallKey] = 5;
                break;
            case "an install key that is no key":
                values[InstallKey] = "key";
                break;
            default:
                throw new ArgumentException(damage);
        }

        using var file = File.Create(MainFile);
        PreferenceJson.Write(file, values);
    }

    private static Dictionary<string, object> Stored(string path) =>
        PreferenceJson.Read(new MemoryStream(File.ReadAllBytes(path)));

    private T Play<T>(Func<T> play) => RealStoreRun.Play(_home["Tovrena"], _log.Add, play);

    private void Play(Action play) => RealStoreRun.Play(_home["Tovrena"], _log.Add, play);
}
