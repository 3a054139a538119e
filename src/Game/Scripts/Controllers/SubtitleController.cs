/*
 * Runs a clip's subtitle lines one after another in a single routine that follows the video's
 * position. Initialize must come first, as it supplies the label, the voice source and the player
 * that the routine reads. StartSubtitles replaces whatever is running, Play waits for the video
 * and passes each line to Show, and Complete raises the event after the last. StopSubtitles ends
 * the lines without the event, FinishSubtitles with it. IsComplete tells whether lines are still
 * due.
 */
using VideoGameFramework.Models;

namespace VideoGameFramework.Controllers;

/// <summary>Shows a clip's lines in step with the video's clock, and plays their voices.</summary>
public sealed class SubtitleController : Component
{
    private Label? subtitleText;
    private Routine? currentSubtitleCoroutine;
    private VideoPlayer? videoPlayer;
    private string? currentPlayingNodeId;
    private AudioSource? audioSource;

    /// <summary>The last line is done. Not raised when the lines are stopped or cleared.</summary>
    public event Action? onSubtitlesComplete;

    public bool IsInitialized { get; private set; }
    public bool IsComplete { get; private set; } = true;

    public void Initialize(SceneObject? subtitleContainer, VideoPlayer? player)
    {
        Log.Warning("【字幕系统】开始初始化");
        videoPlayer = player;
        // Added once and kept, so initializing again does not stack up voice sources.
        audioSource ??= Owner.AddComponent(new AudioSource());
        IsInitialized = subtitleContainer is not null;
        if (subtitleContainer is null)
        {
            Log.Error("【字幕系统】初始化失败：字幕容器为空");
            return;
        }

        subtitleText = subtitleContainer.Find<Label>() ?? CreateText(subtitleContainer);
        Clear();
        Log.Warning("【字幕系统】初始化完成");
    }

    public void StartSubtitles(SubtitleGroup? group)
    {
        if (!IsInitialized)
        {
            Log.Error("【字幕系统】尝试播放字幕但控制器未初始化");
        }
        else if (group?.subtitles is not { Count: > 0 } lines)
        {
            Log.Warning("【字幕系统】没有字幕数据可播放");
        }
        else
        {
            Log.Warning($"【字幕系统】开始播放字幕组，共{lines.Count}条字幕");
            // This has to come before the fields are set, because stopping resets the node id and
            // marks the lines as complete.
            StopSubtitles();
            // Holds the name of the player's clip, and is used for the voice log.
            currentPlayingNodeId = videoPlayer?.Clip?.Name;
            IsComplete = false;
            currentSubtitleCoroutine = StartRoutine(Play(lines));
        }
    }

    /// <summary>Counts all lines as done, shown or not, because their clip is over. A voice may finish its sentence.</summary>
    public void FinishSubtitles()
    {
        currentSubtitleCoroutine?.Stop();
        // Lines that already ran to their end, or were stopped, have set IsComplete, so the event
        // is not raised a second time for them.
        if (!IsComplete)
            Complete();
    }

    public void StopSubtitles()
    {
        if (currentSubtitleCoroutine is { IsDone: false })
            Log.Warning("【字幕系统】停止播放字幕");

        currentSubtitleCoroutine?.Stop();
        audioSource?.Stop();
        currentPlayingNodeId = null;
        Clear();
    }

    public void Clear()
    {
        subtitleText?.Text = "";
        IsComplete = true;
    }

    private static Label CreateText(SceneObject container)
    {
        Log.Warning("【字幕系统】创建新的字幕文本组件");
        return container.Add(new Label().Named("SubtitleText").Fill());
    }

    private IEnumerable<Wait> Play(List<SubtitleData> lines)
    {
        if (videoPlayer is not { } video)
        {
            Log.Error("【字幕系统】视频播放器未设置");
            yield break;
        }

        Log.Warning("【字幕系统】开始等待视频播放");
        yield return Wait.Until(() => video.IsPlaying);
        Log.Warning("【字幕系统】视频开始播放，准备显示字幕");
        // Lines do not overlap. If one runs from 1 to 4 seconds and the next from 3 to 5, the
        // second appears at 4 and still goes at 5.
        foreach (var line in lines)
            yield return Wait.For(Show(line, video));
        Complete();
    }

    private IEnumerable<Wait> Show(SubtitleData line, VideoPlayer video)
    {
        yield return Wait.Until(() => video.Position >= line.startTime);
        // With subtitles turned off the line still takes its time and speaks its voice; just the
        // text stays empty.
        subtitleText?.Text = Preferences.ShowsSubtitles ? line.text : "";
        Log.Warning($"【字幕系统】显示字幕：{line.text}，时间：{video.Position:F2}秒");
        Speak(line.audioPath);

        // A line starting at 2 with a duration of 3 goes at 5, or sooner if the video is no longer
        // playing.
        yield return Wait.Until(() => video.Position >= line.startTime + line.duration || !video.IsPlaying);
        subtitleText?.Text = "";
        Log.Warning($"【字幕系统】清除字幕，时间：{video.Position:F2}秒");
    }

    private void Speak(string audioPath)
    {
        // A voice that is still speaking is not cut off; the new line then goes without its own.
        if (audioPath.Length == 0 || audioSource is not { IsPlaying: false })
            return;

        audioSource.Clip = Resources.LoadSound(audioPath);
        if (audioSource.Clip is null)
        {
            Log.Error($"【字幕系统】无法加载音效：{audioPath}");
            return;
        }

        Log.Warning($"【字幕系统】播放音频 - 节点：{currentPlayingNodeId}，音频：{audioPath}");
        audioSource.Play();
    }

    private void Complete()
    {
        // Clearing comes before the event, so that its handlers already see IsComplete as true.
        Clear();
        onSubtitlesComplete?.Invoke();
        Log.Warning("【字幕系统】所有字幕播放完成");
    }
}
