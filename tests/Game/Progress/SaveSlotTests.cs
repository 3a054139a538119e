/*
 * Drives saving and loading through the running game: menu taps and direct DataManager calls
 * write, list and load slots, and the tests read back the score, the slot labels or the return
 * value. Slots are JSON files under Saves in the game's data folder, so a test can plant a damaged
 * or misplaced one before loading. The last two tests turn to the content tables and the game
 * state. Each test builds and disposes its own TestGame, and no fields are shared.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.Models;
using static VideoGameFramework.Models.VariablePersistenceType;

namespace VideoGameFramework.Tests.Game.Progress;

public sealed class SaveSlotTests
{
    [Fact]
    public void A_chosen_slot_outlasts_start_up_and_entering_and_leaves_the_rest_alone()
    {
        var story = CheckpointTests.ThreeStops();
        story.Data.variables.Add(new() { name = "trust", type = VariableType.Integer, defaultValue = "0", persistenceType = Accumulative });
        using var game = TestGame.AtMenu(story.Pack()).Tap("new-game-button").Tap("chapters-button").Tap("one");
        // The save falls at "middle", when the score is 1. Tapping "second" then raises it to 11,
        // which the "late" checkpoint keeps, so a loaded slot must show 1 again while that
        // checkpoint still gives 11.
        game.Tap("first").Watch("middle").Tap("save-button").Tap("second").Watch("late");
        VariableManager.Instance.SetVariable("trust", 5);

        game.Restart().Tap("continue-button").Tap("存档 auto").See("chapters-button");
        // trust became 5 after the save and still reads 5, because loading a slot does not roll
        // back an accumulative value.
        Assert.Equal((1, 5), (TestStory.Score, VariableManager.Instance.GetVariable("trust")));
        game.Tap("chapters-button").Tap("one").Watch("start");
        Assert.Equal(1, TestStory.Score);

        game.KillAndRestart().Tap("new-game-button").Tap("chapters-button").Tap("one").Watch("start");
        Assert.Equal(1, TestStory.Score);
        CheckpointManager.Instance.LoadCheckpoint("late");
        Assert.Equal(11, TestStory.Score);
    }

    [Fact]
    public void The_menu_lists_the_readable_slots_newest_first_and_once()
    {
        using var game = TestGame.AtMenu();
        // The offsets decide the order: 08:00 at -02:00 is 10:00 UTC, ahead of 09:00 and 08:07. A
        // null node is labelled 新游戏 and an unknown one 未知位置, while the truncated file is logged
        // and left out.
        game.Data.Write("Saves/old.json", """{"currentVideoNodeId":null,"timestamp":"2024-03-05T08:07:09+00:00"}""");
        game.Data.Write("Saves/new.json", """{"currentVideoNodeId":"bridge","timestamp":"2024-03-05T08:00:00-02:00"}""");
        game.Data.Write("Saves/odd.json", """{"currentVideoNodeId":"nowhere","timestamp":"2024-03-05T09:00:00.5Z"}""");
        game.Data.Write("Saves/cut.json", """{"currentVideoNodeId":"bri""");

        // The list is opened twice because rows left over from the first visit would show up as
        // duplicates.
        game.Tap("continue-button").Tap("load-back-button").Tap("continue-button")
            .Logged($"Error loading save slot {game.Data["Saves/cut.json"]}: ");

        Assert.Equal(
            ["存档 new - 2024/03/05 10:00:00", "当前视频: bridge", "存档 odd - 2024/03/05 09:00:00", "未知位置", "存档 old - 2024/03/05 08:07:09", "新游戏"],
            game.World.Root.Find<ScrollView>("save-slots-container")!.Content.FindAll<Label>().Select(label => label.Text));
    }

    /// <summary>
    /// The first four rows hold nothing usable, so the 3 set beforehand stays. The last one
    /// replaces what is in memory: the array in one_score is skipped and two_score gives 4, where
    /// keeping the old 3 would read 7.
    /// </summary>
    [Theory]
    [InlineData(null, 3)]
    [InlineData("null", 3)]
    [InlineData("""{"variables":null}""", 3)]
    [InlineData("""{"variables":[1]}""", 3)]
    [InlineData("""{"variables":{"one_score":[1],"two_score":4,"one_ghost":null,"plain":1}}""", 4)]
    public void Of_a_damaged_slot_only_what_is_sound_is_taken(string? text, int score)
    {
        using var game = TestGame.AtHome(CheckpointTests.ThreeStops().Pack());
        VariableManager.Instance.SetVariable("score", 3);
        if (text is not null)
            game.Data.Write("Saves/slot.json", text);

        DataManager.Instance.LoadGame("slot");

        Assert.Equal(score, TestStory.Score);
    }

    [Fact]
    public void A_save_that_fails_says_so_and_keeps_the_earlier_one()
    {
        using var game = TestGame.AtHome();
        Assert.True(DataManager.Instance.SaveAutoSlot(new VideoNode { nodeId = "dock" }));
        // A directory sitting at the temporary file's path makes the second save fail, and
        // auto.json must still hold "dock".
        Directory.CreateDirectory(game.Data["Saves/auto.json.tmp"]);

        Assert.False(DataManager.Instance.SaveAutoSlot(new VideoNode { nodeId = "bridge" }));

        Assert.Equal("dock", DataManager.Instance.GetAllSaveSlots().Single().currentVideoNodeId);
    }

    [Fact]
    public void A_slot_name_cannot_lead_out_of_the_folder()
    {
        using var game = TestGame.AtHome(CheckpointTests.ThreeStops().Pack());
        game.Data.Write("outside.json", """{"variables":{"one_score":9}}""");

        // One name is relative and one absolute. Both omit ".json", as slot names do, and would
        // bring in the planted 9 if followed.
        foreach (var name in new[] { "../outside", game.Data["outside"] })
        {
            DataManager.Instance.LoadGame(name);
            Assert.False(DataManager.Instance.SaveGame(name));
        }

        Assert.Equal(0, TestStory.Score);
    }

    [Fact]
    public void A_bad_video_table_leaves_the_choice_table_unread()
    {
        var content = TestContent.Sample();
        content.Folder.Write("GameData/VideoNodes.json", "[{");
        using var game = new TestGame(content);

        // Reading stops at the first broken table, hence a null choice and one error rather than
        // two.
        Assert.Null(DataManager.Instance.GetChoiceNode("row"));
        Assert.Single(game.Log.Errors);
    }

    [Fact]
    public void The_game_state_offers_the_open_choices_and_stops_time_while_paused()
    {
        using var game = TestGame.AtHome();
        var state = GameStateManager.Instance;
        state.SetCurrentVideoNode(DataManager.Instance.GetVideoNode("bridge"));
        state.SetGameState(GameStateManager.GameState.ShowingChoices);
        Assert.Equal(["row", "answer"], state.GetAvailableChoices().Select(choice => choice.nodeId));

        state.SetGameState(GameStateManager.GameState.Paused);
        Assert.Equal((0, 0), (game.World.Time.Scale, state.GetAvailableChoices().Count));
        // The choice is made while still paused: it sets time running again and applies its
        // effect.
        state.MakeChoice(DataManager.Instance.GetChoiceNode("row"));
        Assert.Equal((1, 1), (game.World.Time.Scale, VariableManager.Instance.GetVariable("胆量")));
    }
}
