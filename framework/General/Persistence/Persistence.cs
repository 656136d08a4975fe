using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Newtonsoft.Json;
using Keys = Quorvik.Constants.UserPrefKeys;

namespace Quorvik;

/// <summary>Keeps scrambled records and a few plain settings in the preference store.</summary>
public static partial class Persistence
{
    public const string DTFormat = "MM/dd/yyyy HH:mm";
    public const string DTFormatSec = "MM/dd/yyyy HH:mm:ss";

    private const string ScrambledSuffix = "_cr";
    private const string VibrationKey = "VibrOnOff";
    private const string SoundsKey = "SFXOnOff";
    private const string BGMusicKey = "BGMusicOnOff";

    /// <summary>How every record is written and read.</summary>
    public static JsonSerializerSettings JsonSettings { get; } = new()
    {
        ReferenceLoopHandling = ReferenceLoopHandling.Ignore,
        Converters = { new Vector2IntConverter(), new BoundedIntConverter() },
    };

    public static Constants.Lang Lang
    {
        get => (Constants.Lang)Preferences.GetInt(Keys.Lang);
        set => Preferences.SetInt(Keys.Lang, (int)value);
    }

    public static int Vibration
    {
        get => Preferences.GetInt(VibrationKey);
        set => Preferences.SetInt(VibrationKey, value);
    }

    public static int Sounds
    {
        get => Preferences.GetInt(SoundsKey, 1);
        set => Preferences.SetInt(SoundsKey, value);
    }

    public static int BGMusic
    {
        get => Preferences.GetInt(BGMusicKey, 1);
        set => Preferences.SetInt(BGMusicKey, value);
    }

    // A language of another type reads as none, so the system's is taken.
    public static bool IsHasSavedLang() => Preferences.HasInt(Keys.Lang);

    public static void SaveEncrypted<T>(string Key, T Data)
    {
        string json = JsonConvert.SerializeObject(Data, JsonSettings);
        if (json.Length == 0)
            return;

        // A new install's key is stored with its first record.
        if (Preferences.GetString(Keys.UserEKey) != InstallKey)
            Preferences.SetString(Keys.UserEKey, InstallKey);
        Preferences.SetString(Key + ScrambledSuffix, XOREncryption.Encrypt(json, CryptoKey));
        if (Preferences.Has(Key))
            Preferences.Delete(Key);
    }

    /// <summary>
    /// A plain record under the bare key, left by an old version, wins over the scrambled one. A record that cannot be read,
    /// or that the last good copy holds and the store lacks, is taken from that copy where it can be read.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static T? GetEncrypted<T>(string Key, T? defaultValue = default)
    {
        string scrambled = Key + ScrambledSuffix;

        // The spare only takes what the game has changed, and the game never removes a record, so a record that only the
        // spare holds was lost from outside.
        if (!Preferences.HasString(Key) && !Preferences.Has(scrambled)
            && (Preferences.GetSpareString(Key).Length > 0 || Preferences.GetSpareString(scrambled).Length > 0))
            return Recover(Key, defaultValue, "is missing", isLost: true);

        try
        {
            // A scrambled entry that is not text is no record, and not a record that was never saved either. The bare key
            // only ever held a plain record, so anything else under it is absent.
            if (Preferences.Has(scrambled) && !Preferences.HasString(scrambled))
                throw new FormatException("the record is not text");
            return Read(Key, Preferences.GetString, () => CryptoKey, defaultValue);
        }
        catch (Exception failure)
        {
            return Recover(Key, defaultValue, $"cannot be read ({WithoutContents(failure)})");
        }
    }

    public static void SaveTimeToPersist(string Key, DateTime DT, bool bSaveSeconds) =>
        Preferences.SetString(Key, DT.ToString(TimeFormat(bSaveSeconds), CultureInfo.InvariantCulture));

    public static DateTime GetTimeFromPersistByKey(string Key, bool bSaveSeconds) =>
        GetTimeFromPersist(Preferences.GetString(Key), bSaveSeconds);

