namespace VideoGameFramework.Engine.Media;

/// <summary>The three things that scale all sound, that of videos included, and the two that hold the mix still.</summary>
public sealed class AudioOutput(IAudioDevice device)
{
    /// <summary>The volume that scripts set and reset.</summary>
    public float ListenerVolume
    {
        get;
        set => Change(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    /// <summary>The level that the player chose.</summary>
    public float Level
    {
        get;
        set => Change(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    /// <summary>Holds music, voices and effects where they are, for what covers the whole game. Videos are still heard.</summary>
    public bool IsHeld
    {
        get;
        set => Change(ref field, value);
    }

    public float Gain => IsMuted ? 0 : ListenerVolume * Level;

    internal bool IsMuted
    {
        get;
        set => Change(ref field, value);
    }

    internal bool IsPaused
    {
        get;
        set => Change(ref field, value);
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        device.Volume = Gain;
        device.IsSuspended = IsHeld || IsPaused;
    }
}
