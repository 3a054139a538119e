/*
 * Checks what can be tapped or seen as the story's screen changes: while panels, dialogs and title
 * cards come and go, and when there are many options. The tests aim at the short moments after
 * such a change, when a click meant for the old picture could hit the new one, so the lengths of
 * their waits matter.
 */
using VideoGameFramework.Managers;

namespace VideoGameFramework.Tests.Game.Story;

/// <summary>The story's screen: the ways into and out of it, and the room for its options.</summary>
public sealed class StoryScreenTests
{
    [Theory]
    [InlineData("checkpoints-button")]
    [InlineData("variables-button")]
    [InlineData("shop-button")]
    public void A_double_click_that_closes_a_panel_does_not_leave_the_chapter(string opener)
    {
        using var game = Story().Play().Tap(opener).Wait(1);
        // Read while the panel is open, because its button has no place to tap once it has closed.
        var spot = game.Driver.PointToTap("close-button")!.Value;

        // The second click comes 0.15 seconds after the pause ends, at the same spot, where it
        // meets whatever the panel had covered.
        game.Tap("close-button").Until(() => !game.Player.IsPaused).Wait(0.15).Driver.TapAt(spot);

        Assert.True(game.Wait(1).Shows("story"));
    }

    [Fact]
    public void A_double_click_that_leaves_the_chapter_stops_at_the_chapter_cards()
    {
        using var game = Story().Play().DoubleTap("leave-button").Wait(1);

        Assert.True(game.CanTap("one"));
    }

    [Fact]
    public void A_dialog_cannot_be_answered_by_a_click_that_was_meant_for_what_it_covers()
    {
        using var game = Story().Play();

        UIManager.Instance!.ShowDialog()!.Show(message: "?");

        // After 0.1 seconds the dialog already blocks the button beneath it but does not yet take
        // an answer itself. The tap below succeeds once it does.
        Assert.False(game.Wait(0.1).CanTap("confirm-button") || game.CanTap("leave-button"));
        game.Tap("confirm-button").Gone("dialog");
    }

    [Fact]
    public void The_chapters_name_is_shown_until_its_first_picture_and_not_between_clips()
    {
        const string Title = "title-card > One";
        using var game = Story().Enter().See(Title).Watch("start").Gone(Title);

        // Stops at whichever comes first, so a title that shows only briefly between the clips is
        // still there for the assertion.
        game.Until(() => game.Shows(Title) || game.Video.Playing.Contains("next"));

        Assert.False(game.Shows(Title));
    }

    [Fact]
    public void Every_option_of_a_long_list_can_be_tapped()
    {
        // The second argument is a count, so the ids run from choice10 to choice21.
        var ids = Enumerable.Range(10, 12).Select(number => $"choice{number}").ToList();
        var story = new TestStory().Clip("start", string.Join(' ', ids));
        ids.ForEach(id => story.Choice(id));

        using var game = story.Play().See(ids[^1]).Wait(1);

        Assert.All(ids, id => Assert.True(game.CanTap(id)));
    }

    private static TestStory Story() => new TestStory().Clip("start", "next", start => start.autoPlayNext = true).Clip("next");
}
