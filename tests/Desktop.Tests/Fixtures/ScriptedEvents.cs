using SDL;
using Tovrena.Desktop;

namespace Tovrena.Desktop.Tests;

/// <summary>A clock that moves only when the code under test waits, and events that arrive when the test says.</summary>
internal sealed class ScriptedEvents : IFrameEvents
{
    public const ulong Millisecond = 1_000_000;

    private readonly List<(ulong At, SDL_Event Happening)> _coming = [];

    public ulong Now { get; private set; }

    /// <summary>Queues an event that arrives that long from now.</summary>
    public void Send(SDL_EventType type, ulong after = 0) => Send(new SDL_Event { type = (uint)type }, after);

    public void Send(SDL_Event happening, ulong after = 0) => _coming.Add((Now + after, happening));

    /// <summary>Takes every event that has arrived, as a frame does after its wait.</summary>
    public void TakeAll()
    {
        while (Poll(out _))
        {
        }
    }

    /// <summary>Time that passes outside a wait, as for a frame's own work.</summary>
    public void Spend(ulong nanoseconds) => Now += nanoseconds;

    public void Delay(ulong nanoseconds) => Now += nanoseconds;

    public bool Wait(int milliseconds)
    {
        ulong until = Now + (ulong)milliseconds * Millisecond;
        if (_coming.Count > 0 && _coming.Min(coming => coming.At) is var first && first <= until)
        {
            Now = Math.Max(Now, first);
            return true;
        }

        Now = until;
        return false;
    }

    public bool Poll(out SDL_Event happening)
    {
        int next = _coming.FindIndex(coming => coming.At <= Now);
        happening = next < 0 ? default : _coming[next].Happening;
        if (next >= 0)
            _coming.RemoveAt(next);
        return next >= 0;
    }
}
