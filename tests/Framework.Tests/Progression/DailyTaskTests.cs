/*
 * Checks ATaskMaster through whole sessions: it takes or generates tasks from a TaskConfigSO,
 * saves them, tracks their progress and pays rewards into a reward road. Start opens a session on
 * the shared config, and CloseFor lets time pass between two sessions. Trackers replaces the real
 * task implementations and lists the tasks that are subscribed at the moment. The prototypes have
 * ranges one number wide, so the drawn targets and rewards are known in advance.
 */
using static Quorvik.FTask;

namespace Quorvik.Tests;

public sealed class DailyTaskTests : KitTest
{
    private readonly TaskConfigSO _config = new()
    {
        AllTasks = [Prototype("WIN", EState.NEW), Prototype("INTRO", EState.DISABLED)],
        RewardRoadConfig = Levels(0, 5, 100),
        DifficultyMultipliers = [new(1, 1), new(1.5f, 2)],
        TasksDifficultiesBlueprint = [EDifficulty.MEDIUM, EDifficulty.HARD, EDifficulty.EASY],
        FirstTasksPack = ["INTRO", "UNKNOWN"],
    };

    private readonly Trackers _trackers = new();

    /// <summary>
    /// The config has to be enabled before a master draws from it.
    /// </summary>
    public DailyTaskTests() => _config.OnEnable();

    [Fact]
    public void The_first_pack_lasts_until_midnight_in_UTC_and_the_road_outlives_it()
    {
        Host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(5), null, null);
        var master = Start();
        // A progress of 10 completes INTRO, and its reward of 5 is the amount the road still shows
        // at the end.
        master.ActiveTasks[0].UpdateProgress(10);
        master.ClaimReward(0);

        // It is now 23:54 UTC but 04:54 the next day in local time, so a set that ended at local
        // midnight would already be gone.
        CloseFor(TimeSpan.FromHours(11.9));
        master = Start();
        // UNKNOWN matches no prototype, so its place goes to a generated WIN. INTRO is disabled
        // for daily draws but may still be named in the first pack.
        Assert.Equal([(0, "INTRO", EState.REWARD_CLAIMED), (1, "WIN", EState.NEW)], Tasks(master));
        Assert.Equal(1, Assert.Single(master.ActiveTasks).CurrentTaskState.Index);

