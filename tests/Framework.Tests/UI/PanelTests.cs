/*
 * Checks panels, a loading overlay and toasts by when they appear and when they go. Panels are
 * shown and closed through the shared UIManager, whose events a test gathers in order, while the
 * overlay and the toasts are driven directly. Time.Scale tells two kinds of timing apart: the
 * overlay waits while it is 0, and the toasts run on regardless.
 */
namespace Quorvik.Tests;

public class PanelTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_managed_panel_closes_only_once_it_has_finished_showing(bool isPopup, bool delete)
    {
        using var stage = new Stage();
        var group = new CanvasGroup();
        var square = stage.Place(Stage.Square(group).Inactive());
        var panel = square.Add<Panel>(isPopup
            ? new PopupPanel { InnerCGroup = group, Background = square.Get<Image>(), DeleteOnClose = delete }
            : new BigPanel { CGroup = group, DeleteOnClose = delete });
        List<string> events = [];
        UIManager.I.PanelStartShowEvent += _ => events.Add("show");
        UIManager.I.PanelStartCloseEvent += _ => events.Add("close");
        UIManager.I.PanelFinishCloseEvent += _ => events.Add("closed");

        UIManager.I.ShowPanel(panel);
        // The panel is still showing, so this call is ignored: no close event is raised, and the
        // panel is fully shown two seconds later.
        UIManager.I.CloseAll();
        Assert.False(group.Interactable);
        stage.Host.Run(2);
        Assert.True(group.Interactable && panel.IsPanelShown);

        UIManager.I.CloseTopPanel(IsByBackButton: false);
        stage.Host.Run(0.7f);
        Assert.Equal(["show", "close", "closed"], events);
        Assert.Empty(UIManager.I.Panels);
        // A deleted panel is destroyed. Of those kept, the popup is switched off and the big panel
        // stays active.
        Assert.Equal((delete, !delete && !isPopup), (square.IsDestroyed, square.ActiveInHierarchy));
    }

    [Fact]
    public void The_loader_covers_the_screen_around_an_action_on_scaled_time()
    {
        using var stage = new Stage();
        var overlay = stage.Place(Stage.Square().Inactive());
        var loader = overlay.Add(new UILoaderBetween { LoaderBcgrImages = [overlay.Get<Image>()!] });
        // This square is placed after the overlay, so the overlay must move itself to the end of
        // the canvas to cover it.
        stage.Place(Stage.Square());
        float? coverDuringAction = null;

        loader.ShowHideOverlay(() => coverDuringAction = overlay.Get<Image>()!.Color.A, bHint: false);
        Time.Scale = 0;
        stage.Host.Run(2);
        Assert.Null(coverDuringAction);
        Assert.Same(overlay, stage.Canvas.Transform.Children[^1].Owner);

        Time.Scale = 1;
        stage.Host.Run(1.05f);
        Assert.InRange(coverDuringAction!.Value, 0.99f, 1);
        Assert.False(overlay.ActiveSelf || loader.IsEnabled());
    }

    [Fact]
    public void The_fourth_toast_reuses_the_first_and_stays_its_own_time_during_a_pause()
    {
        using var stage = new Stage();
        Time.Scale = 0;
        stage.Catalog.Templates["Toast"] = () =>
        {
            var toast = new UIPopupMessage { Description = new Label(), SHE = new UIShowHideElement { bMove = true } };
            return Stage.UI("Toast").With(toast, toast.Description, toast.SHE);
        };
        var toasts = stage.Place(Stage.UI("Toasts")).Add(new UIPopUps { InfoPanelRef = "Toast" });
        string Shown() => string.Concat(toasts.Owner.GetAllBelow<Label>().Select(label => label.Text));

        foreach (string text in new[] { "a", "b", "c" })
            toasts.ShowInfoPanel(text);
        stage.Host.Run(1);
        toasts.ShowInfoPanel("d");
        Assert.Equal("bcd", Shown());

        // Now b and c are 2.4 s old and gone, while d is 1.4 s old and still there; 0.2 s later it
        // goes too. If d had kept the timer of the toast it reuses, it would have left with them.
        stage.Host.Run(1.4f);
        Assert.Equal("d", Shown());
        stage.Host.Run(0.2f);
        Assert.Equal("", Shown());
    }
}
