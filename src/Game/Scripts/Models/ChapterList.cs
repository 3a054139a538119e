namespace VideoGameFramework.Models;

/// <summary>The resource "ChapterList" and the stored "ChapterStatus": the chapters in the order they are played.</summary>
public sealed class ChapterList
{
    public const string Resource = "ChapterList";

    public List<ChapterData> chapters = [];
}
