/*
 * Loads one language table at a time and answers text lookups from it. Init starts a routine that
 * picks the saved or device language, falls back to English if its table fails to load, and only
 * then publishes the instance that the static lookups use. ChangeLanguage loads another table the
 * same way, saves the choice and rewrites the labels. Both paths also hand the language's time
 * postfixes to TimerFormat before raising their event.
 */
using System.Diagnostics.CodeAnalysis;
using Lang = Quorvik.Constants.Lang;

namespace Quorvik;

/// <summary>Supplies the texts of the current language by their ids.</summary>
public sealed class Locale : Component
{
    private const string TimeFormatSid = "SID_TIME_FORMAT";

    private static readonly PerRun<Locale?> s_instance = new();

    private Dictionary<string, string>? CurrentLocaleDictionary;

    /// <summary>Raised once, with whether a table was loaded.</summary>
    public event Action<bool>? OnInitDone;

    public event Action? OnLanguageChangedEvent;

    /// <summary>Set at the end of initialisation.</summary>
    public static Locale? I => s_instance.Value;

    public Lang CurrentLanguage { get; set; }

    public static Locale? Get() => I;

    /// <summary>The id itself until the locale is ready.</summary>
    [return: NotNullIfNotNull(nameof(SID))]
    public static string? GetText(string? SID) => I.IsAlive() ? I.Get(SID) : SID;

    public static Lang SystemLanguageToStr(string systemLanguage) => systemLanguage == nameof(Lang.ru) ? Lang.ru : Lang.en;

    /// <summary>
    /// Throws on an unknown name, so LoadTable checks the code before Adopt parses it.
    /// </summary>
    public static Lang StrToLang(string LangStr) => Enum.Parse<Lang>(LangStr);

    public void Init() => StartRoutine(InitRoutine());

    public void ChangeLanguage(Lang NewLanguage) => StartRoutine(ChangeLanguageRoutine(NewLanguage));

    /// <summary>The trimmed id when the table lacks it.</summary>
    [return: NotNullIfNotNull(nameof(SID))]
    public string? Get(string? SID)
    {
        if (string.IsNullOrEmpty(SID))
            return SID;

        string id = SID.Trim();
        return CurrentLocaleDictionary?.GetValueOrDefault(id) ?? id;
    }

    public void UpdateTexts(IReadOnlyList<LocaleText>? TextArray)
    {
        foreach (var text in TextArray ?? [])
            text.UpdateText(this);
    }

    /// <summary>
    /// If the table lacks the id, Get returns the id itself, which has no comma; TimerFormat
    /// ignores that single part and keeps its present postfixes.
    /// </summary>
    public void SetTimePostfixes() => TimerFormat.SetTimePostfixes(Get(TimeFormatSid).Split(','));

    private static LocaleData? LoadTable(Lang language)
    {
        var table = SaveLoadData.LoadObjectFromJSONRes<LocaleData>(LocaleData.ResourcePrefix + language);
        // IsDefined compares names, so a numeric code such as "1" is refused although Enum.Parse
        // would take it; NUM is a defined name and needs its own test.
        if (table?.LanguageCode is { } code && Enum.IsDefined(typeof(Lang), code) && StrToLang(code) != Lang.NUM)
            return table;

        Log.Error($"[ERROR] Can't load Language Data with Lang = {language}");
        return null;
    }

    private IEnumerable<Wait> InitRoutine()
    {
        // A saved language that is none of the game's has no table, so English is tried, and the saved one is kept.
        if (!Persistence.IsHasSavedLang())
            Persistence.Lang = SystemLanguageToStr(Device.Services.Language);

        CurrentLanguage = Persistence.Lang;

        yield return Wait.NextFrame();
        var table = LoadTable(CurrentLanguage);
        if (table is null && CurrentLanguage != Lang.en)
        {
            Log.Error($"Can't load locale {CurrentLanguage}. Try to load English");
            yield return Wait.NextFrame();
            table = LoadTable(Lang.en);
        }

        if (table is not null)
            Adopt(table);
        // Set after Adopt, so GetText finds the table in place as soon as it stops returning raw
        // ids. It is set even if no table loaded.
        s_instance.Value = this;
        SetTimePostfixes();
        OnInitDone?.Invoke(table is not null);
    }

    private IEnumerable<Wait> ChangeLanguageRoutine(Lang language)
    {
        yield return Wait.NextFrame();
        // A failed load leaves the language, the texts and the saved choice as they were, and
        // raises no event.
        if (LoadTable(language) is not { } table)
            yield break;

        Adopt(table);
        Persistence.Lang = CurrentLanguage;
        UpdateTexts(UIManager.I.MainCanvas?.Owner.GetAllBelow<LocaleText>(includeInactive: true));
        SetTimePostfixes();
        OnLanguageChangedEvent?.Invoke();
    }

    private void Adopt(LocaleData table)
    {
        CurrentLanguage = StrToLang(table.LanguageCode);
        if (table.Data.IsNullOrEmpty())
            return;

        CurrentLocaleDictionary = [];
        foreach (var entry in table.Data)
        {
            // The first of repeated ids wins. A null text is stored as an empty one, so Get
            // returns that and not the id.
            if (entry is { SID.Length: > 0 })
                CurrentLocaleDictionary.TryAdd(entry.SID, entry.LString ?? "");
        }
    }
}
