/*
 * Checks the checkpoint panel: returning to an earlier checkpoint and its stamina cost, the order
 * of the cards and their pictures. Most panel tests start from AtMiddle, which plays the
 * three-stop story to its second checkpoint, and open the panel by button or Tab. The ordering
 * tests need no game and call CheckpointOrder on a bare StoryData.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.Models;
using VideoGameFramework.UI;
using VideoGameFramework.Views;

namespace VideoGameFramework.Tests.Game.Progress;

public sealed class CheckpointPanelTests
{
    [Fact]
    public void A_return_is_charged_once_and_stored_in_the_frame_of_its_cost()
    {
        using var game = AtMiddle().Tap("checkpoints-button").Tap("middle > use-button").See("需要消耗 20 点体力");

        // Killed straight after the confirmation: the charge (100 to 80) and the new position must
        // both be stored by then, or a player could lose one without the other.
        game.Tap("confirm-button").KillAndRestart().See("80/100").Tap("chapters-button").Tap("one").Watch("middle");

        // The double tap must charge once, so 80 becomes 60 and not 40.
        game.Key(Key.Tab).Tap("middle > use-button").DoubleTap("confirm-button").Gone("checkpoints").Watch("middle").See("60/100");
    }

    [Theory]
    [InlineData("start", "确定要重置到章节起始点吗？")]
    [InlineData("middle", "当前体力不足，只能重置到章节起始点。")]
    public void With_too_little_stamina_every_card_leads_to_the_start_for_free(string card, string question)
    {
        using var game = AtMiddle();
        // Leaves 100 - 81 = 19, one short of the 20 that a return costs.
        StaminaManager.Instance!.ConsumeStamina(81);

        game.Key(Key.Tab).Tap($"{card} > use-button").See(question).Tap("confirm-button").Watch("start").See("19/100");

        // The score was 1 at middle; 0 shows that the variables went back to the start along with
        // the clip.
        Assert.Equal(0, TestStory.Score);
    }

    [Fact]
    public void Looking_and_cancelling_costs_nothing_and_the_clip_goes_on_where_it_was()
    {
        using var game = AtMiddle().Wait(0.5).Key(Key.Tab).See("late > 尚未到达");
        // Read with the panel already open. Three seconds pass before it closes, so a match within
        // 0.1 means that the clip was held meanwhile.
        var position = game.StoryVideo.Position;

        Assert.False(game.CanTap("late > use-button"));
        game.Tap("middle > use-button").Tap("cancel-button").Wait(3).Tap("close-button").See("100/100");

        Assert.True(game.StoryVideo.IsPlaying);
        Assert.Equal(position, game.StoryVideo.Position, tolerance: 0.1);
    }

    [Fact]
    public void A_return_that_fails_charges_nothing_and_leaves_the_story_playable()
    {
        using var game = AtMiddle();
        // Without its player the manager cannot load a checkpoint, which makes the confirmed
        // return fail.
        CheckpointManager.Instance.storyPlayer = null;

        game.Key(Key.Tab).Tap("middle > use-button").Tap("confirm-button").Tap("close-button").Watch("middle").See("100/100");
    }

    /// <summary>
    /// Ids that are numbers sort by value, so 2 comes before 10. In the last case nothing leads to
    /// z, so it precedes y and then a, which follow its links although a sorts first by id.
    /// </summary>
    [Theory]
    [InlineData("10 2 s", "s 2 10")]
    [InlineData("b a s", "s a b")]
    [InlineData("s a z>y y>a", "s z y a")]
    public void Cards_follow_the_story_and_else_their_ids(string nodes, string order)
    {
        var story = new StoryData { startNodeId = "s", videoNodes = [.. nodes.Split(' ').Select(Checkpoint)] };

        Assert.Equal(order.Split(' '), CheckpointOrder.Of(story).Select(node => node.nodeId));
    }

    [Fact]
    public void A_long_loop_of_checkpoints_is_listed_whole()
    {
        // The last id links back to 0, so a walk that did not remember where it had been would not
        // end. Starting at 7 also shows that the list begins at the start node.
        var loop = Enumerable.Range(0, 60).Select(i => Checkpoint($"{i}>{(i + 1) % 60}"));
        var story = new StoryData { startNodeId = "7", videoNodes = [.. loop] };

        var cards = CheckpointOrder.Of(story);

        Assert.Equal(("7", 60), (cards[0].nodeId, cards.Distinct().Count()));
    }

    [Fact]
    public void A_card_without_a_picture_takes_one_from_its_clip_and_leaves_nothing_behind()
    {
        // One card for each way to get a picture: start names one, middle takes a frame from its
        // clip, late has an unplayable file and lost has none.
        var story = CheckpointTests.ThreeStops()
            .Clip("lost", shape: clip => (clip.IsCheckpoint, clip.videoClipPath) = (true, "nowhere.mp4"));
        story.Content.Put("late.mp4", "broken").Picture("still");
        story.Data.videoNodes[0].thumbnailPath = "still";
        using var game = story.Play();
        // The running story holds a decoder and surfaces of its own, so the check is against this
        // count and not against zero.
        var before = (game.Video.Decoders.Count, game.Video.Surfaces.Count);

        game.Key(Key.Tab).Wait(0.5).Logged("[THUMBNAIL] 视频文件加载失败: nowhere");
        var pictures = game.World.Root.FindAll<CheckpointItem>().ToDictionary(card => card.Owner.Name, card => card.thumbnailImage!.Sprite);
        Assert.True(pictures["start"] is FakePicture { Name: "still" } && pictures["middle"] is FakePicture { Name: "read back" });
        Assert.Null(pictures["late"]);

        // The panel is open here, so the first Tab closes it and the second reopens it. Staying
        // open for 0 to 9 frames makes the next close hit picture loading at different stages.
        for (var frames = 0; frames < 50; frames++)
            game.Key(Key.Tab).Key(Key.Tab).Frames(frames % 10);
        game.Key(Key.Tab);
        Assert.Equal(before, (game.Video.Decoders.Count, game.Video.Surfaces.Count));
    }

    private static TestGame AtMiddle() => CheckpointTests.ThreeStops().Play().Tap("first").Watch("middle");

    /// <param name="link">"id", or "id>next".</param>
    private static VideoNode Checkpoint(string link) =>
        new() { nodeId = link.Split('>')[0], nextNodeIds = [.. link.Split('>').Skip(1)], IsCheckpoint = true };
}
