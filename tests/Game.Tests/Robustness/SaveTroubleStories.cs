using Engine;

namespace Tovrena.Tests;

/// <summary>
/// A player whose progress stops reaching the disk is told so in words that say why, again at natural moments while it
/// lasts, and once when saving works again.
/// </summary>
public class SaveTroubleStories
{
    private static readonly SavedGame s_knights = new(new Squad("FE_ONE", 0, 2, 0));

    /// <summary>The text of each toast as it comes up, from now on.</summary>
    private static List<string> Tellings(HeadlessGame game)
    {
        var told = new List<string>();
        var shown = new HashSet<UIPopupMessage>();
        game.Host.Stepped += () =>
        {
            foreach (var toast in Scene.FindAll<UIPopupMessage>(includeInactive: true))
            {
                if (!toast.Owner.ActiveSelf)
                    shown.Remove(toast);
                else if (shown.Add(toast))
                    told.Add(toast.Description.Text);
            }
        };
        return told;
    }

    [Theory]
    [InlineData(SaveTrouble.NoRoom, "SID_SAVE_NO_ROOM")]
    [InlineData(SaveTrouble.Refused, "SID_SAVE_REFUSED")]
    [InlineData(SaveTrouble.HeldByAnotherCopy, "SID_SAVE_HELD")]
    [InlineData(SaveTrouble.Unreachable, "SID_SAVE_UNREACHABLE")]
    [InlineData(SaveTrouble.Failed, "SID_SAVE_FAILED")]
    public void A_failing_save_is_told_with_its_cause_and_saving_again_is_told_once(SaveTrouble trouble, string text)
    {
        using var game = HeadlessGame.Start(s_knights);
        var told = Tellings(game);

        game.Host.Stored.Trouble = trouble;
        game.Run(3);
        Assert.Equal([Locale.GetText(text)], told);

        game.Host.Stored.Trouble = SaveTrouble.None;
        game.Run(3);
        Assert.Equal([Locale.GetText(text), Locale.GetText("SID_SAVE_WORKS_AGAIN")], told);
    }

    /// <summary>Saves that go on failing are told again, though not at every one, and so is each return to the board.</summary>
    [Fact]
    public void A_save_that_goes_on_failing_is_told_again_at_natural_moments()
    {
        using var game = HeadlessGame.Start(s_knights);
        var told = Tellings(game);
        game.Host.Stored.Trouble = SaveTrouble.NoRoom;
        game.Run(1);
        Assert.Single(told);

        game.Host.Stored.FailedSaves = 2;
        game.Run(20);
        Assert.Single(told);
        game.Run(30);
        game.Host.Stored.FailedSaves = 3;
        game.Run(1);
        Assert.Equal(2, told.Count);

        game.StartFight();
        game.Run(10);
        Assert.Equal(2, told.Count);
        game.Mode.MergeStatePlease();
        game.WaitForBoard();
        game.Run(1);
        Assert.Equal(3, told.Count);
        Assert.All(told, text => Assert.Equal(Locale.GetText("SID_SAVE_NO_ROOM"), text));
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
