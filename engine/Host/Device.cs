namespace Engine;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    public const string ApplicationId = "com.example.tovrena";

    public static ISystemServices Services => World.Current.Platform.Services;

    public static IAudioOutput Audio => World.Current.Platform.Audio;
}
