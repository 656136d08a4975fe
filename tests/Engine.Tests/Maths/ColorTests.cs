/*
 * Checks Color.TryHex and Color.Hex against the same texts, so that the two cannot drift apart:
 * both give the same colour, or one returns false and the other throws.
 */
namespace Engine.Tests;

public class ColorTests
{
    /// <summary>
    /// Stands in the channels column for text that must be refused.
    /// </summary>
    private const string None = "none";

    // Each colour as its channels from 0 to 255.
    [Theory]
    [InlineData("#ff8000", "255 128 0 255")]
    [InlineData("#FF800040", "255 128 0 64")]
    [InlineData("ff8000", None)] // no mark
    [InlineData("0ff8000", None)]
    [InlineData("#ff800", None)]
    [InlineData("#ff80004", None)]
    [InlineData("#ff8000400", None)]
    [InlineData("#ff800g", None)]
    [InlineData("#ff 800", None)]
    [InlineData("#+f8000", None)]
    [InlineData("", None)]
    [InlineData(null, None)]
    public void Only_a_mark_and_six_or_eight_hexadecimal_digits_are_a_colour(string? text, string channels)
    {
        bool isColour = Color.TryHex(text, out var color);

        Assert.Equal(channels != None, isColour);
        if (isColour)
        {
            float[] read = [color.R, color.G, color.B, color.A];
            // A channel such as 128/255 has no exact float, so it is rounded after scaling back.
            Assert.Equal(channels, string.Join(' ', read.Select(channel => MathF.Round(channel * 255))));
            Assert.Equal(color, Color.Hex(text!));
        }
        else
        {
            // A refusal must also leave the out value at Clear.
            Assert.Equal(Color.Clear, color);
            Assert.Throws<FormatException>(() => Color.Hex(text!));
        }
    }
}
