namespace VideoGameFramework.Engine.Media;

/// <summary>Plays one clip at a time, and any number of one-off sounds over it. Falls silent when it is switched off.</summary>
public sealed class AudioSource : Component
{
    private readonly List<IVoice> oneOffs = [];
    private IVoice? voice;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get;
        set => Change(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    public bool Loop
    {
        get;
        set => Change(ref field, value);
    }

    public bool IsMuted
    {
        get;
        set => Change(ref field, value);
    }

    public MixerGroup? Group
    {
        get;
        set => Change(ref field, value);
    }

    public bool IsPlaying => voice is { IsPlaying: true };

    /// <summary>Seconds into the clip.</summary>
    public double Position => voice?.Time ?? 0;

    internal float Gain => IsMuted ? 0 : Volume * (Group?.Volume ?? 1);

    /// <summary>Starts the clip from its beginning, also when it is playing.</summary>
    public void Play()
    {
        voice?.Stop();
        voice = Clip is not null && Owner.IsActiveInScene ? World.Devices.Audio.Play(Clip.File, Gain, Loop) : null;
    }

    public void PlayOnce(AudioClip? clip, float volume = 1)
    {
        oneOffs.RemoveAll(static earlier => !earlier.IsPlaying);
        if (clip is not null && Owner.IsActiveInScene)
            oneOffs.Add(World.Devices.Audio.Play(clip.File, Gain * volume, loop: false));
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
        oneOffs.ForEach(static oneOff => oneOff.Stop());
        oneOffs.Clear();
    }

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed() => Stop();

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        voice?.Volume = Gain;
        voice?.Loop = Loop;
    }
}
