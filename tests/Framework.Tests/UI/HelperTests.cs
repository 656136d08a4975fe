/*
 * Checks small UI helpers on a Stage: elements that slide or grow in and out, buttons and their
 * press animation, and a panel fitted to the safe area. A test places a square with the component
 * on the canvas, sends input or calls the component, and runs the world for a set time before it
 * looks at the result. The times matter, since the assertions fall before, during or after a delay
 * or an animation.
 */
namespace Quorvik.Tests;

public class HelperTests
{
    [Fact]
    public void An_element_slides_while_the_game_is_paused_and_a_show_cancels_a_hide()
    {
        using var stage = new Stage();
        Time.Scale = 0;
        var element = new UIShowHideElement { bMove = true, HiddenPosition = new Vector2(0, -500), Delay = 0.2f };
        var panel = stage.Place(Stage.Square(element));

        // Show follows in the same frame and cancels this hide, otherwise the panel would end up
        // switched off. At 0.15 s the 0.2 s delay still holds it at the hidden position.
        element.Hide(bFromShown: false);
        element.Show(bFromHidden: true);
        stage.Host.Run(0.15f);
        Assert.Equal(element.HiddenPosition, panel.Rect.AnchoredPosition);
        stage.Host.Run(0.35f);
        Assert.Equal((true, Vector2.Zero), (panel.ActiveSelf, panel.Rect.AnchoredPosition));

        element.Hide(bFromShown: false);
        stage.Host.Run(0.5f);
        Assert.Equal((false, element.HiddenPosition), (panel.ActiveSelf, panel.Rect.AnchoredPosition));
    }

    [Fact]
    public void A_hide_lets_a_show_that_is_under_way_run_on_and_then_switches_the_element_off()
    {
        using var stage = new Stage();
        var element = new UIShowHideElement { bMove = true, HiddenPosition = new Vector2(0, -500), Delay = 0.2f };
        var panel = stage.Place(Stage.Square(element));

        element.Show(bFromHidden: true);
        stage.Host.Run(0.1f);
        element.Hide(bFromShown: false);
        stage.Host.Run(0.18f);
        // The show began 0.28 s ago, past its 0.2 s delay, so the panel has left -500. Had the
        // hide stopped the show at once, it would still stand there.
        Assert.True(panel.Rect.AnchoredPosition.Y > -490, $"the show stopped at {panel.Rect.AnchoredPosition}");

        stage.Host.Run(0.5f);
        Assert.Equal((false, element.HiddenPosition), (panel.ActiveSelf, panel.Rect.AnchoredPosition));
    }

    // Tapped in every frame of the slide, the last one included, in which the slide is over but the element not yet off.
    [Fact]
    public void A_button_on_an_element_takes_no_click_from_the_moment_it_is_told_to_go_until_it_is_shown_again()
    {
        using var stage = new Stage();
        var element = new UIShowHideElement { bMove = true, HiddenPosition = new Vector2(0, -500) };
        var button = new Button();
        int clicks = 0;
        button.Clicked += () => clicks++;
        var panel = stage.Place(Stage.Square(element, button));

        element.Hide(bFromShown: false);
        // Click has to move the world on by itself, as nothing else in this loop lets the slide
        // finish.
        while (panel.ActiveSelf)
            stage.Host.Click(panel);
        Assert.Equal(0, clicks);

        element.Show(bFromHidden: true);
        // The rest separates the next click from the taps above; without it the click would count
        // as part of their burst and be ignored.
        stage.Host.Run(Input.BurstGap);
        stage.Host.Click(panel);
        Assert.Equal(1, clicks);
    }

    // As an offer that stands switched on at no size grows in where the player is tapping, 0.2 s apart, at something else.
    [Fact]
    public void A_button_that_grows_in_during_a_burst_of_taps_takes_none_of_them_but_the_first_after_a_rest()
    {
        using var stage = new Stage();
        var element = new UIShowHideElement { bScale = true, ShownScale = Vector3.One };
        var button = new Button();
        int clicks = 0;
        button.Clicked += () => clicks++;
        var panel = stage.Place(Stage.Square(element, button));
        // The place is read while the panel still has its full size, before the scale drops to
        // zero.
        var place = panel.Rect.ScreenRect.Centre;
        panel.Rect.LocalScale = Vector3.Zero;

        // One tap comes before Show and five after it at 0.2 s steps, so the burst lasts about a
        // second into the growth.
        stage.TapAsItComesIn(place, () => element.Show(bFromHidden: true), taps: 5);

        Assert.Equal(0, clicks);
        stage.Host.Run(Input.BurstGap);
        stage.Host.Click(place);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_button_hears_each_click_once_and_only_while_enabled()
    {
        using var stage = new Stage();
        var listener = new UIButtonClick();
        var button = stage.Place(Stage.Square(new Button(), listener));

        listener.Enabled = false;
        stage.Host.Click(button);
        listener.Enabled = true;
        stage.Host.Click(button);

        // The listener logs this message for a click it hears, so a single entry in the whole log
        // means that the click sent while it was disabled was dropped.
        Assert.Equal("Implement method in inherited scripts...", Assert.Single(stage.Host.Log).Message);
    }

    /// <summary>
    /// The button rests at scale 2. A press takes it to 1.9, which is 95 percent, and a release
    /// over it overshoots to 2.06, or 103 percent, before it settles at 2. If the pointer has left,
    /// it returns without the overshoot.
    /// </summary>
    [Theory]
    [InlineData(false, 2.06f)]
    [InlineData(true, 2)]
    public void A_pressed_button_shrinks_and_bounces_back_unless_the_pointer_left_it(bool leaves, float peak)
    {
        using var stage = new Stage();
        var bounce = new ButtonAnimation();
        var attention = new NeedClickButton { ButtonAnimation = bounce, ButtonAnimator = new Animator() };
        var button = stage.Place(Stage.Square(bounce, attention).Scaled(2));
        List<float> scales = [];

        stage.Host.Send(new InputEvent.PointerPressed(Screen.Size / 2));
        stage.Host.Run(0.2f);
        Assert.Equal((1.9f, false), (button.Transform.LocalScale.X, attention.ButtonAnimator.Enabled));

        // Recording starts after the press, so the list covers the release alone and its last
        // entry is the resting scale.
        stage.Host.Stepped += () => scales.Add(button.Transform.LocalScale.X);
        stage.Host.Send(new InputEvent.PointerReleased(leaves ? Vector2.Zero : Screen.Size / 2));
        stage.Host.Run(0.35f);
        Assert.Equal(peak, scales.Max(), precision: 2);
        Assert.Equal((2f, true), (scales[^1], attention.ButtonAnimator.Enabled));
    }

    [Fact]
    public void A_panel_follows_the_safe_area_on_the_axes_it_conforms_to()
    {
        using var stage = new Stage();
        var safe = new UISafeArea { ConformX = false };
        var rect = stage.Place(Stage.Square(safe)).Rect;
        Assert.Equal((Vector2.Zero, Vector2.One, 0f), (rect.AnchorMin, rect.AnchorMax, safe.TopCutoutArea));

        // The screen is 960 high, so the anchors become 120 / 960 = 0.125 and 720 / 960 = 0.75,
        // and 960 - 720 = 240 is left at the top. The inset of 20 in x has no effect because
        // ConformX is off.
        stage.Host.Device.SafeArea = new Rect(20, 120, 500, 600);
        stage.Host.Step();

        Assert.Equal((new Vector2(0, 0.125f), new Vector2(1, 0.75f)), (rect.AnchorMin, rect.AnchorMax));
        Assert.Equal(240, safe.TopCutoutArea);
    }
}
