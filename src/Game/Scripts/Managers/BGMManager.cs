/*
 * Plays music cues on one audio source, with each change of track run as a routine. PlayBGM loads
 * the clip and starts SwitchTo, which waits for FadeOut if something is playing and then fades the
 * new cue in. StartFade holds the running routine in fadeCoroutine. The current cue is remembered
 * because its own fade-out time applies when it is replaced.
 */
using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

/// <summary>Plays the story's music, one track at a time. At most one fade runs, so the last request wins.</summary>
public sealed class BGMManager : Service<BGMManager>
{
    private const float DefaultSwitchSeconds = 0.5f;

    private readonly AudioSource currentBGM = new();
    private Routine? fadeCoroutine;
    private BGMNode? currentNode;

    public static BGMManager Instance => FindOrCreate();

    /// <summary>Fades out what is playing, even the same track, and then fades the cue in.</summary>
    public void PlayBGM(BGMNode? node)
    {
        if (node is null)
            return;

        if (Resources.LoadSound(node.audioClipPath) is { } clip)
            StartFade(SwitchTo(clip, node));
        else
            Log.Error($"无法加载BGM文件：{node.audioClipPath}");
    }

    public void StopBGM(float fadeOutTime)
    {
        if (currentBGM.IsPlaying)
            StartFade(FadeOut(fadeOutTime));
    }

    public void StopCurrentBGM() => currentBGM.Stop();

    public void SetVolume(float volume) => currentBGM.Volume = volume;

    public float GetVolume() => currentBGM.Volume;

    protected override void OnCreated() => Owner.AddComponent(currentBGM);

    private void StartFade(IEnumerable<Wait> fade)
    {
        // Two fades at once would pull the same volume in different directions.
        fadeCoroutine?.Stop();
        fadeCoroutine = StartRoutine(fade);
    }

    private IEnumerable<Wait> SwitchTo(AudioClip clip, BGMNode node)
    {
        // The outgoing cue decides how long it fades; 0.5 seconds applies when no cue is known.
        if (currentBGM.IsPlaying)
            yield return Wait.For(FadeOut(currentNode?.fadeOutTime ?? DefaultSwitchSeconds));

        currentNode = node;
        currentBGM.Clip = clip;
        currentBGM.Loop = node.isLoop;
        // A cue with a fade-in starts silent and rises to its volume; one without starts at full
        // volume.
        currentBGM.Volume = node.fadeInTime > 0 ? 0 : node.volume;
        currentBGM.Play();
        if (node.fadeInTime > 0)
            yield return currentBGM.FadeTo(node.volume, node.fadeInTime);
    }

    private IEnumerable<Wait> FadeOut(float seconds)
    {
        // Zero or less skips the fade and stops the track at once.
        if (seconds > 0)
            yield return currentBGM.FadeTo(0, seconds);

        currentBGM.Stop();
        currentNode = null;
    }
}
