/*
 * Checks that checkpoints and their variables are saved, restored and stored in the expected form,
 * and that a damaged state does not stop play. ThreeStops supplies the story that most tests
 * share, with scores that tell the checkpoints apart, and the panel tests use it too. Tests either
 * play through taps or call CheckpointManager directly, and use KillAndRestart to prove that a
 * value came from storage.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.Models;

namespace VideoGameFramework.Tests.Game.Progress;

public sealed class CheckpointTests
{
    private static CheckpointManager Checkpoints => CheckpointManager.Instance;

    /// <summary>Three checkpoints, with a score of 0, 1 and 11 at them.</summary>
    public static TestStory ThreeStops() => new TestStory()
        .Clip("start", "first", clip => clip.IsCheckpoint = true).Choice("first", "middle", choice => choice.effects = TestStory.Adds(1))
        .Clip("middle", "second", clip => clip.IsCheckpoint = true).Choice("second", "late", choice => choice.effects = TestStory.Adds(10))
        .Clip("late", shape: clip => clip.IsCheckpoint = true);

    [Fact]
    public void Every_checkpoint_survives_a_kill_with_its_own_variables_whatever_the_clock_did()
    {
        using var game = ThreeStops().Play().Tap("first").Tap("second").Watch("late");
        // Setting the clock back gives this save an earlier time than the ones before it, so
        // picking the newest state by its timestamp would pick wrongly.
        game.Clock.Now -= TimeSpan.FromDays(1);
        Checkpoints.SaveGameState();

        // Reaching checkpoints in play does not move the place of re-entry, so the chapter opens
        // at start, yet with the latest score of 0 + 1 + 10 = 11.
        game.Frames(1).KillAndRestart().Tap("chapters-button").Tap("one").Watch("start");
        Assert.Equal(11, TestStory.Score);
        Assert.True(Checkpoints.LoadCheckpoint("middle"));
        game.Watch("middle");
        Assert.Equal(1, TestStory.Score);

        // After an explicit load, re-entry is at the loaded checkpoint. That late can still be
        // loaded with 11 shows that going back did not discard the later checkpoint.
        game.KillAndRestart().Tap("chapters-button").Tap("one").Watch("middle");
        Checkpoints.LoadCheckpoint("late");
        Assert.Equal(11, TestStory.Score);
    }

    [Fact]
    public void A_chapter_finished_once_more_keeps_its_new_result_through_a_kill()
    {
        var story = new TestStory()
            .Clip("start", "little much", clip => clip.IsCheckpoint = true)
            .Choice("little", "end", choice => choice.effects = TestStory.Adds(1))
            .Choice("much", "end", choice => choice.effects = TestStory.Adds(10))
            .Clip("end", shape: clip => clip.isEndpoint = true);
        // The second run takes the other choice. The expected 10 rules out both the first result
        // (1) and a sum of the two runs (11).
        using var game = story.Play().Tap("little").Gone("story").Tap("one").Tap("much").Gone("story");

        game.KillAndRestart();

        Assert.Equal(10, TestStory.Score);
    }

    [Fact]
    public void The_stored_state_ends_each_chapter_with_its_current_node()
    {
        using var game = ThreeStops().Play().Tap("first").Watch("middle");
        var text = game.Store.GetString("GameState");

        var state = Json.Read<CheckpointManager.GameState>(text)!;

        // Reading and writing again must give the same text, so GameState accounts for each stored
        // field and its order.
        Assert.Equal(Json.Write(state), text);
        Assert.True(state.chapters is
        [
            {
                // Still start although middle is playing. The start entry below holds a score of
                // 1, the value after the choice, and chapter two has a start checkpoint without
                // having been played.
                currentNodeId: "start",
                visitedNodes: ["start", "middle"],
                checkpoints: [{ nodeId: "middle" }, { nodeId: "start", variables: [{ key: "one_score", value: "1" }] }],
            },
            { chapterId: "two", checkpoints: [{ nodeId: "start" }] },
        ]);
    }

    [Fact]
    public void A_load_leaves_accumulative_values_alone_and_shows_no_change_of_them()
    {
        var story = ThreeStops();
        // An ordinary variable would fall back to 1 on loading middle; an accumulative one must
        // stay at 11.
        story.Data.variables[0].persistenceType = VariablePersistenceType.Accumulative;
        // The toast of normal play has to be gone first, or the check at the end could mistake it
        // for one caused by loading.
        using var game = story.Play().Tap("first").Tap("second").See("variable-toast").Gone("variable-toast");

        Checkpoints.LoadCheckpoint("late");
        Checkpoints.LoadCheckpoint("middle");

        Assert.Equal(11, TestStory.Score);
        Assert.False(game.Watch("middle").Wait(0.5).Shows("variable-toast"));
    }

    [Fact]
    public void Only_reaching_a_checkpoint_in_play_is_announced_as_its_creation()
    {
        // Enter is used so that the handler is attached while the start checkpoint is still
        // loading; that load shows its own notices and must not raise the event.
        using var game = ThreeStops().Enter();
        var created = new List<string>();
        Checkpoints.OnCheckpointCreated += created.Add;

        game.See("检查点加载中").See("检查点已加载").Gone("notification").Tap("first").See("检查点储存中").See("检查点已储存").See("second");
        Checkpoints.LoadCheckpoint("start");
        game.Tap("first").See("second");

        // middle is reached in play twice, before and after the load of start, and counts each
        // time. The load itself adds nothing.
        Assert.Equal(["middle", "middle"], created);
    }

    /// <summary>
    /// Two texts that fail in parsing, one that parses to null, one without chapter one, and one
    /// whose chapter has null entries, a bad number and a variable the story does not define. In
    /// each case the score ends at its default of 0.
    /// </summary>
    [Theory]
    [InlineData("""{"chapters":[{"chapterId":"one","curr""", "【检查点排查】解析游戏状态时出错: ")]
    [InlineData("""{"chapters":{"one":1}}""", "【检查点排查】解析游戏状态时出错: ")]
    [InlineData("null", "【检查点排查】GameState解析失败，返回null")]
    [InlineData("""{"chapters":[null,{"chapterId":"two"}]}""", "【检查点排查】发现缺失的章节数据：one，将进行初始化")]
    [InlineData(
        """{"chapters":[{"chapterId":"one","visitedNodes":null,"checkpoints":[{"nodeId":"start","saveTime":"soon","variables":["""
        + """null,{"key":"one_score","value":"many"},{"key":"one_ghost","value":null}]}]}]}""",
        "【检查点排查】找不到变量定义：ghost")]
    public void A_damaged_state_is_reported_and_the_chapter_plays_from_its_start(string state, string line)
    {
        using var game = new TestGame(ThreeStops().Pack());
        game.Store.SetString("GameState", state);

        game.OpenHome().Logged(line).Tap("chapters-button").Tap("one").Watch("start");

        Assert.Equal(0, TestStory.Score);
    }

    [Fact]
    public void Quitting_before_the_state_is_read_does_not_overwrite_it()
    {
        using var game = new TestGame(ThreeStops().Pack());
        game.Store.SetString("GameState", "progress");
        // No frame runs between adding the managers and the restart, so the stored text has not
        // been read yet. Saving on quit would replace it with an empty state.
        game.Add(new GameManagers());

        game.Restart();

        Assert.Equal("progress", game.Store.GetString("GameState"));
    }

    [Fact]
    public void Without_a_story_player_nothing_is_loaded()
    {
        using var game = new TestGame(ThreeStops().Pack());
        // Just the managers are added and not the home scene, so there is no player to find.
        game.Add(new GameManagers());
        game.Frames(1).Logged("无法找到StoryPlayer实例");

        Assert.False(Checkpoints.LoadCheckpoint("middle"));
        Assert.Equal("start", Checkpoints.GetCurrentNodeId());
    }
}
