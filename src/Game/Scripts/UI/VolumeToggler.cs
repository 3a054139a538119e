namespace VideoGameFramework.UI;

/// <summary>Mutes through the listener volume, so only until the story or the chapter screen raises that again.</summary>
public sealed class VolumeToggler : MuteButton
{
    public Label? statusText;

    public bool IsVolumeEnabled() => volumeEnabled;

    public void SetVolumeEnabled(bool enabled)
    {
        if (enabled != volumeEnabled)
            ToggleVolume();
    }

    protected override void OnCreated() => SetUp();

    protected override void Apply()
    {
        if (audioListener is not null)
            World.Audio.ListenerVolume = volumeEnabled ? 1 : 0;
        statusText?.Text = Caption;
        Log.Info($"【音量系统】音量状态已设置为：{StateName(volumeEnabled)}，当前音量：{World.Audio.ListenerVolume}");
    }
}
