using Engine;

namespace Tovrena.Tests;

/// <summary>A player whose progress stops reaching the disk is told so, once, in words that say why.</summary>
public class SaveTroubleStories
{
    private static readonly SavedGame s_knights = new(new Squad("FE_ONE", 0, 2, 0));

    private static List<string> Toasts(HeadlessGame game) =>
        [.. Scene.FindAll<UIPopupMessage>(includeInactive: true).Select(toast => toast.Description.Text)];

    [Theory]
    [InlineData(SaveTrouble.NoRoom, "SID_SAVE_NO_ROOM")]
    [InlineData(SaveTrouble.Refused, "SID_SAVE_REFUSED")]
    [InlineData(SaveTrouble.Unreachable, "SID_SAVE_UNREACHABLE")]
    [InlineData(SaveTrouble.Failed, "SID_SAVE_FAILED")]
    public void A_failing_save_is_told_once_until_saving_works_again(SaveTrouble trouble, string text)
    {
        using var game = HeadlessGame.Start(s_knights);

        game.Host.Stored.Trouble = trouble;
        game.Run(3);
        Assert.Equal([Locale.GetText(text)], Toasts(game));

        game.Host.Stored.Trouble = SaveTrouble.None;
        game.Run(0.5f);
        game.Host.Stored.Trouble = trouble;
        game.Run(0.5f);
        Assert.Equal(2, Toasts(game).Count);
    }

    [Fact]
    public void A_trouble_met_at_start_up_is_told_once_the_board_shows()
    {
        using var game = HeadlessGame.Launch(s_knights);
        game.Host.Stored.Trouble = SaveTrouble.Refused;
        bool? wasCurtainUp = null;
        game.Host.Stepped += () => wasCurtainUp ??= Scene.Find<UIPopupMessage>() is null
            ? null
            : Scene.Find<UILoaderBetween>() is { IsActiveAndEnabled: true };

        game.WaitForBoard();

        var toast = Assert.Single(Scene.FindAll<UIPopupMessage>());
        Assert.Equal(Locale.GetText("SID_SAVE_REFUSED"), toast.Description.Text);
        Assert.False(wasCurtainUp);
    }
}
