/*
 * Fills a content folder with generated chapters, to give a scenario a big story to load and play.
 * WithLongStory writes one story file per chapter and then the chapter list that names them.
 * Within a story the nodes form a single line: clip0 leads to choice0, that to clip1, and so on.
 */
using VideoGameFramework.Models;

namespace VideoGameFramework.Bench;

/// <summary>A story far longer than the sample. Clips and choices take turns, and every tenth clip is a checkpoint.</summary>
internal static class LongStoryContent
{
    private const int Chapters = 20;
    /// <summary>
    /// Per chapter, clips and choices together: 250 of each.
    /// </summary>
    private const int Nodes = 500;
    private const int Variables = 10;

    public static BenchContent WithLongStory(this BenchContent content)
    {
        var list = new ChapterList();
        foreach (var id in Enumerable.Range(1, Chapters).Select(number => $"long{number}"))
        {
            list.chapters.Add(new ChapterData(id, id, "很长的一章") { jsonFilePath = id });
            content.WithJson($"{id}.json", Story(id));
        }

        return content.WithJson("ChapterList.json", list);
    }

    private static StoryData Story(string chapterId) => new()
    {
        startNodeId = "clip0",
        variables = [.. Enumerable.Range(0, Variables).Select(Variable)],
        videoNodes = [.. Enumerable.Range(0, Nodes / 2).Select(index => Clip(chapterId, index))],
        choiceNodes = [.. Enumerable.Range(0, Nodes / 2).Select(Choice)],
    };

    private static VariableData Variable(int index) => new()
    {
        name = $"数值{index}",
        type = VariableType.Integer,
        persistenceType = (VariablePersistenceType)(index % 2),
        defaultValue = "0",
    };

    /// <summary>
    /// Clips 1, 101 and 201 are memories. The chapter is part of the memory's id, as in
    /// "long2-101", because node ids repeat in every chapter.
    /// </summary>
    private static VideoNode Clip(string chapterId, int index) => new()
    {
        nodeId = $"clip{index}",
        nodeName = $"第{index}幕",
        nextNodeIds = [$"choice{index}"],
        videoClipPath = "Videos/chapter1/dock",
        IsCheckpoint = index % 10 == 0,
        isMemory = index % 100 == 1,
        memoryId = $"{chapterId}-{index}",
        subtitles = { subtitles = [new() { duration = 2, text = "船慢慢地离了岸。" }, new() { startTime = 2, duration = 2, text = "雾还没有散。" }] },
    };

    /// <summary>
    /// The remainder keeps to the names that Variable makes: choice 17 adds 1 to variable 7. Taking
    /// all 250 choices adds 25 to each variable.
    /// </summary>
    private static ChoiceNode Choice(int index) => new()
    {
        nodeId = $"choice{index}",
        nextNodeIds = [$"clip{index + 1}"],
        choiceText = "继续往前",
        effects = [new() { variableName = $"数值{index % Variables}", operation = VariableEffectOperation.Add, value = "1" }],
    };
}
