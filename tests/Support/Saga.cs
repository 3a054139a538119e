/*
 * Builds the content for tests that need many short, predictable chapters. Of writes the chapter
 * view's configuration, then a story and five one-second clips for each chapter, and last the list
 * that names them. The chapter's number ends its file names and ids, which is how the list, the
 * stories and the clips find each other.
 */
using System.Text.Json.Nodes;

namespace VideoGameFramework.Tests.Support;

/// <summary>
/// Content of any number of like chapters, "c1" and so on, whose nodes share their ids. Each plays by itself from "start" through
/// "a", "mid" and "b" to its end. Nodes "a" and "b" form its memory, "m1" and so on, and each adds 1 to the variable "steps".
/// </summary>
internal static class Saga
{
    public const string ViewConfig = "Configs/ChapterSelectViewConfig";

    /// <summary>
    /// Chapters up to the unlocked number are open: Of(3) opens c1 and locks c2 and c3. The change
    /// callback is run once for each chapter.
    /// </summary>
    public static TestContent Of(int chapters, int unlocked = 1, Action<JsonObject>? change = null)
    {
        // The clip, sound and picture made here are the ones that the configuration and the
        // chapters name, so rename them together.
        var content = new TestContent().Clip("UI/sky").Sound("Music/theme").Picture("still").Text(ViewConfig, """
            {"backgroundVideoName": "UI/sky", "loopBackgroundVideo": true, "backgroundMusicName": "Music/theme",
             "loopBackgroundMusic": true, "backgroundMusicVolume": 0.6, "backgroundMusicFadeInTime": 1, "backgroundMusicFadeOutTime": 1}
            """);
        var list = new JsonArray();
        for (var number = 1; number <= chapters; number++)
        {
            var chapter = Chapter(number, isLocked: number > unlocked);
            // Runs before the list is written, so that the callback's edits reach the file. The
            // story and clips are named from the number, so a changed path needs a file from the
            // test.
            change?.Invoke(chapter);
            list.Add(chapter);
            content.Text($"story{number}", Story(number));
            foreach (var clip in new[] { "preview", "start", "a", "mid", "b" })
                content.Clip($"{clip}{number}", seconds: 1);
        }

        return content.Text("ChapterList", new JsonObject { ["chapters"] = list }.ToJsonString());
    }

    private static JsonObject Chapter(int number, bool isLocked) => new()
    {
        ["chapterId"] = $"c{number}",
        ["chapterName"] = $"卷{number}",
        ["description"] = $"简介{number}",
        ["jsonFilePath"] = $"story{number}",
        ["thumbnailPath"] = "still",
        ["previewVideoPath"] = $"preview{number}",
        ["isLocked"] = isLocked,
    };

    /// <summary>
    /// Doubled braces mark inserted values, which leaves single ones for the JSON. After "a" the
    /// story goes to "mid", unless the choice that appears at 0.2 seconds is taken, which leads
    /// straight to "b". Both ways pass "a" and "b", so "steps" ends at 2. "mid" is marked as a
    /// memory but has no memoryId, which keeps it out of the chapter's memory.
    /// </summary>
    private static string Story(int number) => $$"""
        {
          "startNodeId": "start",
          "variables": [{"name": "steps", "type": 1, "defaultValue": "0"}],
          "videoNodes": [
            {"nodeId": "start", "videoClipPath": "start{{number}}", "isCheckpoint": true, "autoPlayNext": true, "nextNodeIds": ["a"]},
            {"nodeId": "a", "videoClipPath": "a{{number}}", "autoPlayNext": true, "nextNodeIds": ["mid", "timed"],
             "isMemory": true, "memoryId": "m{{number}}", "memoryName": "往事 {{number}}", "thumbnailPath": "still",
             "effects": [{"variableName": "steps", "operation": 1, "value": "1", "persistenceType": 0}]},
            {"nodeId": "mid", "videoClipPath": "mid{{number}}", "autoPlayNext": true, "nextNodeIds": ["b"], "isMemory": true},
            {"nodeId": "b", "videoClipPath": "b{{number}}", "isEndpoint": true, "isMemory": true, "memoryId": "m{{number}}",
             "effects": [{"variableName": "steps", "operation": 1, "value": "1", "persistenceType": 0}]}
          ],
          "choiceNodes": [{"nodeId": "timed", "choiceText": "快跳", "appearTime": 0.2, "nextNodeIds": ["b"]}]
        }
        """;
}
