/*
 * Checks when a button ignores clicks: while an active part beneath it holds them, and when it
 * appears, or is renewed, in the middle of a burst of taps. The tests count the clicks that get
 * through in Heard, and use Input.BurstGap as the rest that ends a burst.
 */
namespace Engine.Tests;

public sealed class ClickGateTests : ScreenTest
{
    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "click")] // a badge that is not on show holds nothing
    public void A_gate_on_a_part_of_a_button_holds_it_only_while_that_part_is_active(bool isPartActive, string expected)
    {
        var button = new Button();
        var part = Panel(Panel(Root, button), new Gate());
        part.SetActive(isPartActive);
        button.Clicked += () => Heard.Add("click");

        Host.Click(Middle);

        AssertHeard(expected);
    }

    private static readonly Vector2 s_beside = Middle + new Vector2(0, 300);

    // Taps 0.4 s apart, the first beside the control, the next three on it.
    [Theory]
    [InlineData("shown", 0.2f, "")]
    [InlineData("renewed", 0.2f, "")]
    [InlineData("shown", Input.BurstGap, "click click click")] // the finger had rested
    public void A_control_that_comes_in_during_a_burst_takes_none_of_its_taps_but_the_first_after_a_rest(
        string how, float restBefore, string duringBurst)
    {
        var button = new Button();
        var panel = Panel(Root, button);
        button.Clicked += () => Heard.Add("click");
        // The renewed panel is on show from the start and only passes through ClickGates.Renew
        // later; the other stays hidden until then.
        panel.SetActive(how == "renewed");
        Host.Click(s_beside);

        Host.Run(restBefore);
        if (how == "renewed")
            ClickGates.Renew(panel);
        else
            panel.SetActive(true);
        Host.Run(0.4f - restBefore);
        for (int tap = 0; tap < 3; tap++)
        {
            Host.Click(Middle);
            Host.Run(0.4f);
        }

        AssertHeard(duringBurst);
        // The loop has already waited 0.4 s since its last tap, so this makes the rest up to a
        // full burst gap, after which the button must answer again.
        Host.Run(Input.BurstGap - 0.4f);
        Host.Click(Middle);
        AssertHeard("click");
    }

    private sealed class Gate : Component, IClickGate
    {
        public bool HoldsClicks => true;
    }
}
