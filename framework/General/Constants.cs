/*
 * Fixes the language codes, preference keys and item type names as shared constants.
 */
namespace Quorvik;

/// <summary>The framework's ids and keys.</summary>
public static class Constants
{
    /// <summary>
    /// Member names matter as well as values: Locale parses them from a table's LanguageCode and
    /// appends them to the resource name, as in Locale_ru.
    /// </summary>
    public enum Lang
    {
        en = 0,
        ru = 1,

        /// <summary>The number of languages, not a language.</summary>
        NUM = 2,
    }

    public static class UserPrefKeys
    {
        public const string User = "USER_PROFILE";
        public const string UserEKey = "MB280XGHJ";
        public const string Lang = "Lang";
        public const string VisitedTime = "VisitedTime";
        public const string LastActiveTime = "LastActiveTime";
    }

    public static class ItemTypes
    {
        public const string Resource = "Resource";
        public const string LootBox = "LootBox";
    }
}
