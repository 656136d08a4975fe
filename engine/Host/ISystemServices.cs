namespace Engine;

/// <summary>What the game asks of the operating system.</summary>
public interface ISystemServices
{
    /// <summary>The user's language as a two-letter lower-case code.</summary>
    string Language { get; }

    /// <summary>The user's country as a two-letter upper-case code; empty when unknown.</summary>
    string Region { get; }

    /// <summary>The unobscured part of the screen in pixels; null when that is all of it.</summary>
    Rect? SafeArea { get; }

    void KeepAwake();

    void OpenUrl(string url);

    void PlayLightHaptic();

    /// <summary>Passes on a line for a service that has no counterpart here, such as analytics or the store's review.</summary>
    void Report(string service, string message);
}
