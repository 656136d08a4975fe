/*
 * Checks how large amounts are cut to a short text, first by calling ToShortText under the
 * cultures that SystemCulture.Everywhere sets, then by reading the amount label of a running
 * headless game.
 */
using static Tovrena.Tests.Observations;

namespace Tovrena.Tests;

public class ShortAmountTests
{
    /// <summary>
    /// Further digits are dropped, not rounded: 1_239_999 gives 1.23M. Below 100_000 the number
    /// stays whole.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(99_999, "99999")]
    [InlineData(100_000, "100K")]
    [InlineData(123_999, "123K")]
    [InlineData(1_000_000, "1M")]
    [InlineData(1_239_999, "1.23M")]
    [InlineData(12_399_999, "12.3M")]
    [InlineData(999_999_999, "999M")]
    [InlineData(int.MaxValue, "2.14B")]
    [InlineData(-150_000, "-150K")]
    [InlineData(long.MaxValue, "9223372T")]
    public void A_large_amount_keeps_three_figures_cut_down(long amount, string shown) =>
        Assert.All(SystemCulture.Everywhere(() => amount.ToShortText()), read => Assert.Equal((read.Culture, shown), read));

    // The game's language, not the system's, says how a number is written.
    [Theory]
    [InlineData("en", "", "12.3M")]
    [InlineData("en", "de-DE", "12.3M")]
    [InlineData("en", "ru-RU", "12.3M")]
    [InlineData("ru", "", "12,3М")]
    [InlineData("ru", "en-US", "12,3М")]
    public void The_coins_on_the_board_are_written_short_in_the_players_language(string language, string culture, string shown)
    {
        // Set before the game starts and, as usings end in reverse order, put back after the game
        // is disposed.
        using var system = new SystemCulture(culture);
        using var game = HeadlessGame.Start(Player with { Money = 12_345_678 }, prepare: host => host.Device.Language = language);

        Assert.Equal(shown, game.Mode.UI.ResourceView.Amount.Text);
    }
}
