/*
 * Plays through the consent dialog in a launched game, from the first question to the menu behind
 * it. One test follows the answer across restarts and a kill; the other taps the agreement link in
 * both places that offer it and reads what the desktop was asked to open.
 */
namespace VideoGameFramework.Tests.Game.Ads;

public sealed class ConsentTests
{
    [Fact]
    public void The_question_blocks_the_menu_at_every_start_until_the_player_agrees()
    {
        using var game = new TestGame().Launch().See("欢迎使用我们的游戏！");
        Assert.False(game.CanTap("new-game-button"));
        Assert.True(game.Tap("reject-button").World.IsQuitting);

        // The refusal was not stored as an answer, so the question is back; the agreement has to
        // survive even a kill.
        game.Restart().Tap("agree-button").KillAndRestart();
        Assert.False(game.Shows("agree-button"));
        game.Tap("new-game-button").Logged("[AdManager] 激励视频广告加载成功");
    }

    [Theory]
    [InlineData("https://example.com/terms", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xcalc", false)]
    [InlineData("", false)]
    public void Only_web_links_are_opened(string link, bool isOpened)
    {
        using var game = new TestGame(new TestContent().Setting("userAgreementUrl", link)).Launch();
        // The link is tapped in the dialog and again in the settings, which can be reached only
        // after agreeing. A web link is therefore expected twice, and other links not at all.
        game.Tap("user-agreement-button").Tap("agree-button").Tap("settings-button").Tap("user-agreement-link");

        Assert.Equal(isOpened ? [link, link] : [], game.Desktop.OpenedLinks.Select(opened => opened.ToString()));
    }
}
