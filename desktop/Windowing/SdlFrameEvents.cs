/*
 * Passes the frame loop's clock, delay and event calls straight on to SDL, and keeps no state.
 */
using SDL;
using static SDL.SDL3;

namespace Tovrena.Desktop;

/// <summary>SDL's clock and event queue.</summary>
internal sealed unsafe class SdlFrameEvents : IFrameEvents
{
    public ulong Now => SDL_GetTicksNS();

    public void Delay(ulong nanoseconds) => SDL_DelayNS(nanoseconds);

    /// <summary>
    /// The null leaves the event in the queue, for Poll to take.
    /// </summary>
    public bool Wait(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    public bool Poll(out SDL_Event happening)
    {
        fixed (SDL_Event* taken = &happening)
            return SDL_PollEvent(taken);
    }
}
