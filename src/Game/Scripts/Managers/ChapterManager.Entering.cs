/*
 * Takes the player into a chapter. LoadChapter refuses unknown or locked chapters, records the
 * entry, clears the story before, checks that the new one is playable and hands its text to the
 * story player. If the chapter has a checkpoint, the story is loaded without starting, and a
 * delayed routine restores the checkpoint instead. pendingRestore holds that routine, so that
 * entering another chapter can cancel it.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using VideoGameFramework.Analytics;
using VideoGameFramework.Controllers;
using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

public sealed partial class ChapterManager
{
    private const float RestoreDelay = 0.5f;

    private Routine? pendingRestore;

    public event Action<ChapterData>? OnChapterLoaded;

    /// <summary>Enters the chapter where the player left off. The story player must be switched on by now.</summary>
    public void LoadChapter(string chapterId)
    {
        var chapter = GetChapter(chapterId);
        if (chapter is not { isLocked: false })
        {
            LogRefusal(chapter is null ? $"找不到章节ID: {chapterId}" : $"章节 {chapterId} 仍处于锁定状态");
            return;
        }

        // A restore still waiting for the chapter before would file its node under this one.
        pendingRestore?.Stop();
        currentChapterId = chapterId;
        UpdateChapterProgress(chapterId);
        RecordEntry(chapterId);

        // Were the file unreadable, the story before would play on under this chapter's name, and could complete it.
        storyPlayer?.ClearCurrentStory();
        // The player is looked for only once the text has proved playable. When either is missing
        // the chapter stays entered and its entry recorded, but OnChapterLoaded is not raised.
        if (ReadPlayableStory(chapter.jsonFilePath) is not { } storyText || FindStoryPlayer() is not { } player)
            return;

        var resumes = !string.IsNullOrEmpty(CheckpointManager.Instance.GetCurrentNodeId(chapterId));
        player.LoadStoryData(storyText, dontAutoPlay: resumes);
        if (resumes)
            pendingRestore = StartRoutine(DelayLoadCheckpoint(chapterId, RestoreDelay));
        // With a checkpoint this is raised before the restore, which is still waiting out its half
        // second, so handlers cannot count on the restored node yet.
        OnChapterLoaded?.Invoke(chapter);
    }

    private static void LogRefusal(string reason) => Log.Error($"【排查二次播放】LoadChapter - {reason}");

    private static void RecordEntry(string chapterId)
    {
        var entry = new JsonObject { ["chapterId"] = chapterId, ["enterTime"] = World.UtcNow.ToString("o", CultureInfo.InvariantCulture) };
        DataAnalyticsManager.RecordEvent("EnterChapter", Json.Write(entry));
    }

    private static string? ReadPlayableStory(string path)
    {
        // The library's parsed copy serves to judge the story; what is returned is the raw text,
        // which the player loads itself. A story without video nodes is refused.
        var file = StoryLibrary.Current.Load(path);
        if (Resources.LoadText(path) is not { } text)
            LogRefusal($"无法加载章节JSON文件: {path}");
        else if (file.ParseError is not null)
            LogRefusal($"JSON解析错误：{file.ParseError}");
        else if (file.Story is not { videoNodes.Count: > 0 })
            LogRefusal($"JSON格式错误或缺少必要数据：{path}");
        else
            return text;
        return null;
    }

    private static IEnumerable<Wait> DelayLoadCheckpoint(string chapterId, float delay)
    {
        yield return Wait.Seconds(delay);
        // The checkpoint is read again after the delay, because it may have changed or gone since
        // LoadChapter looked.
        if (CheckpointManager.Instance.GetCurrentNodeId(chapterId) is not { Length: > 0 } nodeId)
            Log.Info($"【章节管理器】章节 {chapterId} 没有检查点记录，将从头开始播放");
        else if (World.Root.Find<StoryPlayer>() is null)
            Log.Error("【章节管理器】场景中没有找到StoryPlayer实例");
        else
            CheckpointManager.Instance.LoadCheckpoint(nodeId);
    }

    private StoryPlayer? FindStoryPlayer()
    {
        if (storyPlayer is null)
            LogRefusal("StoryPlayer引用为空，尝试重新获取");
        // A player found here is kept in the field, so later calls need no search.
        if ((storyPlayer ??= World.Root.Find<StoryPlayer>()) is null)
            LogRefusal("无法找到StoryPlayer组件");
        return storyPlayer;
    }
}
