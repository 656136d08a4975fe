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
        bool[] paused = isPaused ? [true] : [];
        Assert.Equal(paused, run.Sound);
        Assert.Equal(paused, run.Watcher.Pauses);
    }

    [Fact]
    public void A_minimised_game_rests_between_looks_and_comes_back_whole_when_restored()
    {
        using var run = new LoopRun(FrameWork.Rest);
        run.Loop.RunOnce();

        ulong before = run.Events.Now;
        run.Loop.RunOnce();
        Assert.Equal(200 * ScriptedEvents.Millisecond, run.Events.Now - before);

        run.Window.Work = FrameWork.Step;
        run.Loop.RunOnce();
        Assert.Equal([true, false], run.Sound);
        Assert.Equal([true, false], run.Watcher.Pauses);
        Assert.True(run.Watcher.Updates > 0);

        run.Events.Send(SDL_EventType.SDL_EVENT_QUIT);
        run.Loop.RunOnce();
        Assert.True(run.Loop.IsClosed);
    }

    /// <summary>A frame loop over a headless world, a scripted window and scripted events.</summary>
    private sealed class LoopRun : IDisposable
    {
        private readonly HeadlessHost _host = new();

        public LoopRun(FrameWork work)
        {
            Scene.Add(new SceneObject("Watcher").With(Watcher));
            Window.Work = work;
            Loop = new FrameLoop(_host.World, Window, Events, Sound.Add);
        }

        public FrameWatcher Watcher { get; } = new();
        public ScriptedWindow Window { get; } = new();
        public ScriptedEvents Events { get; } = new();
        public List<bool> Sound { get; } = [];
        public FrameLoop Loop { get; }

        public void Dispose() => _host.Dispose();
    }
}
