/*
 * Drives FrameLoop by hand, one RunOnce at a time, over a scripted window and a scripted clock, so
 * that seconds of play pass without real waiting. LoopRun joins these parts and records what the
 * loop does: updates and pauses in the watcher, pictures in the window, and pause calls in the
 * Sound list. The tests set the window's work or send events, run some frames, then compare those
 * records and the clock.
 */
using SDL;

namespace Tovrena.Desktop.Tests;

public class FrameLoopTests
{
    private const int Frames = 3;

    [Theory]
    [InlineData(nameof(FrameWork.Draw), true, true, false)]
    [InlineData(nameof(FrameWork.Step), true, false, false)] // covered or hidden: the game and its sound go on unseen
    [InlineData(nameof(FrameWork.Rest), false, false, true)] // minimised
    public void Only_a_minimised_window_stops_the_game_and_its_sound_and_only_a_seen_one_is_drawn(
        string work,
        bool isStepped,
        bool isDrawn,
        bool isPaused)
    {
        using var run = new LoopRun(Enum.Parse<FrameWork>(work));

        for (int i = 0; i < Frames; i++)
            run.Loop.RunOnce();

        Assert.Equal(isStepped, run.Watcher.Updates > 0);
        Assert.Equal(isDrawn ? Frames : 0, run.Window.Pictures);
        // A single entry after three frames means that the pause is told once, when it begins, and
        // not on each frame. An empty list means it was never told.
        bool[] paused = isPaused ? [true] : [];
        Assert.Equal(paused, run.Sound);
        Assert.Equal(paused, run.Watcher.Pauses);
    }

    [Fact]
    public void A_minimised_game_rests_between_looks_and_comes_back_whole_when_restored()
    {
        using var run = new LoopRun(FrameWork.Rest);
        run.Loop.RunOnce();

        // Measured from the second look, since the first one also pauses the game.
        ulong before = run.Events.Now;
        run.Loop.RunOnce();
        Assert.Equal(200 * ScriptedEvents.Millisecond, run.Events.Now - before);

        // Step is enough to resume: the game and its sound go on although nothing is drawn.
        run.Window.Work = FrameWork.Step;
        run.Loop.RunOnce();
        Assert.Equal([true, false], run.Sound);
        Assert.Equal([true, false], run.Watcher.Pauses);
        Assert.True(run.Watcher.Updates > 0);

        run.Events.Send(SDL_EventType.SDL_EVENT_QUIT);
        run.Loop.RunOnce();
        Assert.True(run.Loop.IsClosed);
    }

    // As the idle board is drawn, and the display's rate.
    private const int CalmRate = 30;
    private const int FullRate = ScriptedWindow.DisplayRate;

    // Each rate as frames drawn in a second.
    [Theory]
    [InlineData(new[] { SDL_EventType.SDL_EVENT_MOUSE_MOTION }, CalmRate)]
    [InlineData(new[] { SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP }, CalmRate)]
    [InlineData(new[] { SDL_EventType.SDL_EVENT_KEY_DOWN, SDL_EventType.SDL_EVENT_KEY_UP }, CalmRate)]
    [InlineData(new[] { SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN }, FullRate)] // held, as in a drag that has paused
    public void Input_on_a_calm_screen_brings_the_full_rate_back_at_once_for_two_seconds(SDL_EventType[] input, int rateAfter)
    {
        using var run = new LoopRun(FrameWork.Draw);
        Screen.IsCalm = true;
        // Runs uncounted first, so that the rate has settled before the next second is measured.
        run.FramesOver(seconds: 3);
        Assert.InRange(run.FramesOver(seconds: 1), CalmRate - 1, CalmRate + 1);

        // Ten milliseconds is well inside a calm frame of about 33, so a RunOnce that ends exactly
        // on the arrival has had its wait cut short.
        ulong arrival = run.Events.Now + 10 * ScriptedEvents.Millisecond;
        foreach (var type in input)
            run.Events.Send(Happening(type), after: arrival - run.Events.Now);
        run.Loop.RunOnce();
        Assert.Equal(arrival, run.Events.Now);

        // A second and a half lies within the two seconds of full rate, so one and a half times
        // FullRate is expected, give or take two frames.
        Assert.InRange(run.FramesOver(seconds: 1.5), FullRate * 3 / 2 - 2, FullRate * 3 / 2 + 2);
        // Carries the clock from 1.5 to 2.5 seconds after the input, past the end of the two
        // seconds, so the last count sees only the rate that follows.
        run.FramesOver(seconds: 1);
        Assert.InRange(run.FramesOver(seconds: 1), rateAfter - 1, rateAfter + 1);
    }

    /// <summary>With the left button, or the key W.</summary>
    private static SDL_Event Happening(SDL_EventType type)
    {
        // The event is a union whose key and button parts share the same bytes, so only one of
        // them may be filled in.
        var happening = new SDL_Event { type = (uint)type };
        if (type is SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP)
            (happening.key.scancode, happening.key.down) = (SDL_Scancode.SDL_SCANCODE_W, type == SDL_EventType.SDL_EVENT_KEY_DOWN);
        else
            happening.button.button = (byte)SDLButton.SDL_BUTTON_LEFT;
        return happening;
    }

    /// <summary>A frame loop over a headless world, a scripted window and scripted events.</summary>
    private sealed class LoopRun : IDisposable
    {
        private readonly HeadlessHost _host = new();

        public LoopRun(FrameWork work)
        {
            // The host is a field and so is created before this body runs, which gives the watcher
            // a scene to join.
            Scene.Add(new SceneObject("Watcher").With(Watcher));
            Window.Work = work;
            // Sound.Add serves as the loop's sound callback, so the list keeps each pause and
            // resume in order.
            Loop = new FrameLoop(_host.World, Window, Events, Sound.Add);
        }

        public FrameWatcher Watcher { get; } = new();
        public ScriptedWindow Window { get; } = new();
        public ScriptedEvents Events { get; } = new();
        public List<bool> Sound { get; } = [];
        public FrameLoop Loop { get; }

        /// <returns>The frames drawn.</returns>
        public int FramesOver(double seconds)
        {
            // Cut to whole milliseconds before scaling to clock units, so 1.5 seconds becomes
            // 1500.
            ulong end = Events.Now + (ulong)(seconds * 1000) * ScriptedEvents.Millisecond;
            int before = Window.Pictures;
            // Ends only because RunOnce moves the scripted clock. The last frame may pass the end,
            // which is why callers allow a frame or two either way.
            while (Events.Now < end)
                Loop.RunOnce();
            return Window.Pictures - before;
        }

        public void Dispose() => _host.Dispose();
    }
}
