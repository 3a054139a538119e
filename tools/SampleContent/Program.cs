/*
 * Runs the command line tool that writes the sample story's media. It joins the assets read from
 * the stories to the fixed catalogue, filters them by path, and writes them in parallel. With a
 * stills folder given, clips become single pictures and all output goes there, while the stories
 * are still read from the content folder.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using VideoGameFramework.SampleContent.Assets;

namespace VideoGameFramework.SampleContent;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        var content = new Option<DirectoryInfo>("--content")
        {
            Description = "The content folder, whose stories are read and whose media are replaced",
            DefaultValueFactory = _ => new DirectoryInfo("content"),
        }.AcceptExistingOnly();
        var only = new Option<string>("--only")
        {
            Description = "Make only the files whose path contains this text",
            DefaultValueFactory = _ => "",
        };
        // Has no default: a null value is what selects the normal run with full clips.
        var stills = new Option<DirectoryInfo>("--stills")
        {
            Description = "Write into this folder instead, with one still in place of each clip: quick, for judging a change",
        };
        var command = new RootCommand("Makes the sample story's clips, pictures, music and sounds.") { content, only, stills };

        command.SetAction(parsed =>
        {
            var contentFolder = parsed.GetRequiredValue(content).FullName;
            var stillsFolder = parsed.GetValue(stills)?.FullName;
            var assets = StoryAssets.Read(contentFolder).Concat(Catalogue.All)
                .Where(asset => asset.Path.Contains(parsed.GetRequiredValue(only), StringComparison.Ordinal))
                .Select(asset => stillsFolder is not null && asset is Clip clip ? new Picture(clip.Name, clip.Scene, 1280, 720) : asset);

            // Handed out one at a time, since a clip takes far longer than an icon.
            var queue = Partitioner.Create(assets, EnumerablePartitionerOptions.NoBuffering);
            // Workers pull from the query as they become free, so assets are made while the list
            // is still being read, and paths are printed in order of completion. Write runs on
            // several threads at once, so assets must not share state that changes.
            Parallel.ForEach(queue, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, asset =>
            {
                var file = new FileInfo(Path.Combine(stillsFolder ?? contentFolder, asset.Path));
                // Does nothing if the folder exists, so workers may ask for the same one.
                file.Directory?.Create();
                asset.Write(file.FullName);
                Console.WriteLine(asset.Path);
            });
        });

        // Invoke runs the action above and returns the exit code. Arguments that fail to parse are
        // reported without running it.
        return command.Parse(arguments).Invoke();
    }
}
