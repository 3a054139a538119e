/*
 * Opens the default playback device through SDL and starts a Voice for each sound played on it.
 * The constructor falls back to SDL's dummy driver when no device opens, so the rest of the class
 * works the same with or without a card. Voices bind their own streams to the device, and the list
 * here exists so that Dispose can stop them before the device closes.
 */
namespace VideoGameFramework.Desktop.Sound;

/// <summary>The mix, on the default sound card. Without one it goes to a driver that keeps time and plays nothing.</summary>
public sealed unsafe class AudioDevice : IAudioDevice, IDisposable
{
    private readonly List<Voice> voices = [];
    private readonly ILogSink log;
    private readonly SDL_AudioDeviceID device;

    public AudioDevice(ILogSink log)
    {
        this.log = log;
        LinuxSound.Hush();
        if (!TryOpen(out device))
        {
            log.Write(LogLevel.Warning, $"No sound card, so the game plays in silence: {SDL_GetError()}");
            // SDL picks its driver when the audio subsystem starts, so that has to be shut down
            // before the hint can count; TryOpen starts it again.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
            TryOpen(out device);
        }

        HasSoundCard = SDL_GetCurrentAudioDriver() is not (null or "dummy" or "disk");
    }

    public bool HasSoundCard { get; }

    public float Volume
    {
        set => SDL_SetAudioDeviceGain(device, Math.Max(0, value));
    }

    public bool IsSuspended
    {
        set => _ = value ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);
    }

    public bool CanPlay(string file) => SoundFile.IsKnown(file);

    public IVoice Play(string file, float volume, bool loop)
    {
        var voice = new Voice(device, file, volume, loop, log);
        // Finished voices are only cleared out here, which keeps the list from growing with each
        // sound played.
        voices.RemoveAll(other => !other.IsPlaying);
        voices.Add(voice);
        voice.Start();
        return voice;
    }

    public void Dispose()
    {
        voices.ForEach(voice => voice.Stop());
        SDL_CloseAudioDevice(device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private static bool TryOpen(out SDL_AudioDeviceID device)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = 48_000 };
        device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format) : 0;
        return device != 0;
    }
}
