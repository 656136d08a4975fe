/*
 * Keeps the effect and music volumes in Preferences, where an unsaved one reads as 1, and carries
 * them to the audio sources. The saved volume and a source's own are separate: the two Set methods
 * write both, the mute toggle only the saved one, the temporary switch only the sources'. A saved
 * volume of 0 is what counts as muted.
 */
namespace Quorvik;

public sealed partial class Audio
{
    private const string SFXVolumeKey = "SOUND_VOLUME";
    private const string MusicVolumeKey = "BG_MUSIC_VOLUME";
    private const string LastSFXVolumeKey = "LastActiveSFXVolume";
    private const string LastMusicVolumeKey = "LastActiveBGVolume";

    public static float LastActiveSFXVolume
    {
        get => Preferences.GetFloat(LastSFXVolumeKey, 1);
        set => Preferences.SetFloat(LastSFXVolumeKey, value);
    }

    public static float LastActiveBGVolume
    {
        get => Preferences.GetFloat(LastMusicVolumeKey, 1);
        set => Preferences.SetFloat(LastMusicVolumeKey, value);
    }

    /// <summary>The saved value alone; <see cref="SetSFXVolume"/> also applies it.</summary>
    public float SFXVolume
    {
        get => Preferences.GetFloat(SFXVolumeKey, 1);
        set => Preferences.SetFloat(SFXVolumeKey, value);
    }

    /// <summary>The saved value alone; <see cref="SetMusicVolume"/> also applies it.</summary>
    public float BGMusicVolume
    {
        get => Preferences.GetFloat(MusicVolumeKey, 1);
        set => Preferences.SetFloat(MusicVolumeKey, value);
    }

    public bool IsMuted => SFXVolume == 0;

    public bool IsMusicMuted => BGMusicVolume == 0;

    public static void ToggleSFXMute(bool bMute)
    {
        if (!I.IsAlive())
            return;

        if (bMute)
            LastActiveSFXVolume = I.SFXVolume;
        // Sources are not touched, so a clip already playing keeps its level, while new requests
        // by id are refused through IsMuted.
        I.SFXVolume = bMute ? 0 : LastActiveSFXVolume;
    }

    public void SetSFXVolume(float Value)
    {
        SFXVolume = Value;
        SFXSource?.Volume = Value;
    }

    public void SetMusicVolume(float Value)
    {
        BGMusicVolume = Value;
        MusicSource?.Volume = Value;
        // PlayBGMusic starts nothing while music is muted, so raising the volume above 0 has to
        // start it.
        if (Value > 0 && MusicSource is { IsPlaying: false })
            MusicSource.Play();
    }

    /// <summary>Silences or restores the sources and leaves the saved volumes alone.</summary>
    public void TemporaryDisableSounds(bool bDisable)
    {
        float volume = bDisable ? 0 : 1;
        // A channel muted by its saved volume is skipped, or restoring would make it audible.
        if (!IsMuted)
            SFXSource?.Volume = volume;
        if (!IsMusicMuted)
            MusicSource?.Volume = volume;
    }
}
