/*
 * Checks the story's data classes without playing a story: how JSON fills and writes them, when a
 * node counts as available, and what validation accepts and logs. The JSON tests work on plain
 * objects, while the others first create a TestGame, because they need its VariableManager or its
 * log.
 */
using VideoGameFramework.Managers;
using VideoGameFramework.Models;

namespace VideoGameFramework.Tests.Game.Story;

public sealed class StoryGraphTests
{
    [Fact]
    public void Keys_that_are_missing_or_null_leave_each_kind_its_defaults()
    {
        // Null entries are dropped from lists: nextNodeIds keeps just "a", and three video entries
        // become two. A null list or subtitles object becomes an empty one, and an unknown key is
        // ignored.
        var story = Json.Read<StoryData>("""
            {"videoNodes":[{"isCheckpoint":true,"subtitles":null,"nextNodeIds":[null,"a"]},null,{"unknown":1}],
             "choiceNodes":[{}],"cardNodes":[{"effects":[{}]}],"bgmNodes":[{}],"variables":null}
            """)!;

        Assert.True(story is { version: "1.0", startNodeId: "", variables: [] });
        Assert.True(story.videoNodes is [{ IsCheckpoint: true, nextNodeIds: ["a"] }, _]);
        Assert.True(story.videoNodes[0] is { volume: 1, waitForSubtitles: true, showWhenUnavailable: true, subtitles.subtitles: [] });
        Assert.True(story.choiceNodes[0] is { appearTime: -1, showWhenUnavailable: false, isRewardAd: true, title: "选择节点" });
        Assert.True(story.cardNodes[0] is { fanAngle: 30, cardSize: { X: 200, Y: 300 }, showWhenUnavailable: true });
        Assert.True(story.cardNodes[0].effects[0].persistenceType == VariablePersistenceType.Accumulative);
        // Nodes read without an id each get their own, so that they can be told apart.
        Assert.NotEqual(story.videoNodes[0].nodeId, story.videoNodes[1].nodeId);
    }

    /// <summary>
    /// The whole text is compared, so key order counts. A raw string cannot begin with a quote,
    /// hence the leading space in the second piece, which TrimStart removes from that piece alone.
    /// </summary>
    [Fact]
    public void A_node_is_written_with_its_base_fields_first() => Assert.Equal(
        """{"nodeId":"m","nodeName":"","nextNodeIds":[],"isActive":true,"position":{"x":0,"y":0},"title":"BGM节点","isCheckpoint":true,"""
        + """ "audioClipPath":"","volume":1,"isLoop":false,"fadeInTime":0,"fadeOutTime":0,"autoFadeOut":false}""".TrimStart(),
        Json.Write(new BGMNode { nodeId = "m", IsCheckpoint = true }));

    [Fact]
    public void An_inactive_choice_or_card_is_never_available_but_a_clip_is()
    {
        using var game = new TestGame();

        Assert.False(new ChoiceNode { isActive = false }.CheckConditions(VariableManager.Instance));
        Assert.False(new CardNode { isActive = false }.CheckConditions(VariableManager.Instance));
        Assert.True(new VideoNode { isActive = false }.CheckConditions(VariableManager.Instance));
    }

    [Fact]
    public void Validation_names_what_a_node_lacks()
    {
        using var game = new TestGame();
        BaseNode[] invalid = [new VideoNode { nodeId = "v" }, new CardNode { nodeId = "c" }, new ChoiceNode { isActive = false }];

        // The inactive choice is invalid without a log line, whereas the memory node below is
        // valid and still logs one. That is how four nodes give three lines.
        Assert.DoesNotContain(invalid, node => node.Validate());
        Assert.True(new VideoNode { nodeId = "m", videoClipPath = "clip", isMemory = true }.Validate());
        Assert.Equal(["视频节点 v 未设置视频路径", "卡牌节点 c 未设置卡牌图片路径", "回忆节点 m 未设置回忆ID或名称"], game.Log.Lines);
    }
}
