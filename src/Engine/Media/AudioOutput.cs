namespace VideoGameFramework.Engine.Media;

/// <summary>The three things that scale all sound, that of videos included.</summary>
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

    public float Gain => IsMuted ? 0 : ListenerVolume * Level;

    internal bool IsMuted
    {
        get;
        set => Change(ref field, value);
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        device.Volume = Gain;
    }
}
