/*
 * Books reminders when the app is paused and withdraws them when it resumes. Initialize stores the
 * texts, builds the schedule with its channel and runs the foreground path once. After that
 * OnPause chooses between OnBackgrounding, which ends in ScheduleAllNotifications, and
 * OnForegrounding, which records the visit and cancels the reminders. The two paths agree through
 * NotificationType, whose values serve as notification ids and also locate the texts. Whatever
 * goes through Service throws before Initialize, while OnPause returns quietly.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvik;

/// <summary>Schedules reminders when the application goes to the background, and cancels them when it comes back.</summary>
public class GameNotificationsManager : Component
{
    private const int SoonReminderHours = 8;

    private static readonly Color s_accent = new(0, 179 / 255f, 2 / 255f);
    /// <summary>
    /// The order must follow the values of NotificationType, because TitleIndex finds a text by
    /// position alone.
    /// </summary>
    private static readonly string[] s_textNames = ["DAY1", "DAY2", "DAY3", "DAY7", "8HOURS"];

    private static readonly (NotificationType Id, int Days)[] s_dailyReminders =
        [(NotificationType.DAY_NEXT, 1), (NotificationType.DAY_2, 2), (NotificationType.DAY_3, 3), (NotificationType.DAY_7, 7)];

    public bool inForeground = true;

    /// <summary>A title and a body for each <see cref="NotificationType"/>, in its order; the last pair is optional.</summary>
    public string[]? NotificationTexts;

    public string? GameChannelString;

    public enum NotificationType
    {
        DAY_NEXT = 1,
        DAY_2 = 2,
        DAY_3 = 3,
        DAY_7 = 4,
        HOURS = 5,
    }

    public NotificationSchedule? Platform { get; private set; }

    public bool Initialized { get; private set; }

    private NotificationSchedule Service => Platform ?? throw new InvalidOperationException("Must call Initialize() first.");

    public static NotificationChannel CreateChannel(GameNotificationChannel channel) =>
        new(channel.Id, channel.Name, channel.Description)
        {
            Importance = channel.Style,
            ShowsBadge = channel.ShowsBadge,
            ShowsLights = channel.ShowLights,
            Vibrates = channel.Vibrates,
            BypassesDoNotDisturb = channel.HighPriority,
            OnLockScreen = channel.Privacy,
        };

    /// <summary>
    /// Flattens the five names into ten strings, title before body, which is the layout TitleIndex
    /// expects.
    /// </summary>
    public void Initialize(string? NChannel) => Initialize(
        string.IsNullOrEmpty(NChannel) ? Device.ApplicationId : NChannel,
        [.. s_textNames.SelectMany(TitleAndBody)]);

    public void Initialize(string NChannel, string[]? notificationStrings)
    {
        if (Initialized)
            throw new InvalidOperationException("NotificationsManager already initialized.");

        NotificationTexts = notificationStrings;
        // The flag, the schedule and its channel come before OnForegrounding, which reaches the
        // schedule through Service and would throw without it.
        Initialized = true;
        Platform = new NotificationSchedule { DefaultChannelId = NChannel };
        Platform.Register(CreateChannel(new GameNotificationChannel(NChannel, "Game Channel", "Generic notifications")));
        OnForegrounding();
    }

    public void ScheduleAllNotifications()
    {
        // DAY_7 has its title at index 6 and its body at 7, so at least 8 strings are needed for
        // the daily reminders; the HOURS pair below needs 10.
        if (!Initialized || NotificationTexts is not { } texts || !HasTexts(texts, NotificationType.DAY_7))
        {
            Log.Error("Cant show notifications!");
            return;
        }

        var now = Time.LocalNow;
        // Counts from today's midnight, not from now: if the most visited hour is 19 and the app
        // is left at 22:00, the first reminder comes at 19:00 the next day.
        var usualTime = now.Date.AddHours(Persistence.GetMostVisitedTime());
        foreach (var (id, days) in s_dailyReminders)
            Remind(id, usualTime.AddDays(days));
        if (HasTexts(texts, NotificationType.HOURS))
            Remind(NotificationType.HOURS, now.AddHours(SoonReminderHours));

        void Remind(NotificationType id, DateTime time) =>
            CreateAndSchedule((int)id, texts[TitleIndex(id)], texts[TitleIndex(id) + 1], time);
    }

    /// <summary>
    /// Only the body is unescaped; the title goes out as it stands.
    /// </summary>
    public void CreateAndSchedule(int ID, string Title, string Body, DateTime DeliveryTime) =>
        ScheduleNotification(CreateNotification() with
        {
            Id = ID,
            Title = Title,
            Body = Unescape(Body),
            DeliveryTime = DeliveryTime,
            SmallIcon = "ic_stat_mail",
            LargeIcon = "big",
            Accent = s_accent,
        });

    public Notification CreateNotification() => new(Service.DefaultChannelId);

    /// <summary>Answers the id under which it was scheduled, which is made up when it had none.</summary>
    public int? ScheduleNotification(Notification? notification)
    {
        // Read before the null check, so a call ahead of Initialize throws even when there is
        // nothing to schedule.
        var service = Service;
        if (notification is null)
            return null;

        int id = notification.Id ?? IdFromClock();
        service.Schedule(notification with { Id = id });
        return id;
    }

    public void CancelNotification(int notificationId) => Service.Cancel(notificationId);

    public void CancelAllNotifications() => Service.CancelAll();

    public void DismissNotification(int notificationId) => Service.Dismiss(notificationId);

    public void DismissAllNotifications() => Service.DismissAll();

    protected virtual void OnForegrounding()
    {
        Service.EnterForeground();
        Persistence.AddVisitedTime(Time.LocalNow);
        // Cancels by the ids that ScheduleAllNotifications uses, so notifications booked under
        // other ids stay.
        CancelNotification((int)NotificationType.HOURS);
        foreach (var (id, _) in s_dailyReminders)
            CancelNotification((int)id);
    }

    protected virtual void OnBackgrounding()
    {
        Service.EnterBackground();
        ScheduleAllNotifications();
    }

    protected override void OnPause(bool paused)
    {
        // A pause ahead of Initialize also leaves inForeground as it was.
        if (!Initialized)
            return;

        inForeground = !paused;
        if (paused)
            OnBackgrounding();
        else
            OnForegrounding();
    }

    protected override void OnDestroy()
    {
        Platform?.Dispose();
        inForeground = false;
    }

    private static string[] TitleAndBody(string name) =>
        [Locale.GetText($"SID_NOTIF_{name}_T"), Locale.GetText($"SID_NOTIF_{name}_D")];

    /// <summary>
    /// DAY_7 is 4, so its title is at 2 * (4 - 1) = 6 and its body follows at 7.
    /// </summary>
    private static int TitleIndex(NotificationType id) => 2 * (id - NotificationType.DAY_NEXT);

    private static bool HasTexts(string[] texts, NotificationType id) => texts.Length > TitleIndex(id) + 1;

    // A string's own hash differs from one process to the next, which would spoil exact replays.
    private static int IdFromClock()
    {
        // Folds the digits of the local time, down to microseconds, into a number. Taking the
        // remainder at each step keeps the product well inside a long and the result below
        // int.MaxValue, so the cast loses nothing. The same clock reading gives the same id.
        string stamp = Time.LocalNow.ToString("yyMMddHHmmssffffff", CultureInfo.InvariantCulture);
        return (int)Math.Abs(stamp.Aggregate(0L, (hash, digit) => (hash * 31 + digit) % int.MaxValue));
    }

    private static string Unescape(string text)
    {
        // Turns escapes written out in a text, such as a backslash followed by n, into the
        // characters they mean.
        try
        {
            return Regex.Unescape(text);
        }
        catch (ArgumentException)
        {
            // A stray backslash in a translation must not cost the reminders.
            return text;
        }
    }
}
