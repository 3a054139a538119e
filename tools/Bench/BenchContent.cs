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
    public BenchContent WithClip(string file)
    {
        File.Copy(file, Path.Combine(Folder, "Resources", $"{ClipScene.Resource}.mp4"));
        return this;
    }
}
