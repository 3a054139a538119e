using System.Text.Json.Serialization;

namespace VideoGameFramework.Models;

public sealed class ChapterData
{
    public string chapterId = Guid.NewGuid().ToString();
    public string chapterName = "";
    public string description = "";

    /// <summary>The resource path of the story file.</summary>
    public string jsonFilePath = "";

    public string thumbnailPath = "";
    public bool isLocked = true;

    /// <summary>From 0 to 1.</summary>
    public float progress;

    public List<string> requiredChapterIds = [];

    /// <summary>For each variable, the text that its value must print as.</summary>
    [JsonIgnore]
    public Dictionary<string, string> requiredVariables = [];

    public string previewVideoPath = "";
    public bool loopPreviewVideo = true;
    public float previewVideoVolume = 1;
    public bool mutePreviewVideo;
    public Resolution previewVideoResolution = new(1920, 1080);
    public AspectMode previewVideoScaleMode = AspectMode.FitVertically;

    /// <summary>For each memory, its nodes in story order. Filled whenever the chapter's story is loaded.</summary>
    [JsonIgnore]
    public Dictionary<string, List<string>> memories = [];

    public ChapterData() { }

    public ChapterData(string chapterId, string chapterName, string description)
    {
        this.chapterId = chapterId;
        this.chapterName = chapterName;
        this.description = description;
    }
}
