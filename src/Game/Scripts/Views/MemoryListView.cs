/*
 * Builds a card for each memory it is handed and starts a replay when one is chosen.
 * SetMemoriesData replaces all cards; each click handler captures its own memory, and the click
 * opens a dialog whose text depends on whether that memory is unlocked. Confirming raises the
 * selection event and then has the memory manager play it. Chapter labels come from a static
 * helper that other code can call too.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.Models;
using VideoGameFramework.UI;
using VideoGameFramework.Utility;

namespace VideoGameFramework.Views;

/// <summary>The gallery's grid of cards. A tap on one asks whether to replay its memory.</summary>
public sealed class MemoryListView : Component
{
    private const string IdPrefix = "chapter_";

    public Template? memoryItemPrefab;
    public SceneObject? contentContainer;
    public Template? commonDialogPrefab;
    public float itemSpacing = 20;
    public float itemWidth = 400;
    public float itemHeight = 300;
    public int columnsCount = 2;
    public ISprite? defaultMemoryIcon;

    /// <summary>Raised with the memory id when a replay is confirmed.</summary>
    public event Action<string>? OnMemorySelected;

    /// <summary>The chapter's position in the list as a Chinese numeral.</summary>
    public static string GetChapterNumber(string chapterId)
    {
        if (chapterId.Length == 0)
            return "?";
        var index = ChapterManager.Instance.GetAllChapters().FindIndex(chapter => chapter.chapterId == chapterId);
        // The list position wins: the third chapter gives 三 whatever its id. An unlisted
        // chapter_12 gives 十二, and an unlisted id without a readable number gives 一.
        return ChineseNumerals.ConvertToChineseNumber(index >= 0 ? index + 1 : NumberIn(chapterId) ?? 1);

        static int? NumberIn(string id) =>
            id.StartsWith(IdPrefix, StringComparison.Ordinal) && int.TryParse(id[IdPrefix.Length..], out var number) ? number : null;
    }

    public void SetMemoriesData(List<MemoryDisplayData> memories)
    {
        contentContainer?.DestroyChildren();
        if (memories.Count == 0)
            Log.Info("没有可显示的回忆");
        // Cards appear in the order of the list; an empty list leaves the grid empty.
        memories.ForEach(CreateMemoryItem);
    }

    /// <summary>The list has no chapter of its own to refresh from: its rows come through <see cref="SetMemoriesData"/>.</summary>
    public void RefreshMemoryList() => Log.Warning("无法刷新回忆列表：章节数据或回忆管理器为空");

    protected override void OnCreated() =>
        contentContainer?.Layout = new GridLayout(columnsCount, new Vector2(itemWidth, itemHeight), itemSpacing);

    protected override void OnEnabled() => MemoryManager.Instance.OnMemoryUnlocked += HandleMemoryUnlocked;

    protected override void OnDisabled() => MemoryManager.Registered?.OnMemoryUnlocked -= HandleMemoryUnlocked;

    private void HandleMemoryUnlocked(string chapterId, string memoryId) => RefreshMemoryList();

    private void CreateMemoryItem(MemoryDisplayData memory)
    {
        // Checked for each memory, so a missing template or container logs its error once per
        // entry.
        if (memoryItemPrefab is null || contentContainer is null)
        {
            Log.Error(memoryItemPrefab is null ? "【回忆UI】记忆项预制体未设置" : "【回忆UI】内容容器未设置");
            return;
        }

        var card = contentContainer.Add(memoryItemPrefab());
        card.Name = $"MemoryItem_{memory.memoryName.Replace(' ', '_')}_{(memory.isUnlocked ? "Unlocked" : "Locked")}";
        // A card without the component stays in the grid under its name, but without data or click
        // handler.
        if (card.Get<MemoryItemUI>() is not { } item)
        {
            Log.Error($"【回忆UI】记忆项预制体中缺少MemoryItemUI组件: {card.Name}");
            return;
        }

        var chapterText = $"第{GetChapterNumber(memory.chapterId)}章 {memory.chapterName}";
        item.SetData(memory.memoryId, memory.memoryName, memory.description, chapterText, LoadCover(memory), memory.isUnlocked);
        if (item.itemButton is { } button)
            button.Clicked += () => OnMemoryItemClicked(memory);
        else
            Log.Error($"【回忆UI】记忆项缺少Button组件: {card.Name}");
    }

    /// <summary>
    /// A missing cover is no error: an empty path and a failed load differ in the warning, and both
    /// end at the default icon, which may itself be null.
    /// </summary>
    private ISprite? LoadCover(MemoryDisplayData memory)
    {
        if (Resources.LoadPicture(memory.thumbnailPath) is { } cover)
            return cover;
        Log.Warning(memory.thumbnailPath.Length == 0
            ? $"【回忆UI】回忆项 {memory.memoryName} 没有指定封面图片路径，使用默认图标"
            : $"【回忆UI】无法加载封面图片: {memory.thumbnailPath}，使用默认图标");
        return defaultMemoryIcon;
    }

    private void OnMemoryItemClicked(MemoryDisplayData memory)
    {
        // Each click creates a new dialog. A template without a CommonDialog counts as no dialog.
        var dialog = commonDialogPrefab is null ? null : Owner.Top.Add(commonDialogPrefab()).Get<CommonDialog>();
        // Without a dialog there is nobody to ask, so an unlocked memory plays straight away and a
        // locked one is merely logged.
        if (memory.isUnlocked && dialog is null)
            StartReplay(memory.memoryId);
        else if (dialog is null)
            Log.Info("此回忆尚未解锁");
        else if (memory.isUnlocked)
            dialog.Show(() => StartReplay(memory.memoryId), message: $"是否播放回忆：{memory.memoryName}？", title: "播放回忆");
        else
            dialog.Show(message: $"回忆「{memory.memoryName}」尚未解锁，请继续游戏解锁此回忆。", title: "回忆未解锁");
    }

    private void StartReplay(string memoryId)
    {
        // Listeners hear of the choice before playback begins, so they can still act ahead of it.
        OnMemorySelected?.Invoke(memoryId);
        MemoryManager.Instance.PlayMemory(memoryId);
    }
}
