using SDL;

namespace Tovrena.Desktop.Tests;

public class FramePacerTests
{
    private const ulong Millisecond = ScriptedEvents.Millisecond;

    // Where the driver holds frames to the display, the pacer only stops one that does not from running away.
    [Theory]
    [InlineData(60, 60, false, 16_666_666)]
    [InlineData(60, 60, true, 13_333_333)]
    [InlineData(24, 24, false, 41_666_666)] // a display slower than the calm rate: the calm board is drawn at its full rate
    public void At_the_full_rate_an_event_does_not_cut_a_frame_short(float rate, float refreshRate, bool driverWaits, long frame)
    {
        var events = new ScriptedEvents();
        var pacer = new FramePacer(events);
        pacer.WaitForFrame(rate, refreshRate, driverWaits);

        events.Send(SDL_EventType.SDL_EVENT_MOUSE_MOTION, after: 5 * Millisecond);
        pacer.WaitForFrame(rate, refreshRate, driverWaits);

        Assert.Equal((ulong)frame, events.Now);
    }

    [Fact]
    public void On_the_calm_board_an_event_cuts_the_wait_short_and_the_next_frame_comes_at_once()
    {
        var events = new ScriptedEvents();
        var pacer = new FramePacer(events);
        pacer.WaitForFrame(30, 60, driverWaits: true);
        pacer.WaitForFrame(30, 60, driverWaits: true);
        Assert.Equal(33_333_333UL, events.Now);

        events.Send(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, after: 10 * Millisecond);
        pacer.WaitForFrame(30, 60, driverWaits: true);
        Assert.Equal(43_333_333UL, events.Now);
        events.TakeAll();
        pacer.WaitForFrame(30, 60, driverWaits: true);
        Assert.Equal(43_333_333UL, events.Now);

        pacer.WaitForFrame(30, 60, driverWaits: true);
        Assert.Equal(76_666_666UL, events.Now);
        Assert.Equal(0.07666667f, pacer.TakeElapsedSeconds(), tolerance: 1e-6f);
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
        Assert.Equal(16_666_666UL, events.Now);
        pacer.WaitForFrame(60, 60, driverWaits: false);
        Assert.Equal(33_333_332UL, events.Now);

        // Nor do the frames after a late one come in a burst.
        events.Spend(30 * Millisecond);
        pacer.WaitForFrame(60, 60, driverWaits: false);
        Assert.Equal(63_333_332UL, events.Now);
        pacer.WaitForFrame(60, 60, driverWaits: false);
        Assert.Equal(79_999_998UL, events.Now);
    }
}
