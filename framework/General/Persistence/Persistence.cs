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
        Preferences.LetGoInSpare(Key + ScrambledSuffix);
        if (Preferences.Has(Key))
            Preferences.Delete(Key);
    }

    /// <summary>
    /// A plain record under the bare key, left by an old version, wins over the scrambled one. A record that cannot be read is
    /// taken from the last good copy where that can be read.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static T? GetEncrypted<T>(string Key, T? defaultValue = default)
    {
        // The store is mended whole before its first record is looked at.
        SettleInstallKey();
        string scrambled = Key + ScrambledSuffix;
        try
        {
            // A scrambled entry that is not text is no record, and not a record that was never saved either. The bare key
            // only ever held a plain record, so anything else under it is absent.
            if (Preferences.Has(scrambled) && !Preferences.HasString(scrambled))
                throw new FormatException("the record is not text");
            var value = Read(Key, Preferences.GetString, () => CryptoKey, defaultValue);
            Preferences.LetGoInSpare(scrambled);
            return value;
        }
        catch (Exception failure)
        {
            return Recover(Key, defaultValue, WithoutContents(failure));
        }
    }

    public static void SaveTimeToPersist(string Key, DateTime DT, bool bSaveSeconds) =>
        Preferences.SetString(Key, DT.ToString(TimeFormat(bSaveSeconds), CultureInfo.InvariantCulture));

    public static DateTime GetTimeFromPersistByKey(string Key, bool bSaveSeconds) =>
        ParseTime(Preferences.GetString(Key), bSaveSeconds, $" The text under {Key} is not a time.");

    public static DateTime GetTimeFromPersist(string? DateTimeString, bool bSaveSeconds) =>
        ParseTime(DateTimeString, bSaveSeconds, "");

    /// <param name="where">Where the text was stored, in words that end the log's sentence, if it is known.</param>
    private static DateTime ParseTime(string? text, bool withSeconds, string where)
    {
        if (string.IsNullOrEmpty(text))
            return default;

        if (!DateTime.TryParseExact(text, TimeFormat(withSeconds), CultureInfo.InvariantCulture, DateTimeStyles.None, out var time))
            Log.Info($"Error parsing Time!{where}");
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

    /// <summary>Takes the record from the last good copy, or starts it anew when that copy cannot be read either.</summary>
    /// <param name="failure">Why the record cannot be read, in words fit for the log.</param>
    private static T? Recover<T>(string key, T? defaultValue, string failure)
    {
        string kept = KeptAside();
        if (Preferences.GetSpareString(key).Length > 0 || Preferences.GetSpareString(key + ScrambledSuffix).Length > 0)
        {
            foreach (string spareKey in SpareCryptoKeys(CryptoKey))
            {
                if (!TryRead(() => Read(key, Preferences.GetSpareString, () => spareKey, defaultValue), out var value))
                    continue;

                TakeFromSpare(key, spareKey, CryptoKey);
                Log.Warning($"The record {key} cannot be read ({failure}), so its last good copy is used.{kept}");
                return value;
            }
        }

        // Once it is kept aside, the damage is dropped, or every launch would meet it, report it and keep it again.
        if (kept.Length > 0)
            Array.ForEach([key, key + ScrambledSuffix], Preferences.Delete);
        Log.Error($"The record {key} cannot be read ({failure}), nor has it a good copy, so it starts anew.{kept}");
        return defaultValue;
    }

    /// <summary>
    /// Takes a record's entries from the last good copy, and nothing else, scrambled again with this run's key when that
    /// copy was scrambled with another.
    /// </summary>
    private static void TakeFromSpare(string key, string spareKey, string runKey)
    {
        Preferences.TakeFromSpare(key);
        string scrambled = key + ScrambledSuffix;
        Preferences.TakeFromSpare(scrambled);
        if (spareKey != runKey && Preferences.GetSpareString(scrambled) is { Length: > 0 } stored)
            Preferences.SetString(scrambled, XOREncryption.Encrypt(XOREncryption.Decrypt(stored, spareKey), runKey));
    }

    /// <summary>The keys that the last good copy may have been scrambled with: its own, then this run's.</summary>
    private static IEnumerable<string> SpareCryptoKeys(string runKey) =>
        Preferences.GetSpareString(Keys.UserEKey) is { Length: > 0 } own
            ? new[] { own + FrameworkSettings.CryptoKeySuffix, runKey }.Distinct()
            : [runKey];

    /// <summary>Keeps the preferences as they were aside, once a run, and says where in words that end a sentence of the log.</summary>
    private static string KeptAside() =>
        Preferences.KeepDamaged() is { } keptAs ? $" The preferences as they were are kept as {keptAs}." : "";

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
