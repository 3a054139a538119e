/*
 * Loads a story from JSON text or a resource and finds the node to enter it at. Load clears the
 * old story, reads and parses the new one, and sets CurrentNodeId to the resume node or the start
 * node. Parse also seeds stored variables and gives the memory manager its chapter.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.Models;

namespace VideoGameFramework.Controllers;

public sealed partial class StoryPlayer
{
    /// <param name="storyPath">The story's JSON itself, or the path of a resource that holds it.</param>
    /// <param name="dontAutoPlay">A chapter that has a resume node never plays at once: its checkpoint is loaded first.</param>
    public void LoadStoryData(string? storyPath, bool dontAutoPlay = false)
    {
        if (string.IsNullOrEmpty(storyPath))
            Log.Error("【故事系统】故事数据路径为空");
        else
            Log.Attempt("【故事系统】加载故事数据时发生错误：", () => Load(storyPath, dontAutoPlay));
    }

    public void ClearCurrentStory()
    {
        StopAllRoutines();
        StopClip();
        ClearOptions();
        StoryData = null;
        CurrentNodeId = null;
        clip = null;
        // An ad on screen goes on holding the story, since isUnderAd is left alone.
        isPaused = isShowingDialog = false;
    }

    private static string? ReadStoryText(string storyPath)
    {
        // Text whose first character after white space is a brace is taken as the story itself.
        if (storyPath.AsSpan().TrimStart().StartsWith('{'))
            return storyPath;

        // The resource is looked up without its extension and the file with it: "a/b.json" is
        // tried as resource "a/b", then as file "a/b.json".
        var resourceName = storyPath.Replace(".json", "");
        var text = Resources.LoadText(resourceName) ?? Resources.LoadTextFile(storyPath);
        if (text is null)
            Log.Error($"【故事系统】找不到故事文件，已尝试资源 {resourceName} 和文件 {Path.Join(Resources.Folder, storyPath)}");
        return text;
    }

    private void Load(string storyPath, bool dontAutoPlay)
    {
        ClearCurrentStory();
        var resumeNodeId = CheckpointManager.Instance.GetCurrentNodeId();
        if (ReadStoryText(storyPath) is not { } text || Parse(text) is not { } story)
            return;

        // Must be set before FindEntry, which searches the nodes of StoryData.
        StoryData = story;
        var hasResumeNode = !string.IsNullOrEmpty(resumeNodeId);
        CurrentNodeId = FindEntry(hasResumeNode ? resumeNodeId! : story.startNodeId, story.startNodeId);
        // A resume node prevents autoplay even if it was not found and the start node took its
        // place.
        if (CurrentNodeId is not null && Owner.IsActiveInScene && !hasResumeNode && !dontAutoPlay)
            PlayNode(CurrentNodeId, applyEffects: true);
    }

    /// <returns>Null for a story that cannot be played.</returns>
    private StoryData? Parse(string text)
    {
        if (Json.Read<StoryData>(text) is not { } story)
        {
            Log.Error("故事数据解析失败，请检查JSON文件格式是否正确");
            Log.Error("【故事系统】故事数据加载失败，storyData为null");
            return null;
        }

        // Refreshed before HandMemoriesOver, which looks the chapter up by this id.
        currentChapterId = CurrentChapterId;
        SeedStore(story);
        HandMemoriesOver(story);
        if (story.startNodeId.Length > 0)
            return story;

        Log.Error("【故事系统】未设置起始节点");
        return null;
    }

    private static void SeedStore(StoryData story)
    {
        foreach (var variable in story.variables.Where(variable => variable is { usePrefs: true, name.Length: > 0 }))
        {
            // A value that is already stored is kept, so loading a story again does not reset it.
            // Only missing keys get the default, with null stored as an empty string.
            if (!Store.HasKey(variable.name))
                Store.SetString(variable.name, variable.defaultValue ?? "");
        }
    }

    /// <summary>A story can only be entered at a clip or a music cue.</summary>
    private string? FindEntry(string target, string startNodeId)
    {
        if (IsEntry(target))
            return target;

        Log.Warning($"【故事系统】无法找到目标节点：{target}，尝试使用起始节点");
        if (IsEntry(startNodeId))
            return startNodeId;

        Log.Error($"【故事系统】起始节点也无法找到：{startNodeId}");
        return null;

        bool IsEntry(string nodeId) => FindVideo(nodeId) is not null || FindMusic(nodeId) is not null;
    }
}
