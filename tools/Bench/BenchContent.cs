using System.Text.Json;
using VideoGameFramework.Desktop;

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

    public BenchContent WithJson(string resource, object value)
    {
        File.WriteAllText(Path.Combine(Folder, "Resources", $"{resource}.json"), JsonSerializer.Serialize(value));
        return this;
    }

    /// <summary>Replaces the chapters by so many open ones, "chapter1" and on, each previewed by the clip.</summary>
    public BenchContent WithChapters(int count, Func<string, object> story)
    {
        var ids = Enumerable.Range(1, count).Select(number => $"chapter{number}").ToList();
        ids.ForEach(id => WithJson($"Stories/{id}", story(id)));
        var chapters = ids.Select(id => new
        {
            chapterId = id,
            chapterName = "雾渡",
            jsonFilePath = $"Stories/{id}",
            isLocked = false,
            previewVideoPath = ClipScene.Resource,
            mutePreviewVideo = true,
        });
        return WithJson("ChapterList", new { chapters });
    }
}
