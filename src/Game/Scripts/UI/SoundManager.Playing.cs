/*
 * Plays music on one looping source and effects on a pool of sources. The overloads that take a
 * path load the clip through a cache and pass it on, and a null clip ends the call with nothing
 * changed. Music fades run as routines, and a new PlayBGM or an effective StopBGM first stops the
 * one under way.
 */
namespace VideoGameFramework.UI;

public sealed partial class SoundManager
{
    private readonly Dictionary<string, AudioClip> cachedClips = [];

    public void PlayBGM(string path, float fadeTime = 0) => PlayBGM(LoadClip(path), fadeTime);

    public void PlayBGM(AudioClip? clip, float fadeTime = 0)
    {
        if (clip is null)
            return;

        // A fade left running could later start its own clip over this one, or stop the music.
        StopAllRoutines();
        if (fadeTime > 0 && bgmPlayer.IsPlaying)
            StartRoutine(Crossfade(clip, fadeTime));
        else
            StartMusic(clip, bgmVolume);
        Log.Info($"【音频系统】开始播放背景音乐：{clip.Name}");
    }

    public void StopBGM(float fadeTime = 0)
    {
        if (!bgmPlayer.IsPlaying)
            return;

        StopAllRoutines();
        StartRoutine(FadeOut(fadeTime));
        Log.Info("【音频系统】停止播放背景音乐");
    }

    public AudioSource? PlaySFX(string path, float volume = -1) => PlaySFX(LoadClip(path), volume);

    /// <summary>A negative volume stands for the effects' own. With every source busy, the one furthest along is cut off.</summary>
    public AudioSource? PlaySFX(AudioClip? clip, float volume = -1)
    {
        if (clip is null || !volumeEnabled)
            return null;

        // MaxBy gives null for an empty list, so the warning is reached only when the pool has no
        // sources.
        if ((sfxPlayers.Find(player => !player.IsPlaying) ?? sfxPlayers.MaxBy(player => player.Position)) is not { } source)
        {
            Log.Warning("【音频系统】没有可用的音效播放器，无法播放音效");
            return null;
        }

        source.Clip = clip;
        // 0 is a real volume and plays silently; -1 falls back to sfxVolume.
        source.Volume = volume >= 0 ? volume : sfxVolume;
        source.Play();
        Log.Info($"【音频系统】播放音效：{clip.Name}");
        return source;
    }

    private void StartMusic(AudioClip clip, float volume)
    {
        bgmPlayer.Clip = clip;
        bgmPlayer.Volume = volume;
        bgmPlayer.Play();
    }

    private IEnumerable<Wait> Crossfade(AudioClip clip, float seconds)
    {
        // Half the time goes to each direction: a fadeTime of 2 is 1 second out and 1 second in.
        yield return bgmPlayer.FadeTo(0, seconds / 2);
        StartMusic(clip, volume: 0);
        yield return bgmPlayer.FadeTo(bgmVolume, seconds / 2);
        // Read again, since bgmVolume may have been changed during the fade-in.
        bgmPlayer.Volume = bgmVolume;
    }

    private IEnumerable<Wait> FadeOut(float seconds)
    {
        if (seconds > 0)
            yield return bgmPlayer.FadeTo(0, seconds);
        bgmPlayer.Stop();
        bgmPlayer.Volume = bgmVolume;
    }

    private AudioClip? LoadClip(string path)
    {
        // A failed load is not cached, so the next call for that path tries again.
        if ((cachedClips.GetValueOrDefault(path) ?? Resources.LoadSound(path)) is { } clip)
            return cachedClips[path] = clip;

        Log.Error($"【音频系统】无法加载音频资源：{path}");
        return null;
    }
}
