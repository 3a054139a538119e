/*
 * Builds the chapter records from a packed text resource and lets the JSON in the store take their
 * place. LoadChapterList drives this: ReadPackedList parses and checks the resource,
 * LoadChapterStatus swaps in the stored list, and the first chapter is unlocked last.
 * SaveChapterStatus writes the whole records back under the key that LoadChapterStatus reads.
 */
using System.Diagnostics.CodeAnalysis;
using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

public sealed partial class ChapterManager
{
    private const string StatusKey = "ChapterStatus";

    /// <summary>Makes new records from the packed list, or from the stored status once there is one.</summary>
    [MemberNotNull(nameof(chapterList))]
    public void LoadChapterList()
    {
        Log.Info("开始加载章节列表");
        var packed = ReadPackedList();
        chapterList = packed ?? new ChapterList();
        // Without a usable packed list the stored status is not read either, and the list stays
        // empty.
        if (packed is not null)
            LoadChapterStatus();

        // Comes after the stored status, so a first chapter that was stored as locked is opened
        // all the same.
        if (chapterList.chapters is [var first, ..])
        {
            first.isLocked = false;
            Log.Info($"默认解锁第一个章节：{first.chapterName}");
        }
        else
        {
            Log.Info("章节列表为空，初始化新列表");
        }

        foreach (var chapter in chapterList.chapters)
            Log.Info($"设置章节状态：{chapter.chapterName} - 解锁状态：{!chapter.isLocked}");
    }

    public void SaveChapterStatus() => Store.SaveJson(StatusKey, new ChapterList { chapters = GetAllChapters() });

    public void LoadChapterStatus()
    {
        // Replaces the packed list as a whole; a stored value that yields no chapters leaves it in
        // place.
        if (Json.ReadOrLog<ChapterList>(Store.GetString(StatusKey), "解析保存的章节状态时出错: ") is { chapters.Count: > 0 } stored)
            chapterList = stored;
    }

    private static ChapterList? ReadPackedList()
    {
        if (Resources.LoadText(ChapterList.Resource) is not { } text)
        {
            Log.Error($"无法加载章节列表文件：{ChapterList.Resource}");
            return null;
        }

        if (!Json.TryRead<ChapterList>(text, "解析章节列表时发生错误：", out var list))
            return null;

        if (list is not { chapters.Count: > 0 })
        {
            Log.Error("章节列表解析失败，创建空列表");
            return null;
        }

        Log.Info($"成功解析章节列表，包含 {list.chapters.Count} 个章节");
        foreach (var chapter in list.chapters)
            Log.Info($"章节信息：ID={chapter.chapterId}, 名称={chapter.chapterName}, 是否锁定={chapter.isLocked}");
        return list;
    }
}
