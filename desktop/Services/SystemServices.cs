using static SDL.SDL3;

namespace Tovrena.Desktop;

/// <summary>The operating system's answers, through SDL. What only a phone can do becomes a line in the log.</summary>
internal sealed class SystemServices : ISystemServices
{
    private const string FallbackLanguage = "en";

    public unsafe SystemServices()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (count > 0 && PtrToStringUTF8(locales[0]->language) is { Length: 2 } language)
        {
            Language = language.ToLowerInvariant();
            Region = PtrToStringUTF8(locales[0]->country)?.ToUpperInvariant() ?? "";
        }

        SDL_free(locales);
    }

    public string Language { get; } = FallbackLanguage;
    public string Region { get; } = "";

    // The window never goes full screen, so no notch or rounded corner covers it.
    public Rect? SafeArea => null;

    public void KeepAwake() => SDL_DisableScreenSaver();

    public void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
            Log.Warning($"Could not open {url}: {SDL_GetError()}");
    }

    public void PlayLightHaptic() => Report("haptics", "light tap");

    public void Report(string service, string message) => ConsoleLog.Write(new LogEntry(LogLevel.Info, $"{service}: {message}"));
}
