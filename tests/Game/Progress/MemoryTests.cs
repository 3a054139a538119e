/*
 * Checks memories: how playing a chapter unlocks them, how the gallery lists them and how a replay
 * runs without disturbing normal progress. The helpers form the usual path: Unlocked starts a game
 * with given memories, PlayToEnd runs a chapter from home and back, and Replay goes from home
 * through the gallery to the confirmed replay. State is compared through MemoryManager, the stored
 * text and the list of opened videos, which some tests clear first so that it covers just what
 * follows.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.UI;
using VideoGameFramework.Utility;

namespace VideoGameFramework.Tests.Game.Progress;

public sealed class MemoryTests
{
    private const string CompleteDialog = "已完成记忆回放，是否返回记忆列表？";

    private static MemoryManager Memories => MemoryManager.Instance;

    [Fact]
    public void The_first_memory_opens_the_gallery_at_once_and_later_runs_add_to_it()
    {
        using var game = TestGame.AtHome(Saga.Of(2));
        // With no memory unlocked the gallery cannot be opened from home.
        Assert.False(game.CanTap("gallery-button"));

        PlayToEnd(game, "c1").Tap("gallery-button").See("MemoryItem_往事_1_Unlocked > 第一章 卷1");
        Assert.False(game.Shows("往事 2"));
        // The restart in between means that m1 must come from storage and be joined by m2, not
        // replaced.
        PlayToEnd(game.KillAndRestart(), "c2").Tap("gallery-button").See("往事 1").See("往事 2");
        Assert.Equal("""{"memoryIds":["m1","m2"]}""", game.Store.GetString("UnlockedMemories"));
    }

    [Fact]
    public void Memories_are_filed_under_their_own_chapter_and_not_the_one_played_before()
    {
        using var game = TestGame.AtHome(Saga.Of(2));
        var unlocks = new List<string>();
        Memories.OnMemoryUnlocked += (chapterId, memoryId) => unlocks.Add($"{chapterId} {memoryId}");

        PlayToEnd(PlayToEnd(game, "c1"), "c2");
        Assert.Equal(["c1 m1", "c2 m2"], unlocks);
        // Flattening the nested dictionaries into "chapter memory" pairs lets the same list check
        // both the events and the filing.
        Assert.Equal(unlocks, Memories.GetAllMemories().SelectMany(chapter => chapter.Value.Keys.Select(id => $"{chapter.Key} {id}")));
        Assert.Equal(["a", "b"], Memories.GetMemoryData("m2")!.nodeIds);
    }

    /// <summary>
    /// The replay of m2 is tried with no chapter played before, with another one and with its own,
    /// and with either answer to the closing question, since both lead back to the gallery.
    /// </summary>
    [Theory]
    [InlineData(null, "confirm-button")]
    [InlineData("c1", "cancel-button")]
    [InlineData("c2", "confirm-button")]
    public void A_replay_plays_its_own_clips_once_under_its_own_chapter(string? playedBefore, string answer)
    {
        using var game = Unlocked(Saga.Of(3, unlocked: 2), "m2");
        if (playedBefore is not null)
            PlayToEnd(game, playedBefore);
        // Taken just before the replay, so that the checks at the end measure its effect alone.
        var (first, second, current) = (Steps("c1"), Steps("c2"), CurrentChapter());
        var status = game.Store.GetString("ChapterStatus");
        game.Video.Opened.Clear();

        // Tab would open the checkpoint panel in normal play; during a replay neither it nor
        // skipping may be available.
        Replay(game, "往事 2").Gone("gallery").Wait(0.5).Key(Key.Tab);
        Assert.Equal("c2", CurrentChapter());
        Assert.False(game.Shows("快跳") || game.CanTap("checkpoints-button") || game.CanTap("close-button"));
        game.See(CompleteDialog).Tap(answer).See("gallery").Gone("story");

        Assert.Equal(["a2", "b2"], game.Video.Opened);
        // The two replayed clips add 2 to the steps of c2. c1 keeps its count, and the current
        // chapter returns to what it was, although it was c2 during the replay.
        Assert.Equal((first, second + 2, current), (Steps("c1"), Steps("c2"), CurrentChapter()));
        Assert.Equal(status, game.Store.GetString("ChapterStatus"));
        Assert.False(Memories.IsPlayingMemory());
    }

    [Fact]
    public void Leaving_a_replay_returns_to_the_gallery_and_the_story_plays_as_ever()
    {
        // Waiting three seconds shows that the question asked at the end of a replay does not turn
        // up after the player has left early.
        using var game = Replay(Unlocked(Saga.Of(2, unlocked: 2), "m2"), "往事 2").Gone("gallery").Tap("leave-button").See("gallery").Wait(3);
        Assert.False(game.Shows(CompleteDialog) || game.Shows("chapter-select"));
        game.Video.Opened.Clear();

        PlayToEnd(game.Tap("close-button"), "c1");
        // The full run of c1 shows that the replay's restriction to its own clips is lifted. The
        // filter drops the videos opened by the chapter screen.
        Assert.Equal(["start1", "a1", "mid1", "b1"], game.Video.Opened.Where(clip => clip != "sky" && !clip.StartsWith("preview")));
    }

    [Theory]
    [InlineData(null, "【记忆系统】无法加载故事JSON: story2")]
    [InlineData("""{"startNodeId": "x", "videoNodes": [{"nodeId": "x"}]}""", "【记忆系统】在故事数据中找不到节点: a")]
    public void A_replay_that_cannot_start_leaves_none_running_and_the_gallery_open(string? story, string logLine)
    {
        var content = Saga.Of(2, unlocked: 2);
        // The dialog is open before the story file is removed, so the gallery has its card and the
        // failure comes when the replay tries to start.
        using var game = Unlocked(content, "m2").Tap("gallery-button").Tap("往事 2");
        File.Delete(content.Folder["Resources/story2.json"]);
        if (story is not null)
            content.Text("story2", story);

        game.Tap("confirm-button").Logged(logLine).Wait(1);
        Assert.Equal((false, "c1"), (Memories.IsPlayingMemory(), CurrentChapter()));
        Assert.True(game.CanTap("往事 2"));
        Assert.False(game.Find<Controllers.StoryPlayer>().IsRunning);
    }

    [Fact]
    public void A_double_tap_on_yes_does_not_ask_again_over_the_replay()
    {
        // Four cards fill the gallery, so that the second tap of the pair could land on one once
        // the dialog has gone.
        using var game = Unlocked(Saga.Of(4, unlocked: 4), "m1", "m2", "m3", "m4").Tap("gallery-button").Tap("往事 1");

        game.DoubleTap("confirm-button").Gone("gallery");

        Assert.False(game.Shows("是否播放回忆"));
    }

    [Fact]
    public void Home_is_hidden_from_the_start_of_a_replay_until_the_gallery_is_back()
    {
        // Five frames fall within the change of screens, where home could flash up between the
        // gallery and the story.
        using var game = Replay(Unlocked(Saga.Of(1), "m1"), "往事 1").Frames(5);
        Assert.False(game.Shows("chapters-button"));

        Assert.False(game.Gone("gallery").Tap("leave-button").Frames(5).Shows("chapters-button"));
        game.Tap("close-button").Tap("chapters-button");
    }

    [Fact]
    public void A_replay_whose_clip_is_missing_can_be_left()
    {
        var content = Saga.Of(1);
        File.Delete(content.Folder["Resources/a1.mp4"]);
        using var game = Replay(Unlocked(content, "m1"), "往事 1").Logged("无法加载视频：a1").Gone("gallery");

        game.Tap("leave-button").See("往事 1");
    }

    [Fact]
    public void Nothing_is_replayed_without_the_players_yes_or_while_it_is_locked()
    {
        // Development mode shows locked memories as cards, which normal play leaves out, so a
        // locked one can be tapped here.
        using var game = new TestGame(Saga.Of(2, unlocked: 2), isDevelopment: true).OpenHome();
        Memories.UnlockMemory("m1");

        game.Tap("gallery-button").Tap("往事 1").See("是否播放回忆：往事 1？").Tap("cancel-button");
        game.Tap("往事 2").See("回忆「往事 2」尚未解锁，请继续游戏解锁此回忆。").Tap("confirm-button").Wait(1);
        // Going around the dialog does not help: the manager itself refuses a locked memory.
        Assert.False(Memories.PlayMemory("m2"));
        Assert.Empty(game.Video.Opened);
    }

    [Fact]
    public void An_unlock_in_the_open_gallery_adds_its_card_and_a_notice_that_never_stays()
    {
        using var game = TestGame.AtHome(Saga.Of(2, unlocked: 2));
        // Opened from code, because the home button cannot be tapped while nothing is unlocked.
        game.Add(new MemoryUIIntegration()).ShowMemoryUIFromCode();
        game.See("还没有回忆");

        Memories.UnlockMemory("m1");
        game.See("已解锁新回忆：m1").See("往事 1").Gone("还没有回忆").Gone("已解锁新回忆");
        Memories.UnlockMemory("m2");
        // Closes the gallery while the notice is still up; it must not be there when the gallery
        // is opened again.
        game.See("已解锁新回忆：m2").Tap("close-button").Gone("gallery").Tap("gallery-button").See("往事 2");
        Assert.False(game.Shows("已解锁新回忆"));
    }

    [Fact]
    public void The_gallery_sorts_by_chapter_id_as_text_and_skips_a_story_it_cannot_read()
    {
        using var game = Unlocked(Saga.Of(10, unlocked: 10).Text("story3", "{"), "m2", "m3", "m10", "m1").Tap("gallery-button");

        // Compared as text, c10 comes between c1 and c2. m3 has no card because the story of c3
        // cannot be read.
        Assert.Equal(["第一章 卷1", "第十章 卷10", "第二章 卷2"], game.World.Root.FindAll<MemoryItemUI>().Select(card => card.chapterText.Text));
        Assert.Equal(1, game.Log.Count("【记忆系统】无法加载章节故事数据: c3"));
    }

    /// <summary>
    /// The first two texts fail in parsing and log an error; the last two parse but hold no usable
    /// id, which counts as empty without one.
    /// </summary>
    [Theory]
    [InlineData("not json", 1)]
    [InlineData("""{"memoryIds": 7}""", 1)]
    [InlineData("""{"memoryIds": null}""", 0)]
    [InlineData("""{"memoryIds": [null]}""", 0)]
    public void An_unreadable_set_counts_as_empty_and_the_next_unlock_replaces_it(string stored, int errors)
    {
        using var game = TestGame.AtHome(Saga.Of(1));
        game.Store.SetString("UnlockedMemories", stored);
        game.Restart();

        Assert.Equal(errors, game.Log.Count("【记忆系统】加载已解锁回忆时出错: "));
        // Select runs the unlocks in order: an empty id is refused, m1 is new, and the repeated m1
        // reports false.
        Assert.Equal([false, true, false], new[] { "", "m1", "m1" }.Select(Memories.UnlockMemory));
        Assert.Equal("""{"memoryIds":["m1"]}""", game.Store.GetString("UnlockedMemories"));
    }

    [Fact]
    public void Fifty_replays_leave_no_video_player_or_texture_behind()
    {
        using var game = Unlocked(Saga.Of(1), "m1");
        for (var i = 0; i < 50; i++)
        {
            // Waits for a1 to play, so that each round has a player and a texture to release.
            Replay(game, "往事 1").Until(() => game.Video.Playing.Contains("a1"));
            game.Tap("leave-button").Tap("close-button");
        }

        Assert.Empty(game.Video.Decoders);
        Assert.Empty(game.Video.Surfaces);
    }

    /// <summary>
    /// Ten to nineteen have no leading one (11 is 十一), round tens have no trailing zero (20 is 二十),
    /// and numbers below 0 or above 99 stay as digits.
    /// </summary>
    [Fact]
    public void Chapter_numbers_are_written_in_characters_up_to_ninety_nine() => Assert.Equal(
        ["零", "三", "十", "十一", "二十", "三十五", "100", "-1"],
        new[] { 0, 3, 10, 11, 20, 35, 100, -1 }.Select(ChineseNumerals.ConvertToChineseNumber));

    /// <summary>
    /// The restart makes the unlocked memories come from storage, as they would for a returning
    /// player.
    /// </summary>
    private static TestGame Unlocked(TestContent content, params string[] memoryIds)
    {
        var game = TestGame.AtHome(content);
        Array.ForEach(memoryIds, id => Memories.UnlockMemory(id));
        return game.Restart();
    }

    /// <summary>
    /// See must come before Gone: the story takes a moment to open, and waiting for its absence
    /// alone would succeed before it had begun. It relies on the chapter running to its end without
    /// a choice by the player.
    /// </summary>
    private static TestGame PlayToEnd(TestGame game, string chapterId) =>
        game.Tap("chapters-button").Tap(chapterId).See("story").Gone("story").Tap("home-button");

    private static TestGame Replay(TestGame game, string name) => game.Tap("gallery-button").Tap(name).Tap("confirm-button");

    private static int Steps(string chapterId) => (int)VariableManager.Instance.GetChapterVariables(chapterId)["steps"]!;

    private static string? CurrentChapter() => ChapterManager.Instance.GetCurrentChapter()?.chapterId;
}
