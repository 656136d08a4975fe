/*
 * Checks how text is laid out in a box and how colour tags are parsed. The layout tests build a
 * TextLayout and judge it by the position of each letter, while the markup tests call Markup.Parse
 * directly and need no box.
 */
namespace Tovrena.Desktop.Tests;

public sealed class TextLayoutTests
{
    private const float FullSize = 40;

    /// <summary>
    /// A bar marks a line break, and spaces are left out because they give no letters. In the
    /// Cyrillic case the long word is wider than 200 by itself, so breaking cannot help and the
    /// text has to shrink.
    /// </summary>
    [Theory]
    [InlineData("one two three", false, 1000, 200, "onetwothree", false)]
    [InlineData("one two three", false, 200, 200, "onetwothree", true)]
    [InlineData("one two three", true, 200, 200, "onetwo|three", false)]
    [InlineData("one two three", true, 200, 80, "onetwo|three", true)]
    [InlineData("one  two ", true, 100, 200, "one|two", false)]
    [InlineData("one\r\n\ntwo", false, 1000, 200, "one|two", false)]
    [InlineData("В бой непобедимые", true, 200, 200, "Вбой|непобедимые", true)]
    [InlineData("1 < 2 <b>", false, 1000, 20, "1<2<b>", true)]
    [InlineData(" \n ", true, 100, 100, "", false)]
    public void Text_breaks_between_words_and_shrinks_only_to_stay_in_its_box(
        string text, bool wraps, float width, float height, string lines, bool shrinks)
    {
        var layout = new TextLayout(text, new TextStyle(FullSize, Wraps: wraps), new Vector2(width, height));

        // Letters of one line share a baseline. Y grows upwards, so the highest value is the first
        // line.
        var rows = layout.Letters.GroupBy(letter => letter.Origin.Y, letter => letter.Character)
            .OrderByDescending(row => row.Key);
        Assert.Equal(lines, string.Join('|', rows.Select(row => string.Concat(row))));
        Assert.Equal(shrinks, layout.Size < FullSize);
        Assert.All(layout.Letters, letter =>
        {
            Assert.InRange(letter.Origin.X, -0.01f, width - letter.Glyph.Advance * layout.Size + 0.01f);
            Assert.InRange(letter.Origin.Y, 0, height - Glyph.CapHeight * layout.Size);
        });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    [InlineData(1)]
    public void Each_line_is_aligned_by_itself(float align)
    {
        // The space after W must not count towards its line's width, or W would sit too far left
        // when centred or right-aligned.
        var layout = new TextLayout("W \ni", new TextStyle(FullSize, align), new Vector2(300));

        // With one letter to a line, an align of 0 puts its left edge at 0, 0.5 its middle at 150,
        // and 1 its right edge at 300.
        Assert.All(layout.Letters, letter =>
            Assert.Equal(300 * align, letter.Origin.X + letter.Glyph.Advance * FullSize * align, 0.01f));
    }

    [Fact]
    public void Colour_spans_nest_and_a_stray_end_does_no_harm()
    {
        // The first end tag returns from blue to red, which colours d. The second closes red, and
        // the third has nothing left to close.
        var letters = Markup.Parse("a<color=#ff0000>b<color=#0000FF>c</color>d</color></color>e");

        Color red = new(1, 0, 0), blue = new(0, 0, 1);
        Assert.Equal([null, red, blue, red, null], letters.Select(letter => letter.Color));
    }

    /// <summary>
    /// One case lacks the hash, one has four digits, and one has six characters of which one is a
    /// space.
    /// </summary>
    [Theory]
    [InlineData("<color=ff0000>a")]
    [InlineData("<color=#ff00>a")]
    [InlineData("<color=#ff 000>a")]
    public void A_tag_with_no_colour_is_shown_as_it_stands(string text) =>
        Assert.Equal(text, string.Concat(Markup.Parse(text).Select(letter => letter.Character)));
}
