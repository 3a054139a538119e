/*
 * Plays three chapters in order, starting from the home screen, once for each row of taps, and
 * checks that the player stops on the row's ending node. A row holds one route per chapter, split
 * at spaces into the names to tap, and a name is tapped as soon as it can be. The game is killed
 * and restarted between chapters, so the next one has to open from what survives that.
 */
using System.Text.RegularExpressions;
using VideoGameFramework.Managers;

namespace VideoGameFramework.Tests.Game.Story;

public sealed class SampleStoryTests
{
    [Theory]
    [InlineData("上船吧 只管摇橹 lotus", "扳橹，向左 亮着的窗 姐，是你吗", "oar 松开她的手", "sunrise")]
    [InlineData("船钱怎么算 收下她腕上的铜铃 摇响铜铃 carp", "扳橹，向左 划向钟楼 什么也不说", "bell 换我带你走", "keeper")]
    [InlineData("上船吧 只管摇橹 moon ad-close-button", "扳橹，向左 照亮河神祠 什么也不说", "flame 松开她的手", "alone")]
    public void All_three_chapters_can_be_played_to_each_ending(string first, string second, string third, string ending)
    {
        using var game = TestGame.AtHome();
        foreach (var (index, route) in new[] { first, second, third }.Index())
        {
            game.Tap("chapters-button").Tap($"chapter{index + 1}").See("leave-button");
            foreach (var option in route.Split(' '))
            {
                // Several clips may pass between two options, which takes longer than one step waits.
                WatchWhile(game, () => !game.CanTap(option)).Tap(option);
            }

            WatchWhile(game, () => game.Shows("story"));
            Assert.Equal(1, ChapterManager.Instance.GetAllChapters()[index].progress);
            if (index < 2)
                game.KillAndRestart();
        }

        Assert.Equal(ending, game.Player.CurrentNodeId);
        Assert.DoesNotContain(game.Log.Errors, error => Regex.IsMatch(error, "无法加载(视频|音效|BGM|卡牌)|未找到目标节点"));
    }

    private static TestGame WatchWhile(TestGame game, Func<bool> condition)
    {
        // Gives up after 60 waits of one second without failing, so a stuck story shows up in the
        // caller's next tap or assertion.
        for (var seconds = 0; seconds < 60 && condition(); seconds++)
            game.Wait(1);
        return game;
    }
}
