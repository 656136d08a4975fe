using SDL;

namespace Tovrena.Desktop;

/// <summary>The clock that frames are paced by and the window system's events, which a test can drive in their place.</summary>
internal interface IFrameEvents
{
    /// <summary>Nanoseconds since some fixed moment.</summary>
    ulong Now { get; }

    void Delay(ulong nanoseconds);

    /// <summary>Waits at most that many milliseconds for an event; whether one is there.</summary>
    bool Wait(int milliseconds);

    /// <summary>Takes the next event, without waiting.</summary>
    bool Poll(out SDL_Event happening);
}
