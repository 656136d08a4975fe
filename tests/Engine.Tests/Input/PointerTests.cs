/*
 * Sends pointer, key and focus events to a screen of nested panels and checks which callbacks
 * arrive. Listener writes a word for each callback into Heard, so a whole gesture reads as a line
 * such as "down begin up end". The tests interrupt presses and drags in different ways and check
 * that each is closed once and that no click or held key is left over.
 */
namespace Engine.Tests;

public sealed class PointerTests : ScreenTest
{
    /// <summary>
    /// Thirty units is far enough to turn a press into a drag, whereas the slip of 4 below still
    /// counts as a click.
    /// </summary>
    private static readonly Vector2 s_away = Middle + new Vector2(30, 0);

    [Theory]
    [InlineData(0, "down up click")]
    [InlineData(4, "down up click")]
    [InlineData(30, "down begin up end")]
    public void A_gesture_within_one_frame_reaches_the_listener_above_its_target(float slip, string expected)
    {
        // The listener sits on the outer panel and the inner one lies on top, so the callbacks
        // must travel up from the panel that was hit.
        Panel(Panel(Root, new Listener(Heard)));

        Host.Send(new InputEvent.PointerPressed(Middle), new InputEvent.PointerReleased(Middle + new Vector2(slip, 0)));

        AssertHeard(expected);
    }

    [Theory]
    [InlineData("outside")]
    [InlineData("focus")]
    [InlineData("minimised")]
    [InlineData("covered")]
    [InlineData("hidden")]
    [InlineData("disabled")]
    public void A_drag_gets_its_end_exactly_once(string how)
    {
        var listener = new Listener(Heard);
        var panel = Panel(Root, listener);
        Host.Send(new InputEvent.PointerPressed(Middle), new InputEvent.PointerMoved(s_away));

        // The first three end the drag by themselves. The others change the scene under a held
        // pointer, so a release follows to bring out the end.
        Action interrupt = how switch
        {
            "outside" => () => Host.Send(new InputEvent.PointerReleased(new Vector2(-500))),
            "focus" => () => Host.Send(new InputEvent.FocusLost()),
            "minimised" => () => Host.World.SetPaused(true),
            "covered" => () => Panel(Root),
            "hidden" => () => panel.SetActive(false),
            _ => () => listener.Enabled = false,
        };
        interrupt();
        if (how is "covered" or "hidden" or "disabled")
            Host.Send(new InputEvent.PointerReleased(s_away));
        AssertHeard("down begin up end");

        // A release after the drag has ended must not report a second end.
        Host.Send(new InputEvent.PointerReleased(s_away));
        AssertHeard("");
    }

    [Fact]
    public void A_button_is_not_clicked_by_a_release_elsewhere_a_loss_of_focus_or_inside_a_locked_group()
    {
        var (button, group) = (new Button(), new CanvasGroup());
        Panel(Panel(Root, group), button);
        button.Clicked += () => Heard.Add("click");

        Host.Drag(Middle, Vector2.Zero);
        // The release lands on the button, but the press was dropped when focus was lost.
        Host.Send(new InputEvent.PointerPressed(Middle), new InputEvent.FocusLost(), new InputEvent.PointerReleased(Middle));
        group.Interactable = false;
        Host.Click(Middle);
        AssertHeard("");

        group.Interactable = true;
        // A slip of 30 that ends on the button still clicks it, though the same slip gives a
        // Listener a drag and no click.
        Host.Drag(Middle, s_away);
        AssertHeard("click");
    }

    [Fact]
    public void Losing_focus_lets_go_of_keys_and_joystick()
    {
        var area = Panel(Root);
        var stick = Panel(area);
        var joystick = area.Add(new Joystick { Base = stick.Rect, Knob = Panel(stick).Rect });
        Host.Send(new InputEvent.PointerPressed(s_away), new InputEvent.KeyChanged(Key.W, true));
        // Straight above the press point, so a direction measured from there is exactly up.
        Host.Send(new InputEvent.PointerMoved(s_away + new Vector2(0, 300)));
        AssertNear(Vector2.UnitY, joystick.Direction);
        Assert.True(Input.IsHeld(Key.W));

        Host.Send(new InputEvent.FocusLost());

        // Besides the direction and the key, the stick's base must be back at its resting place.
        Assert.Equal((Vector2.Zero, Vector2.Zero, false), (joystick.Direction, stick.Rect.AnchoredPosition, Input.IsHeld(Key.W)));
    }

    private sealed class Listener(List<string> heard) : Component, IPressTarget, IClickTarget, IDragTarget
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => heard.Add("click");

        public void OnDragBegin(PointerEvent pointer) => heard.Add("begin");

        /// <summary>
        /// Left silent, so the expected words do not depend on how many moves a drag has.
        /// </summary>
        public void OnDragMove(PointerEvent pointer) { }

        public void OnDragEnd(PointerEvent pointer) => heard.Add("end");
    }
}
