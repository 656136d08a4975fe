namespace Quorvik;

/// <summary>Plays sounds by id on two effect channels, and the background music.</summary>
public sealed partial class Audio : Component
{
    private const string ClipPrefix = "S_";

    private static readonly PerRun<Audio?> s_instance = new();

    public AudioSource? SFXSource;
    public AudioSource? UISource;
    public AudioSource? MusicSource;

    /// <summary>Seconds before an id may start again; 0 or less means the length of the clip.</summary>
    public float GlobalSoundDelayValue = 0.1f;

    private Dictionary<string, List<AudioClip>>? TypeClipTable;
    private Dictionary<string, float>? SoundDelayTable;

    public enum ESFXType
    {
        UI = 0,
        INGAME = 1,
    }

    /// <summary>Set by <see cref="Init"/>.</summary>
    public static Audio? I => s_instance.Value;

    public static Audio? Get() => I;

    /// <summary>The id in a clip's name: "S_Hit" and "S_Hit_2" both give "Hit".</summary>
    public static string? ParseSoundName(string Name)
    {
        if (!Name.StartsWith(ClipPrefix, StringComparison.Ordinal))
            return null;

        string rest = Name[ClipPrefix.Length..];
        // The cut needs an underscore after at least one character: "Hit_2" is cut at 3 to "Hit",
        // but "S__Hit" gives 0 and keeps "_Hit".
        return rest.IndexOf('_') is > 0 and var end ? rest[..end] : rest;
    }

    public static AudioClip? GetSoundByIndex(IReadOnlyList<AudioClip>? Clips, int Index) => Clips.GetSafe(Index);

    public void Init()
    {
        SoundDelayTable = [];
        SFXSource?.Volume = SFXVolume;
        MusicSource?.Volume = BGMusicVolume;
        s_instance.Value = this;
    }

    public void InitSoundTableForScene(SceneAudio? A)
    {
        TypeClipTable = [];
        // Start times count from the scene load, so an old one of 50 would block its id until the
        // new scene's clock passed it.
        SoundDelayTable = [];
        // Both tables are already empty here, so a failure leaves no clips of the previous scene
        // behind.
        if (!A.IsAlive())
        {
            Log.Error("Unable to load sounds for Current Scene! " + Scene.Name);
            return;
        }

        foreach (var clip in A.AllClips ?? [])
        {
            if (clip is not null)
                AddSoundToTheTable(ParseSoundName(clip.Name), clip);
        }

        SetBGMusic(A.BGMusic);
        if (A.bSetBGMusicAtStart)
            MusicSource?.Play();
        else
            MusicSource?.Stop();
    }

    public void AddSoundToTheTable(string? SoundUID, AudioClip? ClipToAdd)
    {
        if (string.IsNullOrEmpty(SoundUID) || ClipToAdd is null)
            return;

        TypeClipTable ??= [];
        // An existing list stays, so "S_Hit" and "S_Hit_2" become variants 0 and 1 of "Hit" when
        // added in that order.
        TypeClipTable.TryAdd(SoundUID, []);
        TypeClipTable[SoundUID].Add(ClipToAdd);
    }

    /// <summary>Plays the variant at an index, or a random one for a negative index. Answers whether a clip started.</summary>
    public bool PlaySound(string? Sound, int Index, ESFXType InType)
    {
        var source = InType switch
        {
            ESFXType.UI => UISource,
            ESFXType.INGAME => SFXSource,
            _ => null,
        };
        // IsMuted reads the effects volume, yet it holds back the UI channel too.
        return !IsMuted && Sound is not null && source.IsAlive() && ProcessPlayRequest(Sound, Index, source);
    }

    /// <summary>Plays a clip whatever the saved volume and the replay guard say.</summary>
    public void PlaySound(AudioClip Clip) => SFXSource?.PlayOneShot(Clip);

    public void PlaySoundWithDelay(string sound, int Index, float delay)
    {
        // Muting, variant and replay guard are judged when the wait ends, not at the call.
        StartRoutine(PlayLater());

        IEnumerable<Wait> PlayLater()
        {
            yield return Wait.Seconds(delay);
            PlaySound(sound, Index, ESFXType.INGAME);
        }
    }

    /// <summary>Chooses the music without starting it.</summary>
    public void SetBGMusic(AudioClip? InMusic)
    {
        // Null keeps the earlier clip, so a scene without music of its own does not clear it.
        if (InMusic is not null)
            MusicSource?.Clip = InMusic;
    }

    public void PlayBGMusic(bool bPlay)
    {
        if (MusicSource?.Clip is null)
            return;

        if (!bPlay)
            MusicSource.Stop();
        else if (!IsMusicMuted)
            MusicSource.Play();
    }

    private bool ProcessPlayRequest(string sound, int index, AudioSource source)
    {
        var variants = TypeClipTable?.GetValueOrDefault(sound);
        var clip = index < 0 ? variants.Random() : GetSoundByIndex(variants, index);
        if (clip is null || !IsSoundDelayPassed(sound, clip))
            return false;

        // Only a request that passes is recorded, so refused ones do not prolong the wait.
        // Variants of an id share one time.
        UpdateSoundDelayTable(sound);
        source.PlayOneShot(clip);
        return true;
    }

    private bool IsSoundDelayPassed(string sound, AudioClip clip)
    {
        if (SoundDelayTable is null || !SoundDelayTable.TryGetValue(sound, out float startedAt))
            return true;

        // With a delay of 0.1, an id started at 2 may start again only after 2.1. Otherwise the
        // length of the newly chosen variant counts, not that of the one last played.
        return startedAt + (GlobalSoundDelayValue > 0 ? GlobalSoundDelayValue : clip.Length) < Time.SinceSceneLoad;
    }

    private void UpdateSoundDelayTable(string sound)
    {
        if (SoundDelayTable is null)
            Log.Error("[ERROR] SoundManager Error! SoundDelayTable is nt initilized!", Owner);
        else
            SoundDelayTable[sound] = Time.SinceSceneLoad;
    }
}
