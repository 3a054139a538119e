using VideoGameFramework.Managers;
using VideoGameFramework.Models;

namespace VideoGameFramework.Tests.Support;

/// <summary>
/// A small story, written in the test that plays it. It is the chapter "one", starts at its first clip, and has one number, "score".
/// A node is shown by its id; <c>next</c> holds the ids that follow it, with spaces between them.
/// </summary>
public sealed class TestStory
{
    public const double ClipSeconds = 2;

    private const string Chapters = """
        {"chapters":[{"chapterId":"one","chapterName":"One","jsonFilePath":"one"},
                     {"chapterId":"two","chapterName":"Two","jsonFilePath":"one"}]}
        """;

    public static int Score => Convert.ToInt32(VariableManager.Instance.GetVariable("score"));

    public StoryData Data { get; } = new() { variables = [new() { name = "score", type = VariableType.Integer, defaultValue = "0" }] };

    public TestContent Content { get; } = new TestContent().Text("ChapterList", Chapters);

    public static List<VariableEffect> Adds(int points) =>
        [new() { variableName = "score", operation = VariableEffectOperation.Add, value = $"{points}" }];

    public static List<VariableCondition> Needs(int points) =>
        [new() { variableName = "score", operation = VariableOperation.GreaterOrEqual, value = $"{points}" }];

    public TestStory Clip(string id, string next = "", Action<VideoNode>? shape = null)
    {
        Content.Clip(id, ClipSeconds);
        if (Data.videoNodes.Count == 0)
            Data.startNodeId = id;
        return Add(Data.videoNodes, new VideoNode { videoClipPath = id, description = id }, id, next, shape);
    }

    public TestStory Choice(string id, string next = "", Action<ChoiceNode>? shape = null) =>
        Add(Data.choiceNodes, new ChoiceNode { choiceText = id }, id, next, shape);

    public TestStory Card(string id, string next = "", Action<CardNode>? shape = null)
    {
        Content.Picture(id);
        return Add(Data.cardNodes, new CardNode { cardImagePath = id }, id, next, shape);
    }

    public TestStory Cue(string id, string next = "")
    {
        Content.Sound(id);
        return Add(Data.bgmNodes, new BGMNode { audioClipPath = id, isLoop = true }, id, next, shape: null);
    }

    /// <summary>Without this there is no ad to show.</summary>
    public TestStory WithAds()
    {
        Content.Picture("Ads/Splash/poster").Clip("Ads/Rewarded/spot").Setting("adAppId", "test").Setting("splashAdId", "splash");
        return this;
    }

    /// <summary>The content, with the story as it stands now.</summary>
    public TestContent Pack() => Content.Text("one", Json.Write(Data));

    /// <summary>Enters the chapter as a player does, and returns when the story is loaded but nothing plays yet.</summary>
    public TestGame Enter() => TestGame.AtHome(Pack()).Tap("chapters-button").Tap("one").See("leave-button");

    /// <summary>Enters the chapter, and returns in the first frame of its first clip.</summary>
    public TestGame Play() => Enter().Watch(Data.startNodeId);

    private TestStory Add<T>(List<T> nodes, T node, string id, string next, Action<T>? shape) where T : BaseNode
    {
        (node.nodeId, node.nextNodeIds) = (id, [.. next.Split(' ', StringSplitOptions.RemoveEmptyEntries)]);
        shape?.Invoke(node);
        nodes.Add(node);
        return this;
    }
}