        // Twelve minutes more passes midnight UTC, and the daily set replaces the first pack.
        CloseFor(TimeSpan.FromHours(0.2));
        master = Start();
        Assert.Equal([(0, "WIN", EState.NEW), (1, "WIN", EState.NEW), (2, "WIN", EState.NEW)], Tasks(master));
        // MEDIUM turns 10 and 5 into 15 and 10 with its factors 1.5 and 2. HARD has no entry in
        // DifficultyMultipliers and comes out as 1 and 1; EASY keeps 10 and 5.
        Assert.Equal(
            [(15, 10), (1, 1), (10, 5)],
            master.SaveData!.Data!.Select(task => (task.Progress!.MaxAmount, task.Reward!.Amount)));
        Assert.Equal(5, master.SaveData.RewardRoad!.CurrentAmount);
    }

    [Fact]
    public void The_saved_form_is_stable()
    {
        _config.FirstTasksPack = ["WIN"];

        Start().Save();

        // States and difficulties are stored as numbers, so reordering either enum would change
        // the meaning of saved sets. The reward road is not part of this text, in keeping with its
        // outliving the set.
        Assert.Equal(
            """
            {"Data":[{"Index":0,"UID":"WIN","ImplUID":"COUNT","State":1,"Difficulty":0,
            "Progress":{"Type":"Resource","UID":"DONE","Amount":0,"MaxAmount":10},
            "Reward":{"Type":"Resource","UID":"POINTS","Amount":5,"MaxAmount":5}}],"Created":"2025-03-10T12:00:00Z"}
            """.ReplaceLineEndings(""),
            SavedJson("TaskMasterSaveKey"));
    }

    [Fact]
    public void Targets_are_drawn_below_the_top_of_their_range()
    {
        var prototype = new FTask { Progress = Res("DONE", 10, 20), Reward = Res("POINTS") };

        var targets = Enumerable.Range(0, 300)
            .Select(_ => _config.GenerateNewFromProto(prototype, EDifficulty.MEDIUM, 0)!.Progress!.MaxAmount);

        // The draw gives 10 to 19, and 1.5 times that is rounded with halves to even: 11 gives
        // 16.5 and so 16, 13 gives 19.5 and so 20. A 30 would mean that the top of 20 had been
        // drawn. With 300 even draws, missing one of the ten values is very unlikely.
        Assert.Equal([15, 16, 18, 20, 21, 22, 24, 26, 27, 28], targets.Distinct().Order());
    }

    [Fact]
    public void A_reward_is_claimed_once_and_only_when_its_task_is_complete()
    {
        var master = Start();
        List<int> reported = [];
        master.EventTaskProgress += task => reported.Add(task.Progress!.Amount);
        // Kept in a variable because a claimed task leaves ActiveTasks, and progress is reported
        // to it once more after the claim.
        var tracker = master.ActiveTasks[0];

        tracker.UpdateProgress(9);
        Assert.Null(master.ClaimReward(0));
        tracker.UpdateProgress(-2);
        tracker.UpdateProgress(3);
        Assert.Equal(5, master.ClaimReward(0)?.Amount);
        tracker.UpdateProgress(1);
        Assert.Null(master.ClaimReward(0));
        Assert.Null(master.ClaimReward(9));

        // Progress can go down, from 9 to 7, though that is logged. The 1 reported after the claim
        // raises no event.
        Assert.Equal([9, 7, 10], reported);
        Assert.Equal(
            [
                "Unable to get reward! Wrong state: NEW",
                "Negative progress? Is it right?",
                "Unable to get reward! Wrong state: REWARD_CLAIMED",
                "Unable to claim reward on task Index: 9",
            ],
            Host.TakeErrors());
    }

    [Fact]
    public void The_road_starts_again_after_its_last_reward()
    {
        var master = Start();
        var road = master.SaveData!.RewardRoad!;
        // 100 reaches the last of the three levels, index 2. Level 1 is refused, and claiming
        // level 2 resets the road, with -1 for no reward claimed.
        road.ReportProgress(100);

        Assert.False(master.ClaimRewardRoad(1));
        Assert.True(master.ClaimRewardRoad(2));

        Assert.Equal((0, 0, -1), (road.CurrentAmount, road.CurrentLevel, road.ClaimedReward));
    }

    [Fact]
    public void Only_the_trackers_of_current_tasks_listen()
    {
        var master = Start();

        var fresh = master.ReplaceTask(0);
        // The replaced task has unsubscribed and the fresh one comes last, as the latest to
        // subscribe.
        Assert.Equal([master.SaveData!.Get(1), fresh], _trackers.Listening);
        // Save is not called here, so ReplaceTask must have stored the new set itself.
        Assert.DoesNotContain("INTRO", SavedJson(master.SaveKey));

        // With nothing left to draw from, the replacement fails, and the old task must stay in
        // place and go on listening.
        _config.AvailableTasks.Clear();
        Assert.Null(master.ReplaceTask(0));
        Assert.Same(fresh, master.SaveData.Get(0));
        Assert.Contains(fresh, _trackers.Listening);
        Assert.Equal(["Unable to generate task!", "Uanble to replace task! Quorvik.FTask"], Host.TakeErrors());

        master.Owner.DestroyNow();
        Assert.Empty(_trackers.Listening);
    }

    [Theory]
    [InlineData("null")]
    [InlineData("[null]")]
    [InlineData("""[{"UID":"WIN"}]""")]
    public void A_damaged_set_gives_way_to_a_daily_one(string data)
    {
        // The set was created an hour before the clock's time on the same UTC day, so its contents
        // are the reason to drop it, not its age.
        SaveJson("TaskMasterSaveKey", $$"""{"Data":{{data}},"Created":"2025-03-10T11:00:00Z"}""");

        // Three tasks come from the difficulties blueprint; the first pack would have given two.
        Assert.Equal(3, Start().ActiveTasks.Count);
    }

    /// <summary>
    /// The upper bound is left out of the draw, so 10 to 11 gives 10 and 5 to 6 gives 5.
    /// </summary>
    private static FTask Prototype(string uid, EState state) =>
        new() { UID = uid, ImplUID = "COUNT", State = state, Progress = Res("DONE", 10, 11), Reward = Res("POINTS", 5, 6) };

    private static IEnumerable<(int, string, EState)> Tasks(ATaskMaster master) =>
        master.SaveData!.Data!.Select(task => (task.Index, task.UID!, task.State));

    /// <summary>
    /// Opens a session with a new master, which picks up what an earlier one saved. Config and
    /// trackers are shared between sessions in a test.
    /// </summary>
    private ATaskMaster Start()
    {
        var master = Spawn(new ATaskMaster { AllTasks = _config });
        master.BeginPlay(_trackers);
        return master;
    }

    private sealed class Trackers : TaskImplementationFactory
    {
        public List<FTask?> Listening { get; } = [];

        /// <summary>
        /// The trackers share one list, so it shows across tasks who is subscribed and in what
        /// order.
        /// </summary>
        public override ATaskImplementation GetImplementation(FTask InitialState) => new Tracker(InitialState, Listening);
    }

    private sealed class Tracker(FTask task, List<FTask?> listening) : ATaskImplementation(task)
    {
        /// <summary>
        /// Leaves the list on unsubscribing, so a task whose tracker was not released stays visible
        /// in Listening.
        /// </summary>
        protected override void ToggleSubscrptionToEvents(bool bSubscribe)
        {
            if (bSubscribe)
                listening.Add(CurrentTaskState);
            else
                listening.Remove(CurrentTaskState);
        }
    }
}
