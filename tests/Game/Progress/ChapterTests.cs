/*
 * Checks how chapters are unlocked, entered, completed and stored, and how damaged chapter lists,
 * statuses and stories are handled. The tests act partly through taps and partly on
 * ChapterManager, CheckpointManager and VariableManager directly, then restart the game to see
 * what was really persisted. Stored text or content files are altered before the game start that
 * is meant to read them.
 */
using System.Text.Json.Nodes;
using VideoGameFramework.Managers;
using VideoGameFramework.Models;

namespace VideoGameFramework.Tests.Game.Progress;

public sealed class ChapterTests
{
    private static ChapterManager Chapters => ChapterManager.Instance;

    [Fact]
    public void A_finished_chapter_stays_finished_and_has_unlocked_the_next()
    {
        // start runs on into end by itself, so the clip unseen is skipped on the way to the end of
        // the chapter.
        using var game = new TestStory().Clip("start", "end", clip => clip.autoPlayNext = true).Clip("unseen")
            .Clip("end", shape: clip => clip.isEndpoint = true).Play();
        // One of three clips has been reached: 1 / 3.
        Assert.Equal(1 / 3f, Chapters.GetChapter("one")!.progress);

        game.Gone("leave-button").KillAndRestart();

        // Finishing sets chapter one to 1 although unseen was not played, so progress is not just
        // visited clips over all clips. The second chapter is unlocked and already stands at 1/3
        // without having been entered here.
        Assert.Equal([(false, 1), (false, 1 / 3f)], Chapters.GetAllChapters().Select(chapter => (chapter.isLocked, chapter.progress)));
        Assert.Equal("two", Chapters.GetCurrentChapter()!.chapterId);
    }

    [Fact]
    public void A_chapter_unlocks_once_when_its_chapters_and_variables_are_as_required()
    {
        using var game = TestGame.AtHome();
        var unlocked = new List<string>();
        Chapters.OnChapterUnlocked += unlocked.Add;
        // The requirement is stored as text, while the variable is later set as a boolean; the two
        // must still match.
        Chapters.GetChapter("chapter2")!.requiredVariables["铜铃"] = "True";

        Chapters.LoadChapter("chapter2");
        game.Logged("章节 chapter2 仍处于锁定状态");
        CheckpointManager.Instance.MarkNodeVisited("chapter1", "gate");
        // The visit to gate is in place but the variable is not, so one condition alone must not
        // be enough.
        Assert.False(Chapters.CanUnlockChapter("chapter2"));
        VariableManager.Instance.SetVariable("铜铃", true);
        // chapter2 is asked for twice, chapter3 does not meet its conditions and nowhere does not
        // exist; just the first call may raise the event.
        foreach (var id in new[] { "chapter2", "chapter2", "chapter3", "nowhere" })
            Chapters.UnlockChapter(id);

        Assert.Equal(["chapter2"], unlocked);
    }

    [Fact]
    public void Entering_and_a_fresh_state_are_reported_once_each()
    {
        // Declared before the game so that it is disposed after it, and the game can still reach
        // the server while shutting down.
        using var server = new AnalyticsServer();
        using var game = TestGame.AtHome(server.Content()).Until(() => server.ValuesOf("CheckpointReset").Count > 0);

        // This second start finds saved state, so it must not report another reset; the count of
        // one below covers both starts.
        game.Restart().Tap("chapters-button").Tap("chapter1").Until(() => server.ValuesOf("EnterChapter").Count > 0);

        Assert.Single(server.ValuesOf("CheckpointReset"));
        var entry = Assert.Single(server.ValuesOf("EnterChapter"));
        Assert.Matches("""^{"chapterId":"chapter1","enterTime":"2024-03-05T[\d:]{8}\.\d{7}Z"}$""", entry);
    }

    [Fact]
    public void Entering_another_chapter_at_once_leaves_no_restore_of_the_first_behind()
    {
        // Stops as soon as the story is up, while chapter1's restore can still be pending.
        // Completing chapter1 then makes chapter2 loadable.
        using var game = TestGame.AtHome().Tap("chapters-button").Tap("chapter1").See("leave-button");
        Chapters.MarkChapterAsCompleted("chapter1");

        Chapters.LoadChapter("chapter2");
        game.Watch("gorge");

        // dock belongs to chapter1. A leftover restore would run with chapter2 current and record
        // the visit there.
        Assert.False(CheckpointManager.Instance.IsNodeVisited("chapter2", "dock"));
    }

