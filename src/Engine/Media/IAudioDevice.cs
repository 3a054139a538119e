namespace VideoGameFramework.Engine.Media;

public interface IAudioDevice
{
    /// <summary>Scales the whole mix.</summary>
    float Volume { set; }

    /// <summary>Holds every voice where it is.</summary>
    bool IsSuspended { set; }

    /// <summary>Whether the file begins like a sound that can be played. Decodes nothing.</summary>
    bool CanPlay(string file);

    /// <summary>Starts a sound without waiting for its decoding. One that turns out broken is logged and ends.</summary>
    IVoice Play(string file, float volume, bool loop);
}
