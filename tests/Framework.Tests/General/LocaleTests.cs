/*
 * Checks which language is shown and which is saved when tables are present, missing or damaged,
 * and how labels and durations use them. Start puts the two tables in the catalog and runs a
 * Locale to the end of its start; tests then read texts, preferences and logged errors. The
 * language shown and the one saved are compared separately, since a fallback changes only the
 * first.
 */
namespace Quorvik.Tests;

public class LocaleTests
{
    private const string Missing = "[ERROR] Can't load Language Data with Lang = ";

    /// <summary>
    /// The null entry has to be skipped, and of the two texts for SID_HI the first wins. The
    /// doubled backslash is JSON for a single one, so the text holds a backslash and an N, not a
    /// line break.
    /// </summary>
    private const string English = """
        {"LanguageCode":"en","Data":[null,{"SID":"SID_HI","LString":"Hi\\Nthere"},{"SID":"SID_HI","LString":"Twice"}]}
        """;

    private const string Russian = """
        {"LanguageCode":"ru","Data":[{"SID":"SID_HI","LString":"Привет"},{"SID":"SID_TIME_FORMAT","LString":"д,ч,м,с"}]}
        """;

    [Theory]
    [InlineData("ru", 1, "Привет", "1ч")]
    [InlineData("de", 0, @"Hi\Nthere", "1h")]
    public void The_first_run_takes_the_language_of_the_device(string device, int saved, string greeting, string hour)
    {
        using var stage = new Stage();
        stage.Host.Device.Language = device;
        // Before a Locale has started the id comes back untouched, spaces included; afterwards it
        // is trimmed, whether or not a text is found.
        Assert.Equal(" SID_HI ", Locale.GetText(" SID_HI "));

        Assert.True(Start(stage, English, Russian));

        Assert.Equal(saved, Preferences.GetInt("Lang", -1));
        Assert.Equal((greeting, "SID_NONE"), (Locale.GetText(" SID_HI "), Locale.GetText(" SID_NONE ")));
        // The hour letter is the second in SID_TIME_FORMAT. The English table has no such entry,
        // so the built-in h is used.
        Assert.Equal(hour, TimerFormat.OneDigitTime(3600));
    }

    /// <summary>It has no table, as English has, and the choice stays the player's.</summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(-1, "-1")]
    [InlineData((int)Constants.Lang.NUM, "NUM")]
    public void A_saved_language_that_is_none_of_ours_is_kept_and_English_is_shown(int saved, string code)
    {
        using var stage = new Stage();
        stage.Host.Device.Language = "ru";
        Preferences.SetInt("Lang", saved);

        Assert.True(Start(stage, English, Russian));

        Assert.Equal((@"Hi\Nthere", Constants.Lang.en, saved), (Locale.GetText("SID_HI"), Locale.I!.CurrentLanguage, Preferences.GetInt("Lang")));
        // A value with no name in the enum is written as its number, 999, while NUM is written by
        // name.
        Assert.Equal([Missing + code, $"Can't load locale {code}. Try to load English"], stage.Host.TakeErrors());
        Assert.Empty(stage.Host.Log);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{not json")]
    [InlineData("""{"LanguageCode":"RU"}""")]
    [InlineData("""{"LanguageCode":null}""")]
    public void An_unusable_table_falls_back_to_English_and_keeps_the_saved_choice(string russian)
    {
        using var stage = new Stage();
        Persistence.Lang = Constants.Lang.ru;

        // Empty text, broken JSON and the two objects without Data all end alike: the start still
        // succeeds, in English.
        Assert.True(Start(stage, English, russian));

        Assert.Equal([Missing + "ru", "Can't load locale ru. Try to load English"], stage.Host.TakeErrors());
        Assert.Equal((Constants.Lang.en, Constants.Lang.ru), (Locale.I!.CurrentLanguage, Persistence.Lang));
    }

    [Fact]
    public void Without_any_table_the_ids_are_shown()
    {
        using var stage = new Stage();

        Assert.False(Start(stage, "", ""));

        // With English missing as well there is nothing to fall back on, so the start reports
        // false after one error.
        Assert.Equal([Missing + "en"], stage.Host.TakeErrors());
        Assert.Equal("SID_HI", Locale.GetText(" SID_HI"));
    }

    [Fact]
    public void Labels_localise_themselves_and_follow_a_change_of_language_even_while_hidden()
    {
        using var stage = new Stage();
        Start(stage, English, Russian);
        var label = new Label { Text = "SID_HI" };
        stage.Place(Stage.UI("Label").With(label, new LocaleText { IsCheckForNewline = true }));
        int changes = 0;
        Locale.I!.OnLanguageChangedEvent += () => changes++;
        stage.Host.Step();
        // IsCheckForNewline turns the backslash and N of the table into a real line break; GetText
        // alone leaves them as they are.
        Assert.Equal("Hi\nthere", label.Text);

        label.Owner.SetActive(false);
        Locale.I.ChangeLanguage(Constants.Lang.ru);
        // NUM has no table, so this change is refused with one error: Russian stays, both shown
        // and saved, and the event is not raised a second time.
        Locale.I.ChangeLanguage(Constants.Lang.NUM);
        stage.Host.Step();

        Assert.Equal(("Привет", Constants.Lang.ru, 1), (label.Text, Persistence.Lang, changes));
        Assert.Equal([Missing + "NUM"], stage.Host.TakeErrors());
    }

    /// <summary>
    /// The amounts are rounded to whole seconds before they are split, so 59.9996 is a full minute.
    /// 8640061 is 100 days, 1 minute and 1 second, of which the short forms keep only the two
    /// largest units. In a negative time each part that is not zero carries its own sign.
    /// </summary>
    [Theory]
    [InlineData(0, "0s|0m 0s|00m 00s|00h 00m 00s|00:00")]
    [InlineData(59.9996, "1m|1m 0s|01m 00s|00h 01m 00s|01:00")]
    [InlineData(3725, "1h|1h 2m|01h 02m|01h 02m 05s|01:02:05")]
    [InlineData(8640061, "100d|100d 0h|100d 00h|100d 00h 01m 01s|100:00:01:01")]
    [InlineData(-65, "-1m|-1m -5s|-01m -05s|00h -01m -05s|-01:-05")]
    public void Durations_are_written_in_five_forms(double seconds, string expected)
    {
        // No Locale is started here, so the unit letters are the built-in ones.
        using var stage = new Stage();
        Func<double, string>[] forms =
        [
            TimerFormat.OneDigitTime, TimerFormat.ShortTime_ZeroesFree, TimerFormat.ShortTime, TimerFormat.LongTime,
            TimerFormat.TimeWithoutLocale,
        ];

        Assert.Equal(expected, string.Join('|', forms.Select(form => form(seconds))));
    }

    /// <summary>
    /// Returns what the Locale reports through OnInitDone. The report must not come within Init
    /// itself, and exactly one must have come after two frames; only then is the Locale ready for
    /// the caller's checks.
    /// </summary>
    private static bool Start(Stage stage, string english, string russian)
    {
        stage.Catalog.Texts["Locale_en"] = english;
        stage.Catalog.Texts["Locale_ru"] = russian;
        List<bool> results = [];
        var locale = Stage.Add(new Locale());
        locale.OnInitDone += results.Add;

        locale.Init();
        Assert.Empty(results);
        stage.Host.Step(2);
        return Assert.Single(results);
    }
}
