/*
 * Flattens a memory and the name of its chapter into one object, so the gallery needs neither
 * source. From copies the values at the moment of the call, so a memory unlocked later shows as
 * such only after another From.
 */
namespace VideoGameFramework.Models;

/// <summary>What the gallery shows of one memory.</summary>
public sealed class MemoryDisplayData
{
    public string memoryId = "";
    public string chapterId = "";
    public string chapterName = "";
    public string memoryName = "";
    public string description = "";
    public string thumbnailPath = "";
    public bool isUnlocked;

    public static MemoryDisplayData From(MemoryData memory, ChapterData chapter) => new()
    {
        memoryId = memory.memoryId,
        chapterId = memory.chapterId,
        chapterName = chapter.chapterName,
        memoryName = memory.memoryName,
        description = memory.description,
        thumbnailPath = memory.thumbnailPath,
        isUnlocked = memory.isUnlocked,
    };
}
