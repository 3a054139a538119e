using VideoGameFramework.Playtest;

namespace VideoGameFramework.Tests.Desktop;

public class PlaytestTests
{
    [Fact]
    public void A_script_plays_to_its_quit_and_says_nothing()
    {
        using var game = new WindowGame();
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
        Assert.Equal("Line 2 failed: shot script-0.txt/menu.png", start.Lines[0]);
        Assert.True(File.Exists(game.Data["logs/playtest-failure.png"]));
        Assert.False(File.Exists(game.Shots["never.png"]));
    }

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
        Assert.StartsWith($"Line 3 of the script, \"{line}\"", refusal.Message);
    }
}
