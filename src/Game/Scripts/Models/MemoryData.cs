namespace VideoGameFramework.Models;

/// <summary>The video nodes of one chapter that share a memory id. Its texts and cover are those of the first.</summary>
public sealed class MemoryData
{
    public string memoryId = "";
    public string chapterId = "";
    public string memoryName = "";
    public string description = "";
    public string thumbnailPath = "";

    /// <summary>In the order of the story file.</summary>
    public List<string> nodeIds = [];

    public bool isUnlocked;
}
