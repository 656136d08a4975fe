/*
 * Checks how GameNotificationsManager plans reminders when the game is paused, cancels them on
 * return, and learns the player's usual hour from a table of visits kept in Preferences. Start
 * builds a manager from numbered texts, which are used in pairs as title and body. Table writes
 * the stored form of the visits that the tests compare with.
 */
namespace Quorvik.Tests;

public class NotificationTests
{
    private static readonly DateTime s_today = new(2025, 3, 10);

    [Theory]
    [InlineData(8, 4)]
    [InlineData(9, 4)]
    [InlineData(10, 5)]
    public void Leaving_schedules_each_reminder_once_at_the_usual_local_hour(int texts, int reminders)
    {
        using var stage = new Stage();
        stage.Host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromMinutes(140), null, null);
        // The clock starts at 12:00 UTC, so it is 14:20 local time and the first visit makes 14
        // the usual hour.
        var schedule = Start(texts).Platform!;

        stage.Host.World.SetPaused(true);
        // A second pause without a return must not schedule the reminders again.
        stage.Host.World.SetPaused(true);

        (int?, string, string, double)[] expected =
        [
            (1, "0\n", "1\n", 38 * 60), (2, "2\n", "3\n", 62 * 60), (3, "4\n", "5\n", 86 * 60), (4, "6\n", "7\n", 182 * 60),
            (5, "8\n", "9\n", 22 * 60 + 20),
        ];
        // Minutes count from local midnight today: 38 hours is 14:00 tomorrow, and 182 hours is
        // 14:00 in seven days. The fifth, at 22:20, comes eight hours after leaving and needs
        // texts 8 and 9, so nine texts still give four reminders. The body must hold real line
        // breaks, while the title may keep the two characters as typed.
        Assert.Equal(
            expected.Take(reminders),
            schedule.Pending.Select(n => (n.Id, n.Title.Replace(@"\n", "\n"), n.Body, (n.DeliveryTime - s_today).TotalMinutes)));
        Assert.All(schedule.Pending, reminder => Assert.Equal("Game Channel", schedule.Channels[reminder.ChannelId].Name));
    }

    [Theory]
    [InlineData(20, 1, 0)]
    [InlineData(31, 2, 0)]
    [InlineData(24 * 60 + 5, 2, 1)]
    public void Coming_back_cancels_what_is_pending_and_counts_a_visit_after_half_an_hour(int minutes, int visits, int delivered)
    {
        using var stage = new Stage();
        var schedule = Start(8).Platform!;
        stage.Host.World.SetPaused(true);

        // The player leaves at 12:00, so the first reminder is due at 12:00 the next day and 24
        // hours and 5 minutes just passes it. Both longer absences end within hour 12, so the
        // second visit lands in the same slot.
        stage.Host.Clock.Advance(TimeSpan.FromMinutes(minutes));
        stage.Host.World.SetPaused(false);

        Assert.Empty(schedule.Pending);
        Assert.Equal(delivered, schedule.Delivered.Count);
        Assert.Equal(Table((12, visits)), Preferences.GetString("VisitedTime"));
    }

    [Theory]
    [InlineData("", 11)]
    [InlineData("nonsense", 11)]
    [InlineData("{}", 11)]
    [InlineData("""{"visitedTimes":null}""", 11)]
    [InlineData("""{"visitedTimes":[]}""", 11)]
    [InlineData("""{"visitedTimes":[1,5,2,5]}""", 1)]
    public void A_damaged_table_still_gives_an_hour_and_the_next_visit_starts_afresh(string stored, int hour)
    {
        using var stage = new Stage();
        Preferences.SetString("VisitedTime", stored);
        // A table that can't be used gives hour 11. In the last row hours 1 and 3 tie at 5 and the
        // earlier one wins.
        Assert.Equal(hour, Persistence.GetMostVisitedTime());

        // Hour 23 is the last slot, which a table of four counts does not have. The old counts are
        // dropped, not extended.
        Persistence.AddVisitedTime(s_today.AddHours(23));

        Assert.Equal(Table((23, 1)), Preferences.GetString("VisitedTime"));
    }

    [Fact]
    public void Misuse_is_reported_and_schedules_nothing()
    {
        using var stage = new Stage();
        Assert.Throws<InvalidOperationException>(Stage.Add(new GameNotificationsManager()).CancelAllNotifications);
        // Seven texts are one short of the four pairs needed, so the pause logs an error and
        // schedules none, not three.
        var manager = Start(7);
        Assert.Throws<InvalidOperationException>(() => manager.Initialize("other"));

        stage.Host.World.SetPaused(true);

        Assert.Equal(["Cant show notifications!"], stage.Host.TakeErrors());
        Assert.Empty(manager.Platform!.Pending);
    }

    /// <summary>
    /// The verbatim string keeps the backslash and the n as two characters, so the manager has to
    /// turn them into a line break itself.
    /// </summary>
    private static GameNotificationsManager Start(int texts)
    {
        var manager = Stage.Add(new GameNotificationsManager());
        manager.Initialize("channel", [.. Enumerable.Range(0, texts).Select(index => $@"{index}\n")]);
        return manager;
    }

    /// <summary>
    /// Gives 24 counts, one per hour, with zeros except at the given hour: (12, 2) puts a 2 at
    /// index 12.
    /// </summary>
    private static string Table((int Hour, int Count) visits) =>
        $$"""{"visitedTimes":[{{string.Join(',', Enumerable.Range(0, 24).Select(h => h == visits.Hour ? visits.Count : 0))}}]}""";
}
