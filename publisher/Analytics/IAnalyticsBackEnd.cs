namespace VelquinAnalytics;

/// <summary>An analytics service, as a component beside the <see cref="AnalyticsManager"/>.</summary>
public interface IAnalyticsBackEnd
{
    void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters);

    /// <summary>Sends the buffered events at once.</summary>
    void Flush();
}
