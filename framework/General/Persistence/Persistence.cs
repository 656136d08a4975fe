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
        Converters = { new Vector2IntConverter() },
    };

    /// <summary>The scrambling key of this install, made on first use.</summary>
    public static string CryptoKey
    {
        get
        {
            if (!Preferences.Has(Keys.UserEKey))
                Preferences.SetString(Keys.UserEKey, Guid.NewGuid().ToString());
            return Preferences.GetString(Keys.UserEKey) + FrameworkSettings.CryptoKeySuffix;
        }
    }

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

    public static bool IsHasSavedLang() => Preferences.Has(Keys.Lang);

    public static void SaveEncrypted<T>(string Key, T Data)
    {
        string json = JsonConvert.SerializeObject(Data, JsonSettings);
        if (json.Length == 0)
            return;

        Preferences.SetString(Key + ScrambledSuffix, XOREncryption.Encrypt(json, CryptoKey));
        if (Preferences.Has(Key))
            Preferences.Delete(Key);
    }

    /// <summary>A plain record under the bare key, left by an old version, wins over the scrambled one.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static T? GetEncrypted<T>(string Key, T? defaultValue = default)
    {
        try
        {
            if (ReadJson(Key) is not { } json)
                return defaultValue;
            return JsonConvert.DeserializeObject<T>(json, JsonSettings) ?? defaultValue;
        }
        catch (Exception failure)
        {
            Log.Error($"The record {Key} cannot be read: {WithoutContents(failure)}");
            return defaultValue;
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

    private static string? ReadJson(string key)
    {
        if (Preferences.GetString(key) is { Length: > 0 } plain)
            return plain;

        string scrambled = Preferences.GetString(key + ScrambledSuffix);
        return scrambled.Length == 0 ? null : XOREncryption.Decrypt(scrambled, CryptoKey);
    }

    // The reader's messages go on to quote what it read, so only their opening words are fit for the log.
    private static string WithoutContents(Exception failure) =>
        string.Concat(failure.Message.TakeWhile(letter => letter == ' ' || char.IsAsciiLetter(letter))).TrimEnd();
}
