/*
 * Runs the background music of the chapter screen, mainly as fades on one audio source.
 * InitializeBackgroundMusic sets the source up and starts it, FadeMusicOut lowers it when a story
 * begins, and BringMusicBack restores it. The fades go through FadeMusic, which keeps a single
 * tween alive. Without a view config or a clip, playing and restoring do nothing.
 */
namespace VideoGameFramework.UI;

public sealed partial class ChapterSelectController
{
    private const float Inaudible = 0.01f;

    public AudioSource? backgroundMusicSource;
    public MixerGroup? musicMixerGroup;

    private Tween? musicFade;
    /// <summary>
    /// Stays true after the fade has ended; only FadeMusicIn clears it.
    /// </summary>
    private bool isMusicFadingOut;

    private void InitializeBackgroundMusic(ChapterSelectViewConfig config)
    {
        Log.Info($"初始化背景音乐: {config.backgroundMusicName}");
        var music = backgroundMusicSource ??= Owner.GetOrAdd<AudioSource>();
        // With no mixer group assigned, the source keeps the one it has.
        music.Group = musicMixerGroup ?? music.Group;
        music.Clip = FindBackgroundMusic(config.backgroundMusicName);
        music.Loop = config.loopBackgroundMusic;
        PlayMusic();
    }

    private static AudioClip? FindBackgroundMusic(string name)
    {
        if (name.Length == 0)
        {
            Log.Info("未配置背景音乐或音乐文件名为空");
            return null;
        }

        var clip = MediaLookup.Sound(name);
        if (clip is null)
            Log.Error($"无法加载背景音乐：{name}，请确保音频文件位于Resources文件夹中");
        else
            Log.Info("音乐加载成功");
        return clip;
    }

    private void PlayMusic()
    {
        if (viewConfig is null || backgroundMusicSource is not { Clip: not null } music)
            return;
        // Starts silent only if a fade-in follows; with a fade time of zero it starts at the
        // configured volume.
        music.Volume = viewConfig.backgroundMusicFadeInTime > 0 ? 0 : viewConfig.backgroundMusicVolume;
        music.Play();
        FadeMusicIn(music, viewConfig);
    }

    private void BringMusicBack()
    {
        if (viewConfig is null || backgroundMusicSource is not { Clip: not null } music)
            return;
        // Stopped music starts again, music that is falling or nearly silent is faded up, and the
        // rest is left alone. Caught at 0.4 on its way down, it is well above the 0.01 limit, so
        // it is the flag that brings it back.
        if (!music.IsPlaying)
        {
            Log.Info("从StoryPlayer返回，重新开始播放背景音乐");
            PlayMusic();
            return;
        }

        Log.Info("背景音乐已在播放中，检查是否需要恢复音量");
        // A story that is left at once finds the music still on its way down.
        if (music.Volume >= Inaudible && !isMusicFadingOut)
            return;
        Log.Info("恢复背景音乐音量");
        FadeMusicIn(music, viewConfig).Then(() => Log.Info($"背景音乐音量已恢复到: {music.Volume}"));
    }

    private Tween FadeMusicIn(AudioSource music, ChapterSelectViewConfig config)
    {
        isMusicFadingOut = false;
        return FadeMusic(music, config.backgroundMusicVolume, config.backgroundMusicFadeInTime);
    }

    private void FadeMusicOut(bool fadeCompletely)
    {
        if (viewConfig is null || backgroundMusicSource is not { IsPlaying: true } music)
            return;
        isMusicFadingOut = true;
        FadeMusic(music, 0, viewConfig.backgroundMusicFadeOutTime).Then(() =>
        {
            // Without the stop the clip keeps running unheard, and a later fade-in picks it up
            // further on.
            if (fadeCompletely)
                music.Stop();
            Log.Info(fadeCompletely ? "背景音乐完全淡出，停止播放" : "背景音乐仅淡出音量，不停止播放");
        });
    }

    private Tween FadeMusic(AudioSource music, float volume, float seconds)
    {
        // The previous fade must end first, or two tweens would pull the volume in different
        // directions.
        musicFade?.Stop();
        return musicFade = music.FadeTo(volume, seconds);
    }
}
