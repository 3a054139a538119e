using VideoGameFramework.Desktop;
using VideoGameFramework.Models;

namespace VideoGameFramework.Bench;

/// <summary>A copy of the sample content that a scenario changes to suit it.</summary>
internal sealed class BenchContent
{
    public BenchContent(string folder)
    {
        Folder = folder;
        ChildProcess.Run(["cp", "-rT", LaunchCommand.DefaultContentFolder, folder]);
    }

    public string Folder { get; }

    /// <summary>Adds the clip that a <see cref="ClipScene"/> plays.</summary>
    public BenchContent WithClip(string file) => WithFile(ClipScene.Resource, file);

    public BenchContent WithFile(string resource, string file)
    {
        File.Copy(file, Path.Combine(Folder, "Resources", resource + Path.GetExtension(file)), overwrite: true);
        return this;
    }

    /// <param name="file">Its path under Resources, with the extension.</param>
    public BenchContent WithJson<T>(string file, T record)
    {
        File.WriteAllText(Path.Combine(Folder, "Resources", file), Json.Write(record, indented: true));
        return this;
    }

    public BenchContent WithSettings(GameSettings settings) => WithJson("../settings.json", settings);

    /// <summary>Replaces the chapters by so many open ones, "chapter1" and on, each previewed by the clip.</summary>
    /// <param name="story">Makes a chapter's story from its id; by default it is the clip and nothing more.</param>
    public BenchContent WithChapters(int count, Func<string, StoryData>? story = null)
    {
        var list = new ChapterList();
        foreach (var id in Enumerable.Range(1, count).Select(number => $"chapter{number}"))
        {
            WithJson($"{id}.json", story?.Invoke(id) ?? StoryOf(new VideoNode()));
            list.chapters.Add(new ChapterData(id, id, "")
            {
                jsonFilePath = id,
                isLocked = false,
                previewVideoPath = ClipScene.Resource,
                mutePreviewVideo = true,
            });
        }

        return WithJson("ChapterList.json", list);
    }

    /// <summary>A story of one node, named "clip", that plays the clip.</summary>
    public static StoryData StoryOf(VideoNode node)
    {
        (node.nodeId, node.videoClipPath) = ("clip", ClipScene.Resource);
        return new StoryData { startNodeId = node.nodeId, videoNodes = [node] };
    }
}
