namespace Quorvik;

/// <summary>Hands a scene's clips and music to the audio service.</summary>
public sealed class SceneAudio : Component
{
    public List<AudioClip>? AllClips;
    public AudioClip? BGMusic;
    public bool bSetBGMusicAtStart = true;

    protected override void OnStart() => Audio.I?.InitSoundTableForScene(this);
}
