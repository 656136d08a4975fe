/*
 * RunOnce makes one pass: wait, handle the queued events, ask the window how much work is worth
 * doing, then step and perhaps draw the world. The answer is kept in _work and also decides how
 * the next pass waits. Input goes to the world and is noted here too, because its age and a held
 * pointer set the frame rate.
 */
using SDL;

namespace Tovrena.Desktop;

/// <summary>
/// Feeds the window's events to a world, steps and draws it, draws less often while a calm screen is left alone, and
/// nothing while nobody can see the window.
/// </summary>
/// <param name="setSoundPaused">Stops the sound while the game is in the background, and starts it again.</param>
internal sealed class FrameLoop(World world, IFrameWindow window, IFrameEvents events, Action<bool> setSoundPaused)
{
    // A signal wakes nobody, so even a minimised game looks up now and then.
    private const int RestMilliseconds = 200;
    private const double NanosecondsPerSecond = 1e9;

    private readonly DrawList _frame = new();
    private readonly FramePacer _pacer = new(events);
    private FrameWork _work = FrameWork.Draw;
    private bool _isMinimised;
    private ulong _lastInput;
    /// <summary>
    /// A held pointer keeps the full rate, even when it has not moved for a while.
    /// </summary>
    private bool _isPointerDown;

    public bool IsClosed { get; private set; }

    private float Rate => FrameRate.For(window.RefreshRate, world.IsCalm, (events.Now - _lastInput) / NanosecondsPerSecond,
        _isPointerDown);

    public void RunOnce()
    {
        // This is still the last pass's answer. The driver is counted on to wait only after a pass
        // that drew, since a pass without a picture gives it nothing to hold back.
        if (_work == FrameWork.Rest)
            events.Wait(RestMilliseconds);
        else
            _pacer.WaitForFrame(Rate, window.RefreshRate, window.WaitsForDisplay && _work == FrameWork.Draw);

        // The queue is emptied before the step, so input that has arrived acts in this same frame.
        while (events.Poll(out var happening))
            Handle(happening);

        _work = window.Work;
        SetMinimised(_work == FrameWork.Rest);
        // Taken even when resting, so that time spent minimised is used up bit by bit and does not
        // reach the world as one huge step on return.
        float seconds = _pacer.TakeElapsedSeconds();
        if (_work == FrameWork.Rest)
            return;

        world.ScreenSize = window.PixelSize;
        world.Step(seconds);
        if (_work == FrameWork.Step)
            return;

        world.Draw(_frame);
        window.Show(_frame);
    }

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                // Only sets the flag; the current pass still runs to its end.
                IsClosed = true;
                break;
            default:
                if (ToInput(happening) is { } input)
                    Post(input);
                break;
        }
    }

    private void Post(InputEvent input)
    {
        world.Post(input);
        // The release may go to another window, so the pointer is taken as up. Losing focus does
        // not count as input and leaves _lastInput alone.
        if (input is InputEvent.FocusLost)
        {
            _isPointerDown = false;
            return;
        }

        _lastInput = events.Now;
        _isPointerDown = input switch
        {
            InputEvent.PointerPressed => true,
            InputEvent.PointerReleased => false,
            _ => _isPointerDown,
        };
    }

    /// <summary>
    /// Whatever gives null, such as another mouse button or an unmapped key, neither reaches the
    /// world nor holds off the calm rate.
    /// </summary>
    private InputEvent? ToInput(in SDL_Event happening) => happening.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION =>
            new InputEvent.PointerMoved(window.ToPixels(happening.motion.x, happening.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.PointerPressed(window.ToPixels(happening.button.x, happening.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.PointerReleased(window.ToPixels(happening.button.x, happening.button.y)),
        SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when ToKey(happening.key.scancode) is { } key =>
            new InputEvent.KeyChanged(key, happening.key.down),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST => new InputEvent.FocusLost(),
        _ => null,
    };

    /// <summary>
    /// Scancodes name places on the keyboard, so the four keys stay together on any layout.
    /// </summary>
    private static Key? ToKey(SDL_Scancode place) => place switch
    {
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        _ => null,
    };

    private void SetMinimised(bool minimised)
    {
        // Called on each pass, but sound and world are told only of a change.
        if (minimised == _isMinimised)
            return;

        _isMinimised = minimised;
        setSoundPaused(minimised);
        world.SetPaused(minimised);
    }
}
