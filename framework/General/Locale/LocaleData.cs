/*
 * Carries a language code with its texts; the shared prefix ties GetFileName, as in
 * Locale_ru.json, to the resource Locale loads.
 */
namespace Quorvik;

/// <summary>The table of one language.</summary>
public sealed class LocaleData
{
    internal const string ResourcePrefix = "Locale_";

    public string LanguageCode = "";
    public List<LocaleEntry> Data = [];

    public LocaleData() { }

    public LocaleData(string languageCode) => LanguageCode = languageCode;

    public string GetFileName(bool json) => ResourcePrefix + LanguageCode + (json ? ".json" : ".bytes");
}
