/*
 * Builds small stories with TestStory, plays them in a TestGame and checks which clips were
 * opened, what is heard, scored, logged or sent, and where the player ends up. A clip or choice
 * names its successors as one string split at spaces, and their order there matters. Calls on the
 * game chain, and a wait such as Watch, See or Gone has to come before an assertion about what it
 * waits for. The managers are reached through static instances, so they are read while the test's
 * game is alive.
 */
using System.Text.Json.Nodes;
using VideoGameFramework.Managers;
using VideoGameFramework.Models;
using static VideoGameFramework.Tests.Support.TestStory;

namespace VideoGameFramework.Tests.Game.Story;

/// <summary>From entering a chapter, through its clips, to the ways out of it.</summary>
public sealed class StoryFlowTests
{
    [Fact]
    public void Entering_starts_the_clip_once_and_the_story_played_before_changes_nothing()
    {
        var present = new VariableEffect { variableName = "gifts", operation = VariableEffectOperation.Add, value = "1" };
        using var game = new TestStory()
            .Clip("start", "gift", start => (start.autoPlayNext, start.IsCheckpoint) = (true, true))
            .Clip("gift", shape: gift => gift.effects = [present])
            .Play().Watch("gift");

        // The extra second gives a doubled opening of start time to appear in the list, yet is too
        // short for start to end and lead on to gift again.
        game.Tap("leave-button").Gone("story").Tap("one").Watch("start").Wait(1);

        Assert.Equal(["start", "gift", "start"], game.Video.Opened);
        Assert.Equal(1, VariableManager.Instance.GetVariable("gifts"));
    }

    [Fact]
    public void Switching_the_player_on_shows_its_clip_again_without_its_effects()
    {
        using var game = new TestStory().Clip("start", shape: start => start.effects = Adds(1)).Play();

        game.Player.Owner.IsActive = false;
        // A frame passes while the player is off, so that it goes through a real off state before
        // it is switched on.
        game.Frames(1).Player.Owner.IsActive = true;

        // Two openings but one point: the clip is opened again, while its Adds(1) counts for the
        // first opening alone.
        Assert.Equal((2, 1), (game.Watch("start").TimesOpened("start"), Score));
    }

    [Fact]
    public void Between_clips_the_last_picture_stays_and_nothing_shows_through()
    {
        using var game = new TestStory()
            .Clip("start", "ask", start => start.autoPlayNext = true).Clip("ask", "go").Choice("go", "last").Clip("last")
            .Play().Frames(1);
        var display = game.Player.videoDisplay!;

        // Both waits also end at a gap, so they look for one all the while and not just at the
        // end. If the second stops at a gap, the assertion below still sees it.
        game.Until(() => HasGap() || game.CanTap("go")).Tap("go").Until(() => HasGap() || game.StoryVideo.IsPlaying);

        Assert.False(HasGap());
        Assert.Equal(["last"], game.Video.Playing);

        // A gap is a display that is off screen, a picture with no pixels to read back, or the
        // home screen's button showing through.
        bool HasGap() => !display.IsOnScreen || display.Texture?.ReadBack() is null || game.Shows("home-button");
    }

    [Theory]
    [InlineData(0, "low")]
    [InlineData(-1, "high")]
    [InlineData(9, "high")]
    public void Playing_on_takes_the_first_open_clip_or_else_the_first(int score, string expected)
    {
        // start adds the score before the next clip is picked; high needs 5 and low needs 0. A
        // score of 0 opens low alone. With -1 neither is open, so high plays as the first one
        // listed. With 9 both are open and the first wins again.
        using var game = new TestStory()
            .Clip("start", "theme high low", start => (start.autoPlayNext, start.effects) = (true, Adds(score))).Cue("theme")
            .Clip("high", shape: high => high.conditions = Needs(5)).Clip("low", shape: low => low.conditions = Needs(0))
            .Play().Watch(expected);

        // theme heads the successor list, yet it is played as music beside the clip and does not
        // take the clip's turn.
        Assert.Equal(["theme"], game.Audio.Playing.Select(voice => voice.Name));
    }

