/*
 * Holds an on/off volume state and flips it on a click, while a subclass decides in Apply what the
 * state does. The subclass has to call SetUp, which loads the state, subscribes the click and
 * applies the state once.
 */
using VideoGameFramework.Models;

namespace VideoGameFramework.UI;

/// <summary>What the two mute buttons share: a switch that is read once from the store, and written on every change.</summary>
public abstract class MuteButton : Component
{
    public Button? toggleButton;
    public string onText = "音量：开";
    public string offText = "音量：关";
    public string volumeStateKey = Preferences.VolumeEnabledKey;

    protected bool volumeEnabled = true;
    protected AudioListener? audioListener;

    protected string Caption => volumeEnabled ? onText : offText;

    public static string StateName(bool enabled) => enabled ? "开启" : "关闭";

    public void ToggleVolume()
    {
        volumeEnabled = !volumeEnabled;
        // Apply reads volumeEnabled, so the flip has to come first.
        Apply();
        Store.SetInt(volumeStateKey, volumeEnabled ? 1 : 0);
        Store.Flush();
    }

    protected abstract void Apply();

    protected void SetUp()
    {
        audioListener = World.Root.Find<AudioListener>();
        if (audioListener is null)
            Log.Warning("【音量系统】场景中没有AudioListener");

        // With nothing stored, the default 1 means on; a stored value other than 1 means off.
        volumeEnabled = Store.GetInt(volumeStateKey, 1) == 1;
        Log.Info(Store.HasKey(volumeStateKey)
            ? $"【音量系统】已加载保存的音量状态：{StateName(volumeEnabled)}"
            : "【音量系统】未找到保存的音量状态，使用默认值：开启");

        toggleButton?.Clicked += ToggleVolume;
        Apply();
    }

    protected override void OnDestroyed() => toggleButton?.Clicked -= ToggleVolume;
}
