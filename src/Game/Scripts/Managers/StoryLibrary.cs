using System.Collections.Concurrent;
using System.Text.Json;
using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

/// <summary>The parsed story files. Packed files do not change while the game runs, so each is parsed once.</summary>
public sealed class StoryLibrary
{
    private readonly PackedResources resources = World.Current.Resources;
    private readonly ConcurrentDictionary<string, Lazy<StoryFile>> files = [];

    public static StoryLibrary Current => World.Current.Shared<StoryLibrary>();

    /// <summary>Waits for a file that is being read ahead, and parses one that is not.</summary>
    public StoryFile Load(string path) => files.GetOrAdd(path, _ => new Lazy<StoryFile>(() => Parse(path))).Value;

    /// <summary>Parses every chapter's story on other threads, leaving half the cores to the frames.</summary>
    public void ReadAhead() => Task.Run(() =>
    {
        var halfTheCores = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.ForEach(PackedChapters(), halfTheCores, chapter => Load(chapter.jsonFilePath));
    }).Forget();

    private List<ChapterData> PackedChapters()
    {
        try
        {
            return Json.Read<ChapterList>(resources.LoadText(ChapterList.Resource) ?? "null")?.chapters ?? [];
        }
        catch (JsonException)
        {
            // The chapter service reports it.
            return [];
        }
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
