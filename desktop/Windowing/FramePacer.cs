namespace Tovrena.Desktop;

/// <summary>Measures frames, and holds them to the display's rate where the driver does not, or to a lower one.</summary>
internal sealed class FramePacer(IFrameEvents events)
{
    private const double NanosecondsPerSecond = 1e9;
    private const ulong NanosecondsPerMillisecond = 1_000_000;

    // Some drivers agree to wait and then don't, as for a covered window. This limit never holds up one that does.
    private const double SafetyLimit = 1.25;

    private ulong _due;
    private ulong _lastFrame = events.Now;

    /// <param name="rate">Frames a second; below the display's rate it is held by the pacer alone.</param>
    /// <param name="refreshRate">The display's rate.</param>
    /// <param name="driverWaits">Whether the driver holds each frame until the display is ready for it.</param>
    public void WaitForFrame(float rate, float refreshRate, bool driverWaits)
    {
        bool isSlower = rate < refreshRate;
        ulong now = events.Now;

        // A slow frame is cut short by the player's input, and the next one is not held to the slow rate, so that the
        // game answers as quickly as ever.
        if (now < _due && !isSlower)
        {
            events.Delay(_due - now);
        }
        else if (now < _due && WaitForEvent(_due))
        {
            _due = events.Now;
            return;
        }

        // Counting from the deadline keeps oversleeping from lowering the rate; a late frame is not made up for.
        double limit = driverWaits && !isSlower ? rate * SafetyLimit : rate;
        _due = Math.Max(_due, now) + (ulong)(NanosecondsPerSecond / limit);
    }

    public float TakeElapsedSeconds()
    {
        ulong before = _lastFrame;
        _lastFrame = events.Now;
        return (float)((_lastFrame - before) / NanosecondsPerSecond);
    }

    /// <returns>Whether an event came before the deadline.</returns>
    private bool WaitForEvent(ulong due)
    {
        // The wait counts whole milliseconds, and the rest is slept. A negative count would wait for ever.
        ulong now = events.Now;
        int milliseconds = now < due ? (int)((due - now) / NanosecondsPerMillisecond) : 0;
        if (events.Wait(milliseconds))
            return true;

        now = events.Now;
        if (now < due)
            events.Delay(due - now);
        return false;
    }
}
