/*
 * Checks how asynchronous loads, waits and routines fit into the host's frames. Work is started
 * without being awaited, then the test steps the host and compares the words left in Heard. Note
 * is the usual way in: it runs a task and adds its word after the task succeeds, so a missing word
 * means the work is pending, cancelled or failed.
 */
namespace Engine.Tests;

public sealed class AsyncTests : HostedTest
{
    [Fact]
    public void A_load_waits_for_pending_starts_and_a_chain_of_them_drains_in_one_frame()
    {
        Catalog.Templates["Toy"] = () => new SceneObject("Toy");
        var parent = Spawn(new Probe("a", Heard)).Transform;
        // Drops anything the probe noted while being spawned, so the next check begins with its
        // start.
        Heard.Clear();

        LoadSixty().Forget();
        Assert.Empty(parent.Children);
        Host.Step();

        // Each load begins after the one before has finished, yet all sixty fit between the
        // probe's start and its update in a single frame. A chain that cost a frame per load would
        // need sixty.
        AssertHeard("a.start loaded a.update a.late");
        Assert.Equal(60, parent.Children.Count);

        async Task LoadSixty()
        {
            for (int i = 0; i < 60; i++)
                await LoadOne();
            Heard.Add("loaded");
        }

        async Task LoadOne() => await Assets.InstantiateAsync("Toy", parent);
    }

    [Fact]
    public void Cancellation_is_quiet_and_prompt_and_creates_nothing()
    {
        Catalog.Templates["Toy"] = () => new SceneObject("Toy");
        var owner = Spawn();
        var token = owner.LifetimeToken;
        Note("loaded", () => Assets.InstantiateAsync("Toy", token: token));
        Note("waited", async () => await Wait.Seconds(100, token));
        // IsCancelled turns the cancellation into a value, so this work carries on and its word is
        // heard, while the two plain awaits end without theirs.
        Note("went-on", async () => Heard.Add($"cancelled:{await Wait.Seconds(100, token).IsCancelled()}"));

        owner.DestroyNow();
        Host.Step();

        AssertHeard("cancelled:True went-on");
        // An empty census shows that the cancelled load left no object behind.
        Assert.Equal(default, Host.World.Census);
    }

    [Fact]
    public void A_failed_task_and_an_unknown_address_are_logged_and_others_go_on()
    {
        Host.Step();
        Note("failed", async () =>
        {
            await Wait.NextFrame();
            throw new InvalidOperationException("boom");
        });
        Note("loaded", async () => Assert.Null(await Assets.InstantiateAsync("Nothing")));

        Host.Step();

        AssertHeard("loaded");
        Assert.Collection(Host.TakeErrors(), error => Assert.Contains("boom", error), error => Assert.Contains("Nothing", error));
    }

    /// <summary>
    /// A frame is 1/60 s. At scale 0.5 a scaled second needs 120 of them, while a real second takes
    /// 60 even with time stopped.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 60)]
    [InlineData(false, 0.5f, 120)]
    [InlineData(true, 0, 60)]
    public void A_second_ends_on_its_exact_frame(bool isReal, float timeScale, int frames)
    {
        Host.Step();
        Time.Scale = timeScale;
        Note("due", async () => await (isReal ? Wait.RealSeconds(1) : Wait.Seconds(1)));

        Host.Step(frames - 1);
        AssertHeard("");
        Host.Step();
        AssertHeard("due");
    }

    [Fact]
    public void A_routine_begins_at_once_outlives_its_components_switch_and_ends_for_good_with_its_objects()
    {
        var runner = Spawn().Add<CanvasGroup>();

        runner.StartRoutine(Count());
        AssertHeard("0");
        runner.Enabled = false;
        Host.Step(2);
        AssertHeard("1 2");

        // Switching the object off ends the routine, and switching it on again does not resume it.
        // Disabling just the component, as above, lets it count on.
        runner.Owner.SetActive(false);
        runner.Owner.SetActive(true);
        Host.Step(2);
        AssertHeard("");

        IEnumerable<Wait> Count()
        {
            for (int i = 0; ; i++)
            {
                Heard.Add($"{i}");
                yield return Wait.NextFrame();
            }
        }
    }

    /// <summary>
    /// An exception or cancellation in the work skips the Add, so the word stands for success
    /// alone.
    /// </summary>
    private void Note(string word, Func<Task> work)
    {
        Run().Forget();

        async Task Run()
        {
            await work();
            Heard.Add(word);
        }
    }
}
