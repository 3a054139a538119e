using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

public sealed partial class ChapterManager
{
    public event Action<string>? OnChapterUnlocked;

    public bool CanUnlockChapter(string chapterId) =>
        GetChapter(chapterId) is { isLocked: true } chapter
        && chapter.requiredChapterIds.TrueForAll(IsChapterCompleted)
        && chapter.requiredVariables.All(required =>
            VariableManager.Instance.GetVariable(required.Key) is { } value && VariableValue.ToText(value) == required.Value);

    public void UnlockChapter(string chapterId)
    {
        if (GetChapter(chapterId) is { } chapter && CanUnlockChapter(chapterId))
            Unlock(chapter);
    }

    /// <summary>Whether one of the chapter's endpoints is visited.</summary>
    public bool IsChapterCompleted(string chapterId) =>
        StoryOf(GetChapter(chapterId))?.videoNodes.Exists(node => node.isEndpoint && IsVisited(chapterId, node)) == true;

    public void UpdateChapterProgress(string chapterId)
    {
        if (GetChapter(chapterId) is not { } chapter)
            return;

        chapter.progress = IsChapterCompleted(chapterId) ? 1 : VisitedShare(chapter);
        SaveChapterStatus();
    }

    /// <summary>Unlocks the next chapter too, whatever that requires.</summary>
    /// <param name="chapterId">The chapter that has ended.</param>
    /// <param name="endpointNodeId">The endpoint reached. It counts as visited, which is what keeps the progress at 1 from now on.</param>
    public void MarkChapterAsCompleted(string chapterId, string? endpointNodeId = null)
    {
        if (GetChapter(chapterId) is not { } chapter)
        {
            Log.Error($"找不到章节: {chapterId}");
            return;
        }

        if (endpointNodeId is not null)
            CheckpointManager.Instance.MarkNodeVisited(chapterId, endpointNodeId);

        chapter.progress = 1;
        SaveChapterStatus();
        if (GetNextChapter(chapterId) is { isLocked: true } next)
            Unlock(next);
    }

    private static bool IsVisited(string chapterId, BaseNode node) => CheckpointManager.Instance.IsNodeVisited(chapterId, node.nodeId);

    private StoryData? StoryOf(ChapterData? chapter) => chapter is null ? null : LoadStoryData(chapter.jsonFilePath);

    private float VisitedShare(ChapterData chapter)
    {
        List<BaseNode> nodes = StoryOf(chapter) is { } story ? [.. story.videoNodes, .. story.choiceNodes] : [];
        return nodes.Count == 0 ? 0 : (float)nodes.Count(node => IsVisited(chapter.chapterId, node)) / nodes.Count;
    }

    private void Unlock(ChapterData chapter)
    {
        // Stored first: a listener may load the list again, and would read the old lock back.
        chapter.isLocked = false;
        SaveChapterStatus();
        OnChapterUnlocked?.Invoke(chapter.chapterId);
    }
}
