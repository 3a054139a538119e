namespace VideoGameFramework.Models;

/// <summary>One chapter's story file: a graph whose only links are the nodes' <see cref="BaseNode.nextNodeIds"/>.</summary>
public sealed class StoryData
{
    public List<VideoNode> videoNodes = [];
    public List<ChoiceNode> choiceNodes = [];
    public List<BGMNode> bgmNodes = [];
    public List<CardNode> cardNodes = [];
    public List<VariableData> variables = [];
    public string startNodeId = "";
    public string version = "1.0";
}
