using Newtonsoft.Json;
using Keys = Quorvik.Constants.UserPrefKeys;

namespace Quorvik;

public static partial class Persistence
{
    private const int HoursPerDay = 24;
    private const int DefaultVisitHour = 11;
    private const double MinutesBetweenVisits = 30;

    public static void SetLastActiveTime() => SaveTimeToPersist(Keys.LastActiveTime, Time.LocalNow, bSaveSeconds: false);

    public static DateTime GetLastActiveTime() => GetTimeFromPersistByKey(Keys.LastActiveTime, bSaveSeconds: false);

    public static bool IsFirstTimePlaying() => !Preferences.Has(Keys.LastActiveTime);

    /// <summary>Counts a visit in the hour of a time, unless the last one was counted within half an hour.</summary>
    public static void AddVisitedTime(DateTime time)
    {
        var lastVisit = GetLastActiveTime();
        if (lastVisit != default && (Time.LocalNow - lastVisit).Duration().TotalMinutes < MinutesBetweenVisits)
            return;

        var visits = ReadVisits() is { visitedTimes.Length: >= HoursPerDay } stored ? stored : new VisitedTimesWrapper();
        visits.visitedTimes[time.Hour]++;
        Preferences.SetString(Keys.VisitedTime, JsonConvert.SerializeObject(visits));
        SetLastActiveTime();
    }

    /// <summary>The hour of day with the most visits, the earliest on a tie.</summary>
    public static int GetMostVisitedTime() =>
        ReadVisits()?.visitedTimes is { Length: > 0 } counts ? Array.IndexOf(counts, counts.Max()) : DefaultVisitHour;

    private static VisitedTimesWrapper? ReadVisits()
    {
        try
        {
            return JsonConvert.DeserializeObject<VisitedTimesWrapper>(Preferences.GetString(Keys.VisitedTime));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The number of counted visits in each hour of the local day.</summary>
    public sealed class VisitedTimesWrapper
    {
        [JsonRequired]
        public int[] visitedTimes = new int[HoursPerDay];
    }
}
