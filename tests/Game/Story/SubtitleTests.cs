/*
 * Checks when subtitle lines appear, how their voices behave and that neither delays or hurries
 * the story. Speaking builds a clip with the given lines followed by the choice go, so an offered
 * go marks the end of the clip. LineAt reads the label at a position in the clip.
 */
using VideoGameFramework.Models;

namespace VideoGameFramework.Tests.Game.Story;

public sealed class SubtitleTests
{
    [Fact]
    public void Lines_follow_the_clip_one_at_a_time_and_a_voice_is_not_talked_over()
    {
        using var game = Speaking(Line("first", 0.2f, 0.8f, "long"), Line("second", 0.7f, 0.8f, "other")).Play();

        // first covers 0.2 to 1.0 and second 0.7 to 1.5. At 0.9 both are due and first stays;
        // second follows at 1.1 and still ends at its own time, so 1.6 is empty.
        double[] times = [0.1, 0.3, 0.9, 1.1, 1.4, 1.6];
        Assert.Equal(["", "first", "first", "second", "second", ""], times.Select(seconds => LineAt(game, seconds)));
        Assert.Equal(["long"], game.Audio.Playing.Select(voice => voice.Name));
    }

    [Theory]
    [InlineData(1.5f, 30)]
    [InlineData(30, 1)]
    public void Lines_that_reach_past_the_clips_end_do_not_hold_it_up(float start, float duration)
    {
        // The first row's line would last until 31.5 seconds and the others start long after the
        // clip, yet go is offered 0.1 seconds after the clip's end.
        using var game = Speaking(Line("late", start, duration), Line("later", 60, 1)).Play().Wait(TestStory.ClipSeconds + 0.1);

        Assert.Equal(["go"], game.Options);
        Assert.False(game.Shows("late"));
    }

    [Fact]
    public void A_pause_during_the_last_line_does_not_move_the_story_on()
    {
        using var game = Speaking(Line("last words", 0.2f, 1)).Play().See("last words");

        game.Player.PauseStory();
        // The line leaves the screen during the pause, but the clip still has time to run. Hence
        // no option one second after resuming, and go later.
        game.Gone("last words").Wait(3).Player.ResumeStory();

        Assert.Empty(game.Wait(1).Options);
        game.See("go");
    }

    [Fact]
    public void With_subtitles_off_the_voice_is_still_heard()
    {
        using var game = Speaking(Line("hush", 0.2f, 1, "long")).Play();
        // Switched off before the line is due at 0.2 seconds.
        Preferences.ShowsSubtitles = false;

        Assert.Equal("", LineAt(game, 0.5));
        Assert.Contains("long", game.Audio.Started);
    }

    private static SubtitleData Line(string text, float start, float duration, string voice = "") =>
        new() { text = text, startTime = start, duration = duration, audioPath = voice };

    private static TestStory Speaking(params SubtitleData[] lines)
    {
        var story = new TestStory().Clip("start", "go", start => start.subtitles.subtitles = [.. lines]).Choice("go");
        story.Content.Sound("long").Sound("other");
        return story;
    }

    /// <summary>
    /// Waits for the clip's own position, not for elapsed time, so successive calls need rising
    /// values.
    /// </summary>
    private static string LineAt(TestGame game, double seconds) =>
        game.Until(() => game.StoryVideo.Position >= seconds).Player.subtitleContainer.Find<Label>()!.Text;
}
