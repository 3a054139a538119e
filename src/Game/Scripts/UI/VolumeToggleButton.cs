namespace VideoGameFramework.UI;

/// <summary>Mutes by switching the scene's audio listener off, which no reset of the listener volume undoes.</summary>
public sealed class VolumeToggleButton : MuteButton
{
    public Label? buttonText;

    protected override void OnEnabled() => buttonText?.Text = Caption;

    protected override void OnFirstFrame()
    {
        toggleButton ??= Owner.Get<Button>();
        buttonText ??= toggleButton?.Find<Label>();
        SetUp();
    }

    protected override void Apply()
    {
        audioListener?.IsEnabled = volumeEnabled;
        buttonText?.Text = Caption;
        Log.Info($"【音量系统】音量状态已设置为：{StateName(volumeEnabled)}");
    }
}