    public static DateTime GetTimeFromPersist(string? DateTimeString, bool bSaveSeconds)
    {
        if (string.IsNullOrEmpty(DateTimeString))
            return default;

        string format = TimeFormat(bSaveSeconds);
        if (!DateTime.TryParseExact(DateTimeString, format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time))
            Log.Info("Error parsing Time!");
        return time;
    }

    private static string TimeFormat(bool withSeconds) => withSeconds ? DTFormatSec : DTFormat;

    /// <exception cref="Exception">The record is there but cannot be read.</exception>
    private static T? Read<T>(string key, Func<string, string, string> lookUp, Func<string> cryptoKey, T? defaultValue)
    {
        string json = lookUp(key, "");
        if (json.Length == 0 && lookUp(key + ScrambledSuffix, "") is { Length: > 0 } scrambled)
            json = XOREncryption.Decrypt(scrambled, cryptoKey());
        if (json.Length == 0)
            return defaultValue;

        // Text unscrambled with a wrong key can come out as a bare comment, which reads as no value at all. Only a stored
        // null may read as null, or that damage would pass for a record that was never saved.
        var value = JsonConvert.DeserializeObject<T>(json, JsonSettings);
        if (value is null && json.Trim() != "null")
            throw new FormatException("the record holds no value");
        return value ?? defaultValue;
    }

    /// <summary>Takes the record from the last good copy, along with the key that that copy was scrambled with.</summary>
    /// <param name="failure">What is wrong with the record, in words that follow its name.</param>
    /// <param name="isLost">The store holds nothing of the record, which without a good copy is as if it was never saved.</param>
    private static T? Recover<T>(string key, T? defaultValue, string failure, bool isLost = false)
    {
        string[] entries = [key, key + ScrambledSuffix];

        // The spare takes a record mended from it under this run's key, while its own install key stays as it was.
        string ownKey = Preferences.GetSpareString(Keys.UserEKey, InstallKey) + FrameworkSettings.CryptoKeySuffix;
        T? value = defaultValue;
        string spareKey = new[] { ownKey, CryptoKey }.Distinct().FirstOrDefault(
            candidate => TryRead(() => Read(key, Preferences.GetSpareString, () => candidate, defaultValue), out value)) ?? "";
        bool hasCopy = entries.Any(entry => Preferences.GetSpareString(entry).Length > 0) && spareKey.Length > 0;
        if (!hasCopy && isLost)
            return defaultValue;

        string? keptAs = Preferences.KeepDamaged();
        string kept = keptAs is null ? "" : $" The preferences as they were are kept as {keptAs}.";
        if (!hasCopy)
        {
            // Once it is kept aside, the damage is dropped, or every launch would meet it, report it and keep it again.
            if (keptAs is not null)
                Array.ForEach(entries, Preferences.Delete);
            Log.Error($"The record {key} {failure}, nor has it a good copy, so it starts anew.{kept}");
            return defaultValue;
        }

        // Only the record's own entries are taken, and nothing is stored that was not just read back soundly. The install key
        // was settled before any record was read, so a copy scrambled with another key is scrambled again with this run's.
        foreach (string entry in entries)
        {
            if (Preferences.GetSpareString(entry) is not { Length: > 0 } stored)
                Preferences.Delete(entry);
            else if (entry == key || spareKey == CryptoKey)
                Preferences.SetString(entry, stored);
            else
                Preferences.SetString(entry, XOREncryption.Encrypt(XOREncryption.Decrypt(stored, spareKey), CryptoKey));
        }

        Log.Warning($"The record {key} {failure}, so its last good copy is used.{kept}");
        return value;
    }

    private static bool TryRead<T>(Func<T?> read, out T? value)
    {
        try
        {
            value = read();
            return true;
        }
        catch (Exception)
        {
            value = default;
            return false;
        }
    }

    // The reader's messages go on to quote what it read, so only their opening words are fit for the log.
    private static string WithoutContents(Exception failure) =>
        string.Concat(failure.Message.TakeWhile(letter => letter == ' ' || char.IsAsciiLetter(letter))).TrimEnd();
}
