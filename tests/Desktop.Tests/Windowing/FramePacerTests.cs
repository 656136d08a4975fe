using SDL;

namespace Tovrena.Desktop.Tests;

public class FramePacerTests
{
    private const ulong Millisecond = ScriptedEvents.Millisecond;
    private const double Display = 1000.0 / 60;
    private const double Calm = 1000.0 / 30;

    // Where the driver holds frames to the display, the pacer only stops one that does not from running away: its own wait
    // never holds up a frame that the display would show, but it stops a loop that spins far faster.
    [Theory]
    [InlineData(60, 60, false, Display, Display)]
    [InlineData(60, 60, true, Display / 2, Display - 0.1)]
    [InlineData(24, 24, false, 1000.0 / 24, 1000.0 / 24)] // a display slower than the calm rate: the calm board goes at its rate
    public void At_the_full_rate_an_event_does_not_cut_a_frame_short(
        float rate,
        float refreshRate,
        bool driverWaits,
        double shortest,
        double longest)
    {
        var events = new ScriptedEvents();
        var pacer = new FramePacer(events);
        pacer.WaitForFrame(rate, refreshRate, driverWaits);

        events.Send(SDL_EventType.SDL_EVENT_MOUSE_MOTION, after: 5 * Millisecond);
        pacer.WaitForFrame(rate, refreshRate, driverWaits);

        Assert.InRange(Milliseconds(events), shortest - 0.001, longest + 0.001);
    }

    [Fact]
    public void On_the_calm_board_an_event_cuts_the_wait_short_and_the_next_frame_comes_at_once()
    {
        var events = new ScriptedEvents();
        var pacer = new FramePacer(events);
        pacer.WaitForFrame(30, 60, driverWaits: true);
        pacer.WaitForFrame(30, 60, driverWaits: true);
        Assert.Equal(Calm, Milliseconds(events), precision: 3);

        events.Send(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, after: 10 * Millisecond);
        pacer.WaitForFrame(30, 60, driverWaits: true);
        Assert.Equal(Calm + 10, Milliseconds(events), precision: 3);
        events.TakeAll();
        pacer.WaitForFrame(30, 60, driverWaits: true);
        Assert.Equal(Calm + 10, Milliseconds(events), precision: 3);

        pacer.WaitForFrame(30, 60, driverWaits: true);
        Assert.Equal(2 * Calm + 10, Milliseconds(events), precision: 3);
        Assert.Equal((2 * Calm + 10) / 1000, pacer.TakeElapsedSeconds(), tolerance: 1e-6f);
    }

    [Fact]
    public void Frames_keep_to_their_deadlines_and_a_late_one_is_not_made_up_for()
    {
        var events = new ScriptedEvents();
        var pacer = new FramePacer(events);
        pacer.WaitForFrame(60, 60, driverWaits: false);

        // A frame's own work does not lower the rate.
        events.Spend(5 * Millisecond);
        pacer.WaitForFrame(60, 60, driverWaits: false);
        Assert.Equal(Display, Milliseconds(events), precision: 3);
        pacer.WaitForFrame(60, 60, driverWaits: false);
        Assert.Equal(2 * Display, Milliseconds(events), precision: 3);

        // A late frame goes at once, and the one after it a whole frame later, not in a burst.
        events.Spend(30 * Millisecond);
        pacer.WaitForFrame(60, 60, driverWaits: false);
        Assert.Equal(2 * Display + 30, Milliseconds(events), precision: 3);
        pacer.WaitForFrame(60, 60, driverWaits: false);
        Assert.Equal(3 * Display + 30, Milliseconds(events), precision: 3);
    }

    private static double Milliseconds(ScriptedEvents events) => events.Now / (double)Millisecond;
}
