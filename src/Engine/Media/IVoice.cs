namespace VideoGameFramework.Engine.Media;

/// <summary>One sound in the mix. Without a sound card it still takes its time.</summary>
public interface IVoice
{
    bool IsPlaying { get; }

    /// <summary>Seconds from the start of the sound.</summary>
    double Time { get; }

    float Volume { set; }
    bool Loop { set; }

    void Stop();
}
