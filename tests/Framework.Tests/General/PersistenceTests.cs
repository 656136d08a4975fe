/*
 * Checks how records and times are written to preferences and read back. SaveEncrypted stores
 * scrambled JSON under the key with _cr added, while GetEncrypted first looks for plain text under
 * the bare key. Further tests feed it numbers out of range, damaged text and values of another
 * type, and compare the result, the fallback and the log.
 */
using System.Text;

namespace Quorvik.Tests;

public class PersistenceTests
{
    [Fact]
    public void A_record_is_stored_as_scrambled_json_and_survives_a_killed_run()
    {
        using var stage = new Stage();
        var record = new Record { Speed = 1, Ratio = 0.1f, Name = "Ёж", Language = Constants.Lang.ru, Cells = [new(3, 4)] };
        // A record that refers to itself must not keep the writer going for ever; the JSON below
        // has no Self entry.
        record.Self = record;
        record.Items.Add(new Item("Resource", "SOFT", 5, 0));

        Persistence.SaveEncrypted("Save", record);
        // The kill keeps only finished frames, so without this step the record would be lost.
        stage.Host.Step();
        stage.Host.Restart(kill: true);

        var stored = stage.Host.Stored.Values;
        Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$", (string)stored["MB280XGHJ"]);
        string key = stored["MB280XGHJ"] + "q7#Tv!2mXe$";
        // Undoes the scrambling by hand: Base64, then an XOR of each byte with the key character
        // at its index modulo 47, the length of the 36-character GUID and the 11 characters after
        // it. A change to the key or its cycle would make records already stored unreadable.
        byte[] plain = [.. Convert.FromBase64String((string)stored["Save_cr"]).Select((b, i) => (byte)(b ^ key[i % 47]))];
        // The text must match to the letter: whole floats keep their .0, the enum is a number,
        // Cyrillic is not escaped, and computed values such as magnitude and IsFast are written
        // too.
        Assert.Equal(
            """{"Speed":1.0,"Ratio":0.1,"Name":"Ёж","Language":1,"Cells":[{"x":3,"y":4,"magnitude":5.0}],"Items":{"Data":"""
            + """{"Resource":{"SOFT":{"Type":"Resource","UID":"SOFT","Amount":5,"MaxAmount":0}}}},"IsFast":true}""",
            Encoding.UTF8.GetString(plain));

        var loaded = Persistence.GetEncrypted<Record>("Save")!;
        Assert.Equal((0.1f, "Ёж", new Vector2Int(3, 4)), (loaded.Ratio, loaded.Name, loaded.Cells.Single()));
        Assert.True(loaded.Items.Has("Resource", "SOFT", 5));
    }

    [Fact]
    public void A_plain_record_wins_until_the_next_save_replaces_it()
    {
        using var stage = new Stage();
        Assert.Equal(7, Persistence.GetEncrypted("Count", 7));
        // Reading a record that is not there gives the default and does not create the scrambling
        // key.
        Assert.False(Preferences.Has("MB280XGHJ"));

        Persistence.SaveEncrypted("Count", 1);
        Preferences.SetString("Count", "2");
        Assert.Equal(2, Persistence.GetEncrypted("Count", 0));

        // The save has to remove the plain text as well, or the old 2 would go on hiding the new
        // 3.
        Persistence.SaveEncrypted("Count", 3);
        Assert.Equal(3, Persistence.GetEncrypted("Count", 0));
        Assert.False(Preferences.Has("Count"));
    }

    /// <summary>
    /// Looked up by name because an attribute can carry only constants, not delegates.
    /// </summary>
    private static readonly Dictionary<string, Action> s_storesOfNoText = new()
    {
        ["an int"] = () => Preferences.SetInt("Count", 5),
        ["a float"] = () => Preferences.SetFloat("Count", 0.5f),
    };

    [Theory]
    [InlineData("an int")]
    [InlineData("a float")]
    public void A_bare_key_that_holds_no_text_counts_as_absent_and_the_scrambled_record_is_read(string plain)
    {
        using var stage = new Stage();
        Persistence.SaveEncrypted("Count", 3);
        s_storesOfNoText[plain]();

        // The plain value is not text, so it is passed over without a log entry and the scrambled
        // 3 is read, not the 5.
        Assert.Equal(3, Persistence.GetEncrypted("Count", 0));
        Assert.Empty(stage.Host.Log);
    }

