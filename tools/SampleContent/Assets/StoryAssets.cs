/*
 * Turns the stories' JSON into the list of assets to make. Read loads the chapter list, then the
 * story that each chapter names, and gathers the two node tables, the covers and the video nodes'
 * media. Building that list runs Media to its end, so a missing key throws before Read returns.
 */
using System.Text.Json.Nodes;
using VideoGameFramework.SampleContent.Scenes;

namespace VideoGameFramework.SampleContent.Assets;

/// <summary>What the hand-written stories ask for: they decide each clip's path, length and thumbnail.</summary>
internal static class StoryAssets
{
    public static IEnumerable<IAsset> Read(string contentFolder)
    {
        var chapters = Items(Load("ChapterList"), "chapters");
        // Kept as a list because both kinds of node are read from it; a lazy query would load the
        // files twice.
        var stories = chapters.Select(chapter => Load(Text(chapter, "jsonFilePath"))).ToList();
        var videoNodes = stories.SelectMany(story => Items(story, "videoNodes")).ToList();
        return
        [
            new NodeTable("VideoNodes", videoNodes),
            new NodeTable("ChoiceNodes", [.. stories.SelectMany(story => Items(story, "choiceNodes"))]),
            .. chapters.Select(Cover),
            .. videoNodes.SelectMany(Media),
        ];

        // Parse gives null when the file holds just the JSON literal null.
        JsonNode Load(string name) =>
            JsonNode.Parse(File.ReadAllText(Path.Combine(contentFolder, "Resources", name + ".json")))
            ?? throw new InvalidDataException($"{name} is empty.");
    }

    // A cover is a frame of the chapter's preview, so the card doesn't change its subject when the preview starts.
    private static Picture Cover(JsonNode chapter) =>
        new(Text(chapter, "thumbnailPath"), StoryScenes.For(Path.GetFileName(Text(chapter, "previewVideoPath"))), 960, 540);

    private static IEnumerable<IAsset> Media(JsonNode node)
    {
        var scene = StoryScenes.For(Text(node, "nodeId"));
        // A missing loop counts as false, but a missing duration throws.
        yield return new Clip(Text(node, "videoClipPath"), scene, (float)Member(node, "duration"), (bool?)node["loop"] ?? false);
        if ((string?)node["thumbnailPath"] is { } thumbnail)
            yield return new Picture(thumbnail, scene, 480, 270);
    }

    /// <summary>
    /// Nulls in the array are dropped, so callers never meet a null node.
    /// </summary>
    private static List<JsonNode> Items(JsonNode parent, string key) => [.. Member(parent, key).AsArray().OfType<JsonNode>()];

    private static string Text(JsonNode parent, string key) => Member(parent, key).GetValue<string>();

    private static JsonNode Member(JsonNode parent, string key) =>
        parent[key] ?? throw new InvalidDataException($"{parent.GetPath()} has no \"{key}\".");
}
