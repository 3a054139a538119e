/*
 * Checks which successors of a clip are offered as options, when they appear, and what a tap on
 * them does. Each test builds a story whose start clip leads to the nodes in question, plays it
 * and reads the options on screen or the score. Effects are given in different powers of ten where
 * several may apply, so the score tells which did and how often. The last test uses
 * ChoiceNodeHandler by itself, with a callback in place of the player.
 */
using VideoGameFramework.Controllers;
using VideoGameFramework.Models;
using static VideoGameFramework.Tests.Support.TestStory;

namespace VideoGameFramework.Tests.Game.Story;

public sealed class StoryOptionTests
{
    [Theory]
    [InlineData("theme ask card clip", "ask")]
    [InlineData("ask hidden retired locked", "ask locked")]
    [InlineData("retired card clip", "")]
    [InlineData("theme clip shut secret nowhere", "clip shut nowhere")]
    public void Choices_come_before_cards_and_cards_before_buttons(string next, string options)
    {
        // Row one offers ask alone, since a choice keeps the card and the clip back. In row two,
        // hidden fails its condition and retired is inactive, but locked asks to be shown anyway.
        // In row three the sole choice is inactive, so the card gets its turn. Row four has
        // neither, so clips become buttons: shut is shown although closed, secret is not, and
        // nowhere gets a button without having a node.
        using var game = new TestStory().Clip("start", next).Cue("theme").Card("card").Clip("clip")
            .Clip("shut", shape: clip => clip.conditions = Needs(1))
            .Clip("secret", shape: clip => (clip.conditions, clip.showWhenUnavailable) = (Needs(1), false))
            .Choice("ask").Choice("retired", shape: choice => choice.isActive = false)
            .Choice("hidden", shape: choice => choice.conditions = Needs(1))
            .Choice("locked", shape: choice => (choice.conditions, choice.showWhenUnavailable) = (Needs(1), true))
            .Play().Wait(ClipSeconds + 1);

        Assert.Equal(options, string.Join(' ', game.Options));
        Assert.Equal(options.Length == 0, game.Shows("card"));
        // Both are shown as options while their conditions fail, but neither may react to a tap.
        Assert.False(game.CanTap("locked") || game.CanTap("shut"));
    }

    [Fact]
    public void An_unavailable_choice_says_what_it_needs()
    {
        // The second condition sets no comparison and is printed with an equals sign. Both are
        // unmet, so both are listed, in this order.
        List<VariableCondition> conditions = [.. Needs(3), new() { variableName = "key", value = "true" }];
        using var game = new TestStory().Clip("start", "door")
            .Choice("door", shape: door => (door.conditions, door.showWhenUnavailable) = (conditions, true))
            .Play().See("door");

        Assert.Contains("door\n<color=red>需score≥3\n需key=true</color>", game.TextOnScreen);
    }

    [Fact]
    public void A_double_tap_takes_neither_the_choice_twice_nor_the_one_that_appears_in_its_place()
    {
        // The score's digits show what was taken: 2 would mean first was taken twice, and 11 that
        // the second tap fell through to second. At the end, 111 means once each.
        using var game = new TestStory().Clip("start", "first")
            .Choice("first", "second", first => first.effects = Adds(1)).Choice("second", "last", second => second.effects = Adds(10))
            .Clip("last", shape: last => last.effects = Adds(100))
            .Play().DoubleTap("first");
        Assert.Equal(1, Score);

        game.DoubleTap("second").Watch("last");
        Assert.Equal(111, Score);
    }

    [Fact]
    public void A_choice_that_leads_nowhere_comes_again_under_its_description()
    {
        // knock has no successor, so a tap has to bring it back, now under its description,
        // instead of leaving the player with nothing to tap.
        using var game = new TestStory().Clip("start", "knock").Choice("knock", shape: knock => knock.description = "Nobody answers.")
            .Play().Tap("knock").See("Nobody answers.").Tap("knock").Wait(1);

        Assert.False(game.CanTap("Nobody answers."));
    }

    [Fact]
    public void A_video_buttons_tap_removes_the_buttons()
    {
        // The second tap lands after the first has chosen left; with the buttons still there it
        // could add another point.
        using var game = new TestStory().Clip("start", "left right").Clip("left", shape: left => left.effects = Adds(1)).Clip("right")
            .Play().DoubleTap("left").Watch("left");

        Assert.Empty(game.Options);
        Assert.Equal(1, Score);
    }

    [Fact]
    public void An_untaken_timed_choice_is_alone_and_goes_when_the_next_clip_starts()
    {
        // hidden falls due at 0.2 seconds and fails its condition; steer and brake fall due at 1.
        // At 0.9 there is thus no option, but one failed check in the log, which shows that hidden
        // is not checked again in each frame.
        using var game = new TestStory().Clip("start", "crash hidden steer brake", start => start.autoPlayNext = true).Clip("crash")
            .Choice("hidden", shape: hidden => (hidden.appearTime, hidden.conditions) = (0.2f, Needs(1)))
            .Choice("steer", shape: steer => steer.appearTime = 1).Choice("brake", shape: brake => brake.appearTime = 1)
            .Play().Wait(0.9);
        Assert.Empty(game.Options);
        Assert.Equal(1, game.Log.Count("【条件检查失败】"));

        // steer and brake are due at the same moment, and the first one listed is offered alone.
        Assert.Equal(["steer"], game.Wait(0.5).Options);
        Assert.Empty(game.Watch("crash").Options);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Once_a_timed_choice_is_taken_its_clip_has_no_more_say(bool playsOn, bool isDeadpoint)
    {
        // Two clip lengths carry the test well past the end of start. Whether that end would play
        // crash, raise the dead point or offer options, it must do nothing, because the player has
        // already moved on to the card.
        using var game = new TestStory()
            .Clip("start", "crash steer", start => (start.autoPlayNext, start.isDeadpoint) = (playsOn, isDeadpoint))
            .Choice("steer", "oar", steer => steer.appearTime = 0.5f).Card("oar", "safe").Clip("crash").Clip("safe")
            .Play().Tap("steer").Wait(2 * ClipSeconds);

        Assert.Empty(game.Options);
        Assert.Equal(["start", "safe"], game.Tap("oar").Watch("safe").Video.Opened);
    }

    [Fact]
    public void The_standalone_choice_handler_applies_the_effects_and_reports_the_next_node()
    {
        using var game = new TestStory().Clip("start").Play();
        string? reported = null;
        var handler = new ChoiceNodeHandler(game.World.Root.Add(new Canvas("document", 100).Column()), next => reported = next);

        // No node of this story is called after, so the handler is seen to report the id without
        // needing the node to exist.
        handler.HandleNode(new ChoiceNode { choiceText = "yes", description = "Well?", effects = Adds(2), nextNodeIds = ["after"] });
        game.See("Well?").Tap("yes");

        Assert.Equal((2, "after"), (Score, reported));
    }
}
