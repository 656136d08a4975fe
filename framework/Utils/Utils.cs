using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Quorvik;

/// <summary>Free-standing helpers for ranges, texts, web addresses and hierarchies.</summary>
public static class Utils
{
    /// <summary>Each vector holds the two ends of a range.</summary>
    public static float Remap(float Value, Vector2 From, Vector2 To, bool bClamped)
    {
        float mapped = Remap(Value, From.X, From.Y, To.X, To.Y);
        if (bClamped && mapped < To.X)
            return To.X;
        return bClamped && mapped > To.Y ? To.Y : mapped;
    }

    public static float Remap(float Value, float AOld, float BOld, float ANew, float BNew) =>
        (Value - AOld) / (BOld - AOld) * (BNew - ANew) + ANew;

    public static bool InRange(int InValue, int MinInclusive, int MaxInclusive) =>
        InValue >= MinInclusive && InValue <= MaxInclusive;

    public static void OpenURL(string url, string? pageTitle = null) => Device.Services.OpenUrl(url);

    public static void OpenTermsAndPrivacyUrl() => OpenURL(FrameworkSettings.TermsAndPrivacyUrl);

    public static void OpenGameStoreUrl() => OpenURL("market://details?id=" + Device.ApplicationId);

    public static void OpenInstagramUrl() => OpenURL(FrameworkSettings.SocialProfileUrl);

    /// <summary>Keeps the screen awake, and the log on in debug builds only.</summary>
    public static void SleepAndLogDisable()
    {
        Device.Services.KeepAwake();
#if DEBUG
        Log.Enabled = true;
#else
        Log.Enabled = false;
#endif
    }

    public static string? XorEncryption(string? EncryptMe, int Key) =>
        string.IsNullOrEmpty(EncryptMe) ? null : string.Concat(EncryptMe.Select(letter => (char)(letter ^ Key)));

    /// <summary>A routine that brings the configuration holder into the scene.</summary>
    public static IEnumerable<Wait> LoadConfigPrefab(Transform? Parent)
    {
        var load = Assets.InstantiateAsync(FrameworkSettings.ConfigsAddress);
        while (!load.IsCompleted)
            yield return Wait.NextFrame();

        if (load is { IsCompletedSuccessfully: true, Result: { } holder })
            holder.Transform.SetParent(Parent);
        else
            Log.Error("Unable to load Confgis!");
    }

    /// <summary>Appends the first such component of each object at or below a transform, depth first.</summary>
    public static void FindAllComponents<T>(Transform? TComp, List<T>? FoundList) where T : class
    {
        if (FoundList is null || !TComp.IsAlive())
            return;

        if (TComp.Owner.Get<T>() is { } own)
            FoundList.Add(own);
        foreach (var child in TComp.Children)
            FindAllComponents(child, FoundList);
    }

    public static T? GetRandomFromList<T>(IReadOnlyList<T>? Entries) => Entries.Random();

    public static string ListToString<T>(IReadOnlyList<T>? ListToProceed)
    {
        if (ListToProceed.IsNullOrEmpty())
            return "";

        var texts = ListToProceed.OfType<object>().Select(entry => Convert.ToString(entry, CultureInfo.InvariantCulture) + "\t");
        return $"( {string.Concat(texts)} )";
    }

    [return: NotNullIfNotNull(nameof(InString))]
    public static string? RemoveAllWhitespacesAndNewLines(string? InString) =>
        InString?.Replace("\n", "").Replace("\r", "").Replace(" ", "");
}