    [Theory]
    [InlineData("2147483648", int.MaxValue)]
    [InlineData("-2147483649", int.MinValue)]
    [InlineData("1e30", int.MaxValue)]
    [InlineData("-1e30", int.MinValue)]
    [InlineData("Infinity", int.MaxValue)]
    [InlineData("-Infinity", int.MinValue)]
    [InlineData("NaN", 0)]
    public void A_whole_number_beyond_an_int_reads_as_its_bound_and_the_rest_of_the_record_stands(string stored, int bound)
    {
        using var stage = new Stage();
        Preferences.SetString("Count", $$"""{"Whole":{{stored}},"Name":"kept"}""");

        var read = Persistence.GetEncrypted<Counted>("Count")!;

        // A number out of range is brought to the nearest bound: 2147483648 is one too many and
        // reads as 2147483647. NaN reads as 0. One warning is logged, and Name is still read.
        Assert.Equal((bound, "kept"), (read.Whole, read.Name));
        Assert.Equal(LogLevel.Warning, Assert.Single(stage.Host.Log).Level);
    }

    [Theory]
    [InlineData("3.7")]
    [InlineData("2.5")]
    [InlineData("-0.5")]
    [InlineData("1e-3")]
    public void A_number_that_is_not_whole_where_a_whole_one_belongs_is_a_record_that_cannot_be_read(string stored)
    {
        using var stage = new Stage();
        Preferences.SetString("Count", $$"""{"Whole":{{stored}},"Name":"kept"}""");
        var fallback = new Counted();

        // Unlike a number out of range, a fraction is not adjusted: the whole record is given up,
        // and the caller gets back the very object it passed in.
        Assert.Same(fallback, Persistence.GetEncrypted("Count", fallback));
        Assert.Contains("not whole", Assert.Single(stage.Host.TakeErrors()));
    }

    [Theory]
    [InlineData("Save_cr", "private, and not Base64")]
    [InlineData("Save_cr", "private0")]
    [InlineData("Save", """{"Name":"private""")]
    [InlineData("Save", """{"Speed":"private"}""")]
    [InlineData("Save", """{"Language":"private"}""")]
    public void A_damaged_record_gives_the_default_and_one_error_that_does_not_quote_it(string key, string text)
    {
        using var stage = new Stage();
        Preferences.SetString("MB280XGHJ", Guid.Empty.ToString());
        Preferences.SetString(key, text);
        var fallback = new Record();

        Assert.Same(fallback, Persistence.GetEncrypted("Save", fallback));

        // Each damaged text contains the word private, so finding it in the error would mean that
        // the record had been quoted. The text private0 is valid Base64 and so fails only after
        // decoding.
        Assert.DoesNotContain("private", Assert.Single(stage.Host.TakeErrors()));
        // Reading must leave the damaged text in the store as it was.
        Assert.Equal(text, Preferences.GetString(key));
    }

    [Fact]
    public void Times_are_stored_the_same_in_every_culture()
    {
        using var stage = new Stage();
        var time = new DateTime(2025, 3, 9, 17, 5, 42);

        Persistence.SaveTimeToPersist("At", time, bSaveSeconds: true);

        Assert.Equal("03/09/2025 17:05:42", Preferences.GetString("At"));
        Assert.Equal(time, Persistence.GetTimeFromPersistByKey("At", bSaveSeconds: true));
        // The flag has to match the one used for saving: text with seconds is no time to a reader
        // that expects none, which gives the default and one log entry.
        Assert.Equal(default, Persistence.GetTimeFromPersistByKey("At", bSaveSeconds: false));
        // No such time was saved, and that gives the default without a log entry.
        Assert.Equal(default, Persistence.GetLastActiveTime());
        Assert.Equal([new LogEntry(LogLevel.Info, "Error parsing Time! The text under At is not a time.")], stage.Host.Log);
    }

    private sealed class Counted
    {
        /// <summary>
        /// Starts at 1, so that a number left unread cannot pass for the 0 expected of NaN.
        /// </summary>
        public int Whole = 1;
        public string Name = "";
    }

    /// <summary>
    /// Its JSON is compared as text, so the order of the fields matters; the property is written
    /// after them.
    /// </summary>
    private sealed class Record
    {
        public float Speed;
        public float Ratio;
        public string? Name;
        public Constants.Lang Language;
        public List<Vector2Int> Cells = [];
        public ItemStore Items = new();
        public Record? Self;

        public bool IsFast => Speed > 0;
    }
}
