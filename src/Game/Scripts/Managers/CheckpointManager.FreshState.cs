/*
 * Puts chapters at their beginning when there is no stored state, or when the stored state lacks a
 * chapter. InitializeDefaultState empties the dictionaries and sends each chapter through
 * InitializeChapterData, which checks the story and hands it to PlaceAtStart. That sets the
 * current node, the variables and a first checkpoint. A chapter that fails a check is logged and
 * skipped, so the others still get their start.
 */
using System.Globalization;
using VideoGameFramework.Analytics;
using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

public sealed partial class CheckpointManager
{
    private static Dictionary<string, object?> StartingVariables(string chapterId, StoryData story)
    {
        var entries = new Dictionary<string, object?>();
        foreach (var data in NamedVariables(story))
        {
            // The exception is caught in PlaceAtStart, so one bad default stops this chapter's
            // setup and no other's.
            entries[data.name] = Variables.ParseValue(data.defaultValue, data.type, out var value)
                ? value
                : throw new FormatException($"变量 {data.name} 的默认值 '{data.defaultValue}' 不是有效的{data.type}");
        }

        // Values already present win over the defaults: a variable with default 10 that stands at
        // 25 starts at 25.
        foreach (var (name, present) in Variables.GetChapterVariables(chapterId))
            entries[name] = present;
        return entries;
    }

    private void InitializeDefaultState()
    {
        Log.Info("【检查点系统】开始初始化默认状态");
        DataAnalyticsManager.RecordEvent("CheckpointReset", World.LocalNow.ToString("o", CultureInfo.InvariantCulture));
        Forget();
        if (Chapters.GetAllChapters() is not [_, ..] chapters)
        {
            Log.Error("【检查点系统】无法获取章节数据");
            return;
        }

        Log.Info($"【检查点系统】找到 {chapters.Count} 个章节需要初始化");
        chapters.ForEach(InitializeChapterData);
        SaveGameState();
        Log.Info("【检查点系统】所有章节的默认状态初始化完成");
    }

    private void InitializeChapterData(ChapterData? chapter)
    {
        if (chapter is null)
            Log.Error("【检查点系统】章节数据为空，无法初始化");
        else if (Chapters.LoadStoryData(chapter.jsonFilePath) is not { } story)
            Log.Error($"【检查点系统】无法加载章节 {chapter.chapterId} 的故事数据");
        else if (story.startNodeId.Length == 0)
            Log.Error($"【检查点系统】章节 {chapter.chapterId} 没有起始节点");
        else
            PlaceAtStart(chapter.chapterId, story);
    }

    private void PlaceAtStart(string chapterId, StoryData story)
    {
        currentNodeIds[chapterId] = story.startNodeId;
        visitedNodes.GetOrAdd(chapterId).Add(story.startNodeId);
        try
        {
            // Must come before Save, whose snapshot reads the values back from VariableManager. If
            // a default is invalid, neither happens: the chapter keeps its start node but has no
            // checkpoint.
            Variables.SetChapterVariables(chapterId, StartingVariables(chapterId, story));
            Save(chapterId, story.startNodeId);
            Log.Info($"【检查点系统】章节 {chapterId} 的数据初始化完成");
        }
        catch (FormatException exception)
        {
            Log.Error($"【检查点系统】初始化章节 {chapterId} 时发生错误: {exception.WithTrace()}");
        }
    }
}
