using System.Text;
using Newtonsoft.Json.Linq;
using Keys = Quorvik.Constants.UserPrefKeys;

namespace Quorvik;

/// <summary>The install key, settled once a run before any record is read or written, so that it never changes mid-run.</summary>
public static partial class Persistence
{
    private static readonly PerRun<string?> s_installKey = new();
    private static readonly UTF8Encoding s_strictText = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The scrambling key of this install. Reading it changes nothing.</summary>
    public static string CryptoKey => InstallKey + FrameworkSettings.CryptoKeySuffix;

    private static string InstallKey => s_installKey.Value ??= Settle();

    /// <summary>
    /// Settles the install key: the file's own, unless it is gone or damaged and the spare's opens more of the records. Call
    /// it at start-up; the first record read or written settles it too.
    /// </summary>
    public static void SettleInstallKey() => _ = InstallKey;

    private static string Settle()
    {
        string here = Preferences.GetString(Keys.UserEKey), spare = Preferences.GetSpareString(Keys.UserEKey);
        bool hasRecords = Scrambled(Preferences.Keys, Preferences.GetString).Any();
        string[] known = [.. new[] { here, spare }.Where(key => key.Length > 0).Distinct()];

        // A key of ours is always a GUID's text, and a damaged one may still look like one, so the records are the judge.
        // On a tie the file's own key stays.
        string settled = known.Length switch
        {
            0 => Guid.NewGuid().ToString(),
            1 => known[0],
            _ => known.OrderByDescending(RecordsOpenedBy).ThenByDescending(key => Guid.TryParseExact(key, "D", out _)).First(),
        };
        if (settled == here || here.Length == 0 && !hasRecords)
            return settled;

        Preferences.SetString(Keys.UserEKey, settled);
        string? keptAs = Preferences.KeepDamaged();
        string kept = keptAs is null ? "" : $" The preferences as they were are kept as {keptAs}.";
        string what = here.Length == 0 ? "is missing" : "is damaged";
        Log.Warning($"The install key {what}, so that of the last good copy is used.{kept}");
        return settled;
    }

    /// <summary>How many of the stored records, in the file and in its spare, come out as JSON with this key.</summary>
    private static int RecordsOpenedBy(string installKey)
    {
        string key = installKey + FrameworkSettings.CryptoKeySuffix;
        return Scrambled(Preferences.Keys, Preferences.GetString)
            .Concat(Scrambled(Preferences.SpareKeys, Preferences.GetSpareString))
            .Count(text => Opens(text, key));
    }

    private static IEnumerable<string> Scrambled(IEnumerable<string> keys, Func<string, string, string> lookUp) =>
        keys.Where(key => key.EndsWith(ScrambledSuffix, StringComparison.Ordinal)).Select(key => lookUp(key, ""))
            .Where(text => text.Length > 0);

    private static bool Opens(string scrambled, string key)
    {
        try
        {
            byte[] bytes = XOREncryption.Encode(Convert.FromBase64String(scrambled), Encoding.UTF8.GetBytes(key));
            return JToken.Parse(s_strictText.GetString(bytes)).Type != JTokenType.Null;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
