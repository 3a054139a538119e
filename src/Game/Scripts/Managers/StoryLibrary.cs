using System.Text.Json;
using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

/// <summary>The parsed story files. Packed files do not change while the game runs, so each is parsed once.</summary>
public sealed class StoryLibrary
{
    private readonly PackedResources resources = World.Current.Resources;
    private readonly Dictionary<string, Lazy<StoryFile>> files = [];

    public static StoryLibrary Current => World.Current.Shared<StoryLibrary>();

    public StoryFile Load(string path) => Entry(path).Value;

    /// <summary>Has other threads parse the stories side by side. <see cref="Load"/> waits for one under way, and parses one that is not.</summary>
    public void ReadAhead(IEnumerable<ChapterData> chapters)
    {
        foreach (var file in chapters.Select(chapter => Entry(chapter.jsonFilePath)).Where(file => !file.IsValueCreated))
            Task.Run(() => file.Value);
    }

    private Lazy<StoryFile> Entry(string path)
    {
        if (!files.TryGetValue(path, out var file))
            files[path] = file = new Lazy<StoryFile>(() => Parse(path));
        return file;
    }

    private StoryFile Parse(string path)
    {
        try
        {
            return new StoryFile(resources.LoadText(path) is { } text ? Json.Read<StoryData>(text) : null);
        }
        catch (JsonException exception)
        {
            return new StoryFile(null, exception.Message);
        }
    }
}
