/*
 * Shows the collected memories in a list that fades in and out, and announces new ones while its
 * object is on. OpenMemoryUI prepares the texts once, fades the root in and loads the rows;
 * CloseMemoryUI fades it out and then switches both root and owner off. The unlock event is held
 * between OnEnabled and OnDisabled; it brings a notice and, if the root is on, a reload. Rows
 * decides what may be listed, and LoadCurrentChapterMemories sorts it.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.Models;
using VideoGameFramework.Views;

namespace VideoGameFramework.Controllers;

/// <summary>The gallery of memories. Its object is on only while the gallery is open.</summary>
public sealed class MemoryUIController : Component
{
    public required SceneObject memorySystemRoot;
    public required MemoryListView memoryListView;
    public required Button closeButton;
    public required Label titleText;
    public required SceneObject loadingIndicator;
    public required SceneObject emptyStateMessage;
    public required Template notificationPrefab;
    public required SceneObject notificationContainer;
    public float fadeInDuration = 0.3f;
    public float fadeOutDuration = 0.2f;
    public Easing fadeCurve = Ease.Smooth;

    private bool isInitialized;

    public void Initialize()
    {
        if (isInitialized)
            return;
        isInitialized = true;
        titleText.Text = "回忆收藏集";
        loadingIndicator.IsActive = emptyStateMessage.IsActive = false;
    }

    public void OpenMemoryUI()
    {
        Initialize();
        // TakesInput is set again because the last close took it away. Owner, which CloseMemoryUI
        // switches off, is not switched on here but left to the caller.
        memorySystemRoot.IsActive = memorySystemRoot.TakesInput = true;
        memorySystemRoot.Alpha = 0;
        FadeRoot(1, fadeInDuration);
        LoadCurrentChapterMemories();
    }

    public void CloseMemoryUI()
    {
        // A card tapped on the way out would ask its question over the replay that has just begun.
        memorySystemRoot.TakesInput = false;
        FadeRoot(0, fadeOutDuration).Then(() => Owner.IsActive = memorySystemRoot.IsActive = false);
    }

    protected override void OnCreated()
    {
        closeButton.Clicked += CloseMemoryUI;
        memorySystemRoot.IsActive = false;
    }

    protected override void OnEnabled() => MemoryManager.Instance.OnMemoryUnlocked += HandleMemoryUnlocked;

    protected override void OnDisabled() => MemoryManager.Registered?.OnMemoryUnlocked -= HandleMemoryUnlocked;

    private Tween FadeRoot(float alpha, float seconds)
    {
        // A fade still running is stopped first, so that opening during a close does not leave two
        // tweens pulling at one alpha.
        memorySystemRoot.StopTweens();
        return memorySystemRoot.FadeTo(alpha, seconds, fadeCurve);
    }

    /// <summary>Lists the memories of every unlocked chapter.</summary>
    private void LoadCurrentChapterMemories()
    {
        var memories = MemoryManager.Instance;
        loadingIndicator.IsActive = true;
        if (!memories.IsInitialized)
        {
            Log.Warning("回忆管理器未初始化，正在尝试初始化...");
            memories.InitializeMemorySystem();
        }

        // Within a chapter the unlocked memories come first, since descending order puts true
        // before false. Chapter ids are compared as text, so "10" comes before "2".
        List<MemoryDisplayData> rows = [.. Rows(memories)
            .OrderBy(row => row.chapterId, StringComparer.CurrentCulture)
            .ThenByDescending(row => row.isUnlocked)
            .ThenBy(row => row.memoryName, StringComparer.CurrentCulture)];
        // Tests the manager's data, not the rows. If there is data but all of it is filtered out,
        // the list still receives an empty set.
        if (memories.GetAllMemories().Count == 0)
        {
            Log.Warning("没有找到任何章节的回忆数据");
        }
        else
        {
            Log.Info($"找到{rows.Count}个回忆可以显示");
            memoryListView.SetMemoriesData(rows);
        }

        loadingIndicator.IsActive = false;
        emptyStateMessage.IsActive = rows.Count == 0;
    }

    /// <summary>
    /// A null chapter fails the pattern just as a locked one does. Locked memories pass only in
    /// development, and there the sort by isUnlocked has something to separate.
    /// </summary>
    private static IEnumerable<MemoryDisplayData> Rows(MemoryManager memories) =>
        from entry in memories.GetAllMemories()
        let chapter = ChapterManager.Instance.GetChapter(entry.Key)
        where chapter is { isLocked: false }
        from memory in entry.Value.Values
        where memory.isUnlocked || World.Options.IsDevelopment
        select MemoryDisplayData.From(memory, chapter);

    private void HandleMemoryUnlocked(string chapterId, string memoryId)
    {
        StartRoutine(ShowNotice($"已解锁新回忆：{memoryId}"));
        if (memorySystemRoot.IsActive)
            LoadCurrentChapterMemories();
    }

    private IEnumerable<Wait> ShowNotice(string text)
    {
        var notice = notificationContainer.Add(notificationPrefab());
        notice.Find<Label>()?.Text = text;
        notice.Alpha = 0;
        try
        {
            // A notice takes about four seconds in all: 0.5 to appear, 3 at rest and 0.5 to go.
            yield return notice.FadeTo(1, seconds: 0.5f);
            yield return Wait.Seconds(3);
            yield return notice.FadeTo(0, seconds: 0.5f);
        }
        finally
        {
            // Also when the gallery closes meanwhile, or the notice would be there for good at the next opening.
            notice.Destroy();
        }
    }
}
