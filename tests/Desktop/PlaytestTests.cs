/*
 * Checks the scripted playtests, from reading a script's lines to the exit of the game that plays
 * them. The first two tests start a game process with a script and look at its output, exit code
 * and pictures. The others work in the test's own process, on the driver that carries out steps
 * and on the parser.
 */
using VideoGameFramework.Playtest;

namespace VideoGameFramework.Tests.Desktop;

public class PlaytestTests
{
    [Fact]
    public void A_script_plays_to_its_quit_and_says_nothing()
    {
        using var game = new WindowGame();
        // Comment, blank line, indent and both kinds of line ending must be taken in stride. The
        // step after quit must not run, so one picture is left.
        var start = game.Start("# The menu\n\n  see new-game-button\r\nkey tab\nwait 0.1\nshot menu.png\nquit\nshot never.png");

        game.Finish(start);
        Assert.Empty(start.Lines);
        Assert.Equal([game.Shots["menu.png"]], Directory.GetFiles(game.Shots.Path, "*.png"));
    }

    [Fact]
    public void A_step_that_fails_prints_its_line_and_saves_a_picture()
    {
        using var game = new WindowGame();
        var start = game.Start("see new-game-button\nshot script-0.txt/menu.png\nshot never.png");

        Assert.Equal(1, start.WaitForExit());
        // The second step fails, so the third is not carried out, and the message repeats the step
        // with its line number.
        Assert.Equal("Line 2 failed: shot script-0.txt/menu.png", start.Lines[0]);
        Assert.True(File.Exists(game.Data["logs/playtest-failure.png"]));
        Assert.False(File.Exists(game.Shots["never.png"]));
    }

    [Fact]
    public void A_picture_waits_for_what_was_just_seen_to_fade_in_and_for_nothing_else()
    {
        using var game = new TestStory().Clip("start", "stay").Choice("stay").Play().See("stay");
        var option = game.Player.choicesContainer!.Children[0];
        // The option can be seen while it is still fading in, the state in which a picture would
        // come out pale.
        Assert.True(option.Alpha < 1);

        game.Driver.AwaitEntrance("stay");
        Assert.Equal(1, option.Alpha);

        // A second later nothing is fading any more, so the wait must return almost at once.
        var start = game.Wait(1).World.Time.UnscaledNow;
        game.Driver.AwaitEntrance("stay");
        Assert.InRange(game.World.Time.UnscaledNow - start, 0, 0.05);
    }

    [Fact]
    public void A_text_stands_for_the_whole_card_that_it_is_written_on_and_for_no_other()
    {
        // The lock is looked for on the card that bears the text. With two volumes just the second
        // is locked, so a search of the whole screen would wrongly find a lock for the first as
        // well.
        using var game = TestGame.AtHome(Saga.Of(2)).Tap("chapters-button").See("卷2 > lock");

        Assert.False(game.Shows("卷1 > lock"));
    }

    /// <summary>
    /// The number 3 is refused as a key although .NET's own enum parsing would accept it.
    /// </summary>
    [Theory]
    [InlineData("jump high")]
    [InlineData("tap")]
    [InlineData("key F13")]
    [InlineData("key 3")]
    [InlineData("wait soon")]
    [InlineData("wait -1")]
    [InlineData("quit now")]
    public void A_line_that_is_no_step_is_refused(string line)
    {
        var refusal = Assert.Throws<StartupException>(() => Script.Parse($"# first\nsee menu\n{line}"));
        // Comments count as lines, so the number matches what an editor shows.
        Assert.StartsWith($"Line 3 of the script, \"{line}\"", refusal.Message);
    }
}