    [Fact]
    public void A_loop_offers_its_options_once_for_each_request()
    {
        using var game = new TestStory()
            .Clip("hub", "again", hub => (hub.loop, hub.IsCheckpoint) = (true, true))
            .Choice("again", "hub", again => again.effects = Adds(1))
            .Play().See("again");
        // Both are taken before the clip repeats: the button object itself, to tell it from a new
        // one with the same text, and the number of saves logged so far.
        var (button, saves) = (game.Player.choicesContainer!.Children[0], game.Log.Count("保存检查点"));

        // Three more rounds of the clip. Offering the options afresh would destroy the button, and
        // treating the checkpoint as newly reached would log another save.
        game.Wait(3 * ClipSeconds);
        Assert.Equal((false, saves), (button.IsDestroyed, game.Log.Count("保存检查点")));

        // Waiting for the button to go makes sure that the second tap hits a newly offered one.
        // After three rounds and two taps the hub still counts two openings, so looping adds none.
        game.Tap("again").Gone("again").Tap("again");
        Assert.Equal((2, 1), (Score, game.TimesOpened("hub")));
    }

    [Fact]
    public void Music_ends_at_the_nodes_its_cue_names_and_when_the_chapter_is_left()
    {
        // theme names silent as the node that ends it, so it has to last through quiet. finale
        // names no such node and is left for the chapter's exit to stop.
        using var game = new TestStory()
            .Clip("start", "theme quiet", start => start.autoPlayNext = true).Cue("theme", "silent")
            .Clip("quiet", "silent").Clip("silent", "finale last").Cue("finale").Clip("last")
            .Play().Tap("silent");
        // The music outlives the tap that leads to silent and is gone 0.6 seconds later, so it
        // ends after a short delay and not at once.
        Assert.Contains(game.Audio.Playing, voice => voice.Name == "theme");
        Assert.Empty(game.Wait(0.6).Audio.Playing);

        // last is offered once silent has ended, and by then finale, listed before it, is playing.
        game.See("last").Tap("leave-button");
        Assert.Contains(game.Audio.Playing, voice => voice.Name == "finale");
        Assert.Empty(game.Wait(0.6).Audio.Playing);
        Assert.Empty(game.Video.Surfaces);
    }

    [Fact]
    public void A_dead_point_is_reported_and_cancelling_leads_back_to_the_chapters()
    {
        using var server = new AnalyticsServer();
        var story = new TestStory()
            .Clip("start", "pit", start => (start.autoPlayNext, start.IsCheckpoint) = (true, true))
            .Clip("pit", shape: pit => pit.isDeadpoint = true);
        // The address has to be in the content before Play starts a game from it.
        story.Content.Setting("analyticsUrl", server.Http.Url);
        // Tab is pressed while the dead point's question is open; its cancel button must still
        // work afterwards.
        using var game = story.Play().See("看起来你进入了迷津断片").Key(Key.Tab);

        game.Tap("cancel-button").Gone("story").Tap("one").Watch("start");

        foreach (var (name, nodeId) in new[] { ("checkpoint_reached", "start"), ("deadpoint_reached", "pit") })
        {
            // start has been entered a second time by now, but its checkpoint is still reported
            // once. The timestamp is in UTC with seven decimals.
            var value = Assert.Single(server.ValuesOf(name));
            Assert.Matches($$"""^\{"node_id":"{{nodeId}}","chapter_id":"one","timestamp":"\d{4}-\d\d-\d\dT[\d:]{8}\.\d{7}Z"\}$""", value);
        }
    }

    [Fact]
    public void A_chapters_end_unlocks_the_next_which_has_its_subtitles_and_options()
    {
        using var game = new TestStory()
            .Clip("start", "end", start => start.subtitles.subtitles = [new() { text = "hello", duration = 1 }])
            .Clip("end", shape: end => end.isEndpoint = true)
            .Play();
        var completed = new List<string>();
        // Subscribed before end is tapped, since the first chapter's completion would otherwise be
        // missed.
        game.Player.OnChapterComplete += chapter => completed.Add(chapter.chapterId);

        // Chapter two is expected to show the same hello and end as chapter one, which proves that
        // subtitles and options still work after a chapter has been completed.
        game.Tap("end").Gone("story").Tap("two").See("hello").Tap("end").Gone("story");

        Assert.Equal(["one", "two"], completed);
    }

