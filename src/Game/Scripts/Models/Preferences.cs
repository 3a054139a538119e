namespace VideoGameFramework.Models;

/// <summary>What the player sets in the menu's settings panel.</summary>
public static class Preferences
{
    public const string MasterVolumeKey = "MasterVolume";
    public const string VolumeEnabledKey = "VolumeEnabled";

    private const string SubtitlesKey = "SubtitlesEnabled";

    /// <summary>The level of all sound, from 0 to 1. The resets of the listener volume leave it alone.</summary>
    public static float SoundLevel
    {
        get => Math.Clamp(Store.GetFloat(MasterVolumeKey, 1), 0, 1);
        set
        {
            World.Current.Audio.Level = value;
            Store.SetFloat(MasterVolumeKey, value);
            Store.Flush();
        }
    }

    public static bool ShowsSubtitles
    {
        get => Store.GetInt(SubtitlesKey, 1) == 1;
        set
        {
            Store.SetInt(SubtitlesKey, value ? 1 : 0);
            Store.Flush();
        }
    }

    private static Store Store => World.Current.Store;
}
