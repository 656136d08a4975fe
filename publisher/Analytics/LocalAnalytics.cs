namespace VelquinAnalytics;

/// <summary>Hands each event to the device as one line of text; nothing leaves the machine.</summary>
public sealed class LocalAnalytics : Component, IAnalyticsBackEnd
{
    public void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters)
    {
        var pairs = parameters.Select(pair => FormattableString.Invariant($"{pair.Key}={pair.Value}"));
        Device.Services.Report("analytics", string.Join(' ', pairs.Prepend(name)));
    }

    // Nothing is ever buffered.
    public void Flush() { }
}
