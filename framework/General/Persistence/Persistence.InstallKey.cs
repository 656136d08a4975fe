using System.Text;
using Newtonsoft.Json.Linq;
using Keys = Quorvik.Constants.UserPrefKeys;

namespace Quorvik;

/// <summary>
/// The install key, settled once a run before any record is read or written, so that it never changes mid-run, and the
/// store mended with it from the last good copy.
/// </summary>
public static partial class Persistence
{
    private static readonly PerRun<string?> s_installKey = new();
    private static readonly UTF8Encoding s_strictText = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The scrambling key of this install. Reading it changes nothing.</summary>
    public static string CryptoKey => InstallKey + FrameworkSettings.CryptoKeySuffix;

    private static string InstallKey => s_installKey.Value ??= Begin();

    /// <summary>
    /// Settles the install key and mends the store whole from its last good copy. Call it at start-up; the first record read
    /// or written does it too.
    /// </summary>
    public static void SettleInstallKey() => _ = InstallKey;

    private static string Begin()
    {
        string installKey = Settle();
        MendFromSpare(installKey);
        return installKey;
    }

    private static string Settle()
    {
        string here = Preferences.GetString(Keys.UserEKey), spare = Preferences.GetSpareString(Keys.UserEKey);
        string[] records = [.. Scrambled(Preferences.Keys, Preferences.GetString)];
        string[] known = [.. new[] { here, spare }.Where(key => key.Length > 0).Distinct()];

        // A key of ours is always a GUID's text, and a damaged one may still look like one, so the file's own records are
        // the judge: a profile moved in from another install keeps its key, whatever the spare was written with. On a tie the
        // file's own key stays.
        string settled = known.Length switch
        {
            0 => Guid.NewGuid().ToString(),
            1 => known[0],
            _ => known.OrderByDescending(key => records.Count(text => Opens(text, key + FrameworkSettings.CryptoKeySuffix)))
                .ThenByDescending(key => Guid.TryParseExact(key, "D", out _)).First(),
        };
        if (settled == here || here.Length == 0 && records.Length == 0)
            return settled;

        Preferences.SetString(Keys.UserEKey, settled);
        string what = here.Length == 0 ? "is missing" : "is damaged";
        Log.Warning($"The install key {what}, so that of the last good copy is used.{KeptAside()}");
        return settled;
    }

    /// <summary>
    /// Takes every record that the store has lost, or holds in a form that this install's key does not open, and every
    /// setting that it has lost, from the last good copy, so that the store is whole again before anything reads it.
    /// </summary>
    private static void MendFromSpare(string installKey)
    {
        // A spare of another install holds another profile, whose records would mix with this one's; a record that cannot be
        // read may still be taken from it, on its own.
        if (Preferences.GetSpareString(Keys.UserEKey) is { Length: > 0 } spareInstall && spareInstall != installKey)
            return;

        string runKey = installKey + FrameworkSettings.CryptoKeySuffix;
        var mended = new List<(string Kind, string Name, bool IsLost)>();
        foreach (string entry in Preferences.SpareKeys.Where(IsScrambled).Order(StringComparer.Ordinal))
        {
            string record = entry[..^ScrambledSuffix.Length];
            if (Preferences.GetString(record).Length > 0)
                continue;

            // A record that opens may still not fit what it is read as, so until it is read the spare keeps its own.
            if (Opens(Preferences.GetString(entry), runKey))
            {
                string spare = Preferences.GetSpareString(entry);
                if (spare != Preferences.GetString(entry) && Opens(spare, runKey))
                    Preferences.HoldInSpare(entry);
                continue;
            }

            if (SpareCryptoKeys(runKey).FirstOrDefault(key => Opens(Preferences.GetSpareString(entry), key)) is not { } spareKey)
            {
                // Nothing else would say that the record was there; a damaged one is told when it is read.
                if (!Preferences.Has(entry))
                    Log.Error($"The record {record} is missing, and its last copy cannot be read either, so it starts anew.");
                continue;
            }

            mended.Add(("record", record, !Preferences.Has(entry)));
            TakeFromSpare(record, spareKey, runKey);
        }

        // A plain value is never removed by the game, and a bare record only once its scrambled entry is written.
        foreach (string key in Preferences.SpareKeys.Where(key => !IsScrambled(key) && key != Keys.UserEKey)
                     .Where(key => !Preferences.Has(key) && !Preferences.Has(key + ScrambledSuffix)).Order(StringComparer.Ordinal))
        {
            mended.Add(("setting", key, true));
            Preferences.TakeFromSpare(key);
        }

        if (mended.Count == 0)
            return;

        // The records taken are scrambled with the run's key, which the store may not hold yet.
        Preferences.SetString(Keys.UserEKey, installKey);
        string kept = KeptAside();
        if (mended is [var (kind, name, isLost)])
        {
            Log.Warning($"The {kind} {name} {(isLost ? "is missing" : "cannot be read")}, so its last good copy is used.{kept}");
            return;
        }

        string names = string.Join(", ", mended.Select(value => value.Name));
        Log.Warning(
            $"{mended.Count} records and settings ({names}) are missing or cannot be read, so their last good copies are used.{kept}");
    }

    private static bool IsScrambled(string key) => key.EndsWith(ScrambledSuffix, StringComparison.Ordinal);

    private static IEnumerable<string> Scrambled(IEnumerable<string> keys, Func<string, string, string> lookUp) =>
        keys.Where(IsScrambled).Select(key => lookUp(key, "")).Where(text => text.Length > 0);

    /// <summary>Whether the scrambled text comes out as JSON with this key, which is all a record can be judged by unread.</summary>
    private static bool Opens(string scrambled, string key)
    {
        try
        {
            byte[] bytes = XOREncryption.Encode(Convert.FromBase64String(scrambled), Encoding.UTF8.GetBytes(key));
            return JToken.Parse(s_strictText.GetString(bytes)).Type is not (JTokenType.Null or JTokenType.Comment);
        }
        catch (Exception)
        {
            return false;
        }
    }
}