    /// <summary>
    /// Truncated text and a wrong type fail in parsing, a null list parses but holds nothing, and a
    /// null text stands for a file that is not there.
    /// </summary>
    [Theory]
    [InlineData("""{"chapters":[{"chapterId":"chap""", "解析章节列表时发生错误：")]
    [InlineData("""{"chapters":7}""", "解析章节列表时发生错误：")]
    [InlineData("""{"chapters":null}""", "章节列表解析失败，创建空列表")]
    [InlineData(null, "无法加载章节列表文件")]
    public void An_unreadable_chapter_list_is_empty_and_costs_no_progress(string? text, string error)
    {
        var content = TestContent.Sample();
        using var game = TestGame.AtHome(content);
        Chapters.MarkChapterAsCompleted("chapter1", "gate");
        var file = content.Folder["Resources/ChapterList.json"];
        // Moved aside, not deleted, so that the good list can be put back for the last start.
        File.Move(file, file + ".good");
        if (text is not null)
            File.WriteAllText(file, text);

        game.Restart().Logged(error).Tap("chapters-button").See("home-button");
        Assert.Empty(Chapters.GetAllChapters());

        File.Move(file + ".good", file, overwrite: true);
        game.Restart();
        // Completion is still known, so the start with an empty list did not write that emptiness
        // over the saved progress.
        Assert.True(Chapters.IsChapterCompleted("chapter1"));
    }

    /// <summary>
    /// Broken text and a list holding just null leave the three chapters of the content in place.
    /// The last status has one real chapter and replaces them; its first chapter ends up open even
    /// though it was stored as locked.
    /// </summary>
    [Theory]
    [InlineData("""{"chapters":[{"chapterId""", 3)]
    [InlineData("""{"chapters":[null]}""", 3)]
    [InlineData("""{"chapters":[{"chapterId":"chapter1","isLocked":true,"jsonFilePath":null}]}""", 1)]
    public void The_stored_status_replaces_the_list_if_it_holds_a_chapter(string status, int chapters)
    {
        using var game = new TestGame();
        game.Store.SetString("ChapterStatus", status);

        game.OpenHome();

        Assert.Equal((chapters, false), (Chapters.GetAllChapters().Count, Chapters.GetAllChapters()[0].isLocked));
    }

    [Theory]
    [InlineData("""{"videoNodes":[{"nodeId":"gor""", "JSON解析错误：")]
    [InlineData("""{"videoNodes":[{"volume":"loud"}]}""", "JSON解析错误：")]
    [InlineData("""{"videoNodes":null,"variables":[null,{"name":null}]}""", "JSON格式错误或缺少必要数据：Stories/chapter2")]
    [InlineData("null", "JSON格式错误或缺少必要数据：Stories/chapter2")]
    [InlineData(null, "无法加载章节JSON文件: Stories/chapter2")]
    public void A_broken_story_is_refused_and_the_others_still_play(string? text, string error)
    {
        // A null text first gets an empty file, which is then deleted, so that case tests a
        // missing file and not an empty one.
        var content = TestContent.Sample().Text("Stories/chapter2", text ?? "");
        if (text is null)
            File.Delete(content.Folder["Resources/Stories/chapter2.json"]);
        using var game = TestGame.AtHome(content);
        Chapters.MarkChapterAsCompleted("chapter1");

        game.Tap("chapters-button").Tap("chapter2").Logged(error).Tap("leave-button").Tap("chapter1").Watch("dock");
    }

    [Fact]
    public void A_default_that_does_not_parse_is_reported_and_the_chapter_plays()
    {
        var story = new TestStory().Clip("start");
        // "many" is no integer, so initialising this variable fails while the rest of the chapter
        // must go on.
        story.Data.variables.Add(new VariableData { name = "odd", type = VariableType.Integer, defaultValue = "many" });

        using var game = story.Play().Logged("【检查点系统】初始化章节 one 时发生错误: 变量 odd");

        // Variables are stored under chapter id and name joined by an underscore; the failed one
        // must leave no such key.
        Assert.False(game.Store.HasKey("one_odd"));
        Assert.Null(JsonNode.Parse(game.Store.GetString("ChapterStatus"))!["chapters"]![0]!["memories"]);
    }
}
