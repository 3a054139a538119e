/*
 * Keeps three volumes and an on/off switch, applies them to the audio sources and stores them.
 * OnCreated builds the sources, loads the stored values and applies them, in that order.
 * Afterwards each setter changes its field, brings the audio into line and calls Save. The fields
 * are shared with the playing methods, which read the volumes and the switch when they start a
 * clip.
 */
using VideoGameFramework.Models;

namespace VideoGameFramework.UI;

/// <summary>A sound service for scene bindings: music, a pool of effects, three volumes and a switch, all remembered.</summary>
public sealed partial class SoundManager : Service<SoundManager>
{
    public float masterVolume = 1;
    public float bgmVolume = 1;
    public float sfxVolume = 1;
    public string masterVolumeKey = Preferences.MasterVolumeKey;
    public string bgmVolumeKey = "BGMVolume";
    public string sfxVolumeKey = "SFXVolume";
    public string volumeEnabledKey = Preferences.VolumeEnabledKey;
    public int maxSfxPlayers = 10;

    private readonly AudioSource bgmPlayer = new() { Loop = true };
    private readonly List<AudioSource> sfxPlayers = [];
    private bool volumeEnabled = true;

    public static SoundManager Instance =>
        FindOrCreate("【音频系统】使用场景中已存在的SoundManager实例", "【音频系统】创建新的SoundManager实例");

    public bool IsVolumeEnabled() => volumeEnabled;

    public void ToggleVolume() => Switch(!volumeEnabled, "【音频系统】音量状态已切换为：");

    public void SetVolumeEnabled(bool enabled)
    {
        // Setting the state it already has writes nothing to the store and logs nothing.
        if (enabled != volumeEnabled)
            Switch(enabled, "【音频系统】音量状态已设置为：");
    }

    public void SetMasterVolume(float volume)
    {
        // Values outside the range are pulled to its ends: 1.4 becomes 1 and -0.2 becomes 0.
        masterVolume = Math.Clamp(volume, 0, 1);
        Apply();
        Save($"【音频系统】主音量已设置为：{masterVolume}");
    }

    public void SetBGMVolume(float volume)
    {
        bgmPlayer.Volume = bgmVolume = Math.Clamp(volume, 0, 1);
        Save($"【音频系统】背景音乐音量已设置为：{bgmVolume}");
    }

    public void SetSFXVolume(float volume)
    {
        sfxVolume = Math.Clamp(volume, 0, 1);
        // Reaches effects that are already playing too, and replaces a volume that was given to
        // PlaySFX for one of them.
        sfxPlayers.ForEach(player => player.Volume = sfxVolume);
        Save($"【音频系统】音效音量已设置为：{sfxVolume}");
    }

    protected override void OnCreated()
    {
        Owner.AddComponent(bgmPlayer);
        // The pool has to be filled before Apply, which sets the volume of the sources it finds
        // there. The size is fixed from here on.
        for (var i = 0; i < maxSfxPlayers; i++)
            sfxPlayers.Add(Owner.AddComponent(new AudioSource()));

        Load();
        Apply();
        Log.Info("【音频系统】SoundManager初始化完成");
    }

    private void Switch(bool enabled, string logPrefix)
    {
        volumeEnabled = enabled;
        Apply();
        Save(logPrefix + MuteButton.StateName(enabled));
    }

    private void Load()
    {
        // The field's own value is the default, so a volume set on the component holds until one
        // is stored.
        masterVolume = Store.GetFloat(masterVolumeKey, masterVolume);
        bgmVolume = Store.GetFloat(bgmVolumeKey, bgmVolume);
        sfxVolume = Store.GetFloat(sfxVolumeKey, sfxVolume);
        volumeEnabled = Store.GetInt(volumeEnabledKey, 1) == 1;
        Log.Info($"【音频系统】已加载音量设置：主音量={masterVolume}，背景音乐音量={bgmVolume}，音效音量={sfxVolume}，开关状态={volumeEnabled}");
    }

    private void Apply()
    {
        // The switch works on the listener, not on the sources: music goes on silently while it is
        // off, and is heard again from wherever it has got to.
        World.Audio.ListenerVolume = volumeEnabled ? masterVolume : 0;
        bgmPlayer.Volume = bgmVolume;
        sfxPlayers.ForEach(player => player.Volume = sfxVolume);
    }

    private void Save(string logLine)
    {
        // The four values are written together, whichever of them changed.
        Store.SetFloat(masterVolumeKey, masterVolume);
        Store.SetFloat(bgmVolumeKey, bgmVolume);
        Store.SetFloat(sfxVolumeKey, sfxVolume);
        Store.SetInt(volumeEnabledKey, volumeEnabled ? 1 : 0);
        Store.Flush();
        Log.Info(logLine);
    }
}
