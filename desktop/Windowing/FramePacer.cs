using static SDL.SDL3;

namespace Tovrena.Desktop;

/// <summary>Measures frames, and holds them to the display's rate where the driver does not.</summary>
internal sealed class FramePacer
{
    private const double NanosecondsPerSecond = 1e9;

    // Some drivers agree to wait and then don't, as for a covered window. This limit never holds up one that does.
    private const double SafetyLimit = 1.25;

    private ulong _due;
    private ulong _lastFrame = SDL_GetTicksNS();

    public void WaitForFrame(float refreshRate, bool driverWaits)
    {
        ulong now = SDL_GetTicksNS();
        if (now < _due)
            SDL_DelayNS(_due - now);

        // Counting from the deadline keeps oversleeping from lowering the rate; a late frame is not made up for.
        _due = Math.Max(_due, now) + (ulong)(NanosecondsPerSecond / (driverWaits ? refreshRate * SafetyLimit : refreshRate));
    }

    public float TakeElapsedSeconds()
    {
        ulong before = _lastFrame;
        _lastFrame = SDL_GetTicksNS();
        return (float)((_lastFrame - before) / NanosecondsPerSecond);
    }
}
