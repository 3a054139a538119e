using System.Text.Json.Nodes;

namespace VideoGameFramework.Tests.Support;

/// <summary>A content folder made for one test. Its media are stand-ins that only the fake devices can play.</summary>
public sealed class TestContent : IDisposable
{
    public TempFolder Folder { get; } = new();

    /// <summary>A copy of the sample content, to be changed.</summary>
    public static TestContent Sample()
    {
        var content = new TestContent();
        foreach (var file in Directory.EnumerateFiles(Repository.SampleContent, "*", SearchOption.AllDirectories))
        {
            var copy = content.Folder[Path.GetRelativePath(Repository.SampleContent, file)];
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        return content;
    }

    /// <summary>A JSON resource, by its path without extension.</summary>
    public TestContent Text(string resource, string text) => Put($"{resource}.json", text);

    public TestContent Clip(string resource, double seconds = 2) => Put($"{resource}.mp4", FakeMedia.StandIn(seconds));

    public TestContent Sound(string resource, double seconds = 2) => Put($"{resource}.ogg", FakeMedia.StandIn(seconds));

    public TestContent Picture(string resource) => Put($"{resource}.png", FakeMedia.StandIn(0));

    /// <summary>Any file under Resources, by its path with extension.</summary>
    public TestContent Put(string file, string text)
    {
        Folder.Write($"Resources/{file}", text);
        return this;
    }

    public TestContent WithGatedChoice(string story, string choiceId)
    {
        var json = JsonNode.Parse(File.ReadAllText(Folder[$"Resources/{story}.json"]))!;
        json["choiceNodes"]!.AsArray().Single(choice => (string?)choice!["nodeId"] == choiceId)!["requireAd"] = true;
        return Text(story, json.ToJsonString());
    }

    /// <summary>Sets one key of settings.json.</summary>
    public TestContent Setting(string key, JsonNode? value)
    {
        var file = Folder["settings.json"];
        var settings = File.Exists(file) ? JsonNode.Parse(File.ReadAllText(file))! : new JsonObject();
        settings[key] = value;
        File.WriteAllText(file, settings.ToJsonString());
        return this;
    }

    public void Dispose() => Folder.Dispose();
}
