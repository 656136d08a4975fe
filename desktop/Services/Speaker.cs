/*
 * Opens an SDL audio stream that pulls its sound: SDL calls Feed when it wants more, and Feed has
 * the mixer write samples straight into the stream. The mixer reaches that static callback through
 * a GC handle passed as a plain pointer, so the handle has to outlive the stream. If no stream
 * opens, the mixer still exists, but Prepare and SetPaused do nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tovrena.Desktop;

/// <summary>Plays a mixer through the default audio device. Without one, the game is silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<AudioMixer> _mixerHandle;

    public Speaker()
    {
        // Has to come before the audio subsystem starts, as that is when ALSA would begin to
        // complain.
        SilenceAlsaComplaints();
        _mixerHandle = new GCHandle<AudioMixer>(Mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed,
                GCHandle<AudioMixer>.ToIntPtr(_mixerHandle));
        if (_stream is null)
            ConsoleLog.Write(new LogEntry(LogLevel.Info, $"There is no sound device, so the game is silent ({SDL_GetError()})."));

        // SDL opens the device paused, so without this call nothing would be heard.
        SetPaused(false);
    }

    public AudioMixer Mixer { get; } = new();

    public void Prepare(IEnumerable<AudioClip> clips)
    {
        if (_stream is not null)
            Mixer.Prepare(clips);
    }

    /// <summary>Stops the device itself, whatever the game has told the mixer.</summary>
    public void SetPaused(bool paused)
    {
        if (_stream is not null)
            _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes before the handle, since Feed may run on SDL's audio thread until the
        // stream is destroyed.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixerHandle.Dispose();
    }

    // With no sound card, ALSA would fill the log with lines of its own.
    private static void SilenceAlsaComplaints()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        float* chunk = stackalloc float[ChunkSamples];
        // Fills the request in pieces that fit the stack buffer: 6000 bytes are 1500 samples,
        // mixed as 1024 and then 476.
        for (int left = bytesNeeded / sizeof(float); left > 0; left -= ChunkSamples)
        {
            int count = Math.Min(left, ChunkSamples);
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
