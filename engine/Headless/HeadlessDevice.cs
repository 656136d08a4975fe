/*
 * Takes its answers from settable properties and records each request in a flag, a counter or a
 * list, without reaching the operating system.
 */
namespace Engine;

/// <summary>System services that answer what a test set and remember what they were asked.</summary>
public sealed class HeadlessDevice : ISystemServices
{
    public string Language { get; set; } = "en";
    public string Region { get; set; } = "US";
    public Rect? SafeArea { get; set; }
    public bool IsKeptAwake { get; private set; }
    public int Haptics { get; private set; }
    public List<string> OpenedUrls { get; } = [];
    public List<(string Service, string Message)> Reports { get; } = [];

    /// <summary>
    /// Nothing here clears the flag, so it shows only that a request came, not how many.
    /// </summary>
    public void KeepAwake() => IsKeptAwake = true;

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void PlayLightHaptic() => Haptics++;

    public void Report(string service, string message) => Reports.Add((service, message));
}
