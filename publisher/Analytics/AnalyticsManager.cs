/*
 * Routes the static CustomEvent to the back end beside the one living manager held in s_instance.
 * OnCreate claims that place and subscribes to the ads' events, which ReportAd turns into events
 * named "ad". Without a living manager or a back end, an event is dropped with a logged error.
 */
using Dravelle;

namespace VelquinAnalytics;

/// <summary>Passes the game's events, and those of the ads, to the analytics back end beside it.</summary>
public sealed class AnalyticsManager : Component
{
    private static readonly PerRun<AnalyticsManager?> s_instance = new();

    public static void CustomEvent(string eventName, Dictionary<string, object> parameters, bool bSendEventsBuffer)
    {
        if (!s_instance.Value.IsAlive())
        {
            Log.Error("[Velquin] Analytics Manager doesn't exist!");
            return;
        }

        if (s_instance.Value.Get<IAnalyticsBackEnd>() is not { } backEnd)
        {
            Log.Error("[Velquin] Analytics Manager has no back end!");
            return;
        }

        backEnd.ReportEvent(eventName, parameters);
        if (bSendEventsBuffer)
            backEnd.Flush();
    }

    protected override void OnCreate()
    {
        if (s_instance.Value.IsAlive())
        {
            Owner.Destroy();
            return;
        }

        s_instance.Value = this;
        Owner.SurvivesSceneLoads = true;
        AdsManager.EventOnAd += ReportAd;
    }

    protected override void OnDestroy()
    {
        // ReportAd is static, so a duplicate that unsubscribed here would cut off the first
        // manager's ad events.
        if (s_instance.Value == this)
            AdsManager.EventOnAd -= ReportAd;
    }

    private static void ReportAd(AdInfo ad) => CustomEvent("ad", new()
    {
        ["placement"] = ad.Placement,
        ["type"] = ad.AdType,
        ["connection"] = ad.HasInternet,
        ["result"] = ad.Availability,
    }, false);
}