    [Theory]
    [InlineData("Resources/start.mp4", "start")]
    [InlineData("content/Resources/start.mp4", "start")]
    [InlineData("http://127.0.0.1/web.mp4", "web")]
    public void A_clip_is_found_by_its_path_as_authoring_tools_write_it(string path, string opened)
    {
        // The expected name is the file's name without folder or extension, so both Resources
        // paths open start and the web address opens web.
        using var game = new TestStory().Clip("start", shape: start => start.videoClipPath = path).Play();

        Assert.Equal([opened], game.Video.Opened);
    }

    [Theory]
    [InlineData("missing", "【视频循环】无法加载视频：missing")]
    [InlineData("broken", "视频播放错误：")]
    [InlineData("nowhere", "【变量效果】未找到目标节点：nowhere")]
    public void A_story_that_breaks_off_can_still_be_left(string next, string error)
    {
        var story = new TestStory().Clip("start", next, start => start.autoPlayNext = true)
            .Clip("missing", shape: clip => clip.videoClipPath = "missing.mp4").Clip("broken");
        // Damages the content after the clips are declared: broken gets bytes that are no video
        // and the file of missing is removed. The third row needs no damage, because nowhere names
        // no node.
        File.Delete(story.Content.Put("broken.mp4", "?").Folder["Resources/missing.mp4"]);
        using var game = story.Play().Logged(error);

        // Pausing and resuming when no clip can play must neither throw nor block the way out, and
        // the chapter must start normally when it is entered again.
        game.Player.PauseStory();
        game.Player.ResumeStory();
        game.Wait(3).Tap("leave-button").Tap("one").Watch("start");
    }

    [Theory]
    [InlineData("", "故事数据路径为空")]
    [InlineData("absent.json", "absent")]
    [InlineData("../settings.json", "找不到故事文件")]
    [InlineData("nothing", "故事数据解析失败")]
    [InlineData("""{"videoNodes":[{"nodeId":""", "加载故事数据时发生错误")]
    [InlineData("""{"videoNodes":7}""", "加载故事数据时发生错误")]
    [InlineData("""{"videoNodes":[null],"variables":null}""", "未设置起始节点")]
    [InlineData("""{"startNodeId":"ask","choiceNodes":[{"nodeId":"ask"}]}""", "起始节点也无法找到：ask")]
    public void A_story_that_cannot_be_loaded_costs_a_log_line(string source, string error)
    {
        // The file nothing holds the JSON word null, which parses but yields no story. Sources
        // that begin with a brace are passed as the story's text itself. The last one names a
        // start that exists as a choice, which is not accepted as a start.
        using var game = TestGame.AtHome(new TestContent().Text("nothing", "null").Setting("title", "secret"));

        game.Player.LoadStoryData(source);

        Assert.Contains(game.Log.Errors, line => line.Contains(error));
        Assert.Null(game.Player.CurrentNodeId);
    }

    [Fact]
    public void A_story_outside_any_chapter_plays_at_once_and_seeds_only_absent_store_entries()
    {
        var story = new TestStory().Clip("start");
        story.Data.variables = [new() { name = "fresh", usePrefs = true, defaultValue = "a" }, new() { name = "kept", usePrefs = true }];
        using var game = TestGame.AtHome(story.Content.Text("ChapterList", "{}").Text("loose", Json.Write(story.Data)));
        // Stored before the story is loaded, so that kept counts as present and its 4 survives,
        // while fresh is absent and takes its default.
        game.Store.SetInt("kept", 4);

        // No chapter opens the player here, so it is switched on by hand. Switching on and loading
        // must together open the clip once.
        game.Player.Owner.IsActive = true;
        game.Player.LoadStoryData("loose.json");

        Assert.Equal(1, game.Watch("start").Wait(1).TimesOpened("start"));
        Assert.Equal(("a", 4), (game.Store.GetString("fresh"), game.Store.GetInt("kept")));
    }

    [Fact]
    public void The_save_button_writes_the_clip_that_is_playing()
    {
        // Waiting for the saved notice keeps the file from being read before it is written.
        using var game = new TestStory().Clip("start").Play().Tap("save-button").See("已存档");

        Assert.Equal("start", (string?)JsonNode.Parse(File.ReadAllText(game.Data["Saves/auto.json"]))!["currentVideoNodeId"]);
    }
}
