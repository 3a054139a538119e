namespace VideoGameFramework.Tests.Journeys;

/// <summary>From the menu, through a dead point and a fan of cards, to the end of the first chapter, in a real window.</summary>
public sealed class StoryJourneyTests
{
    [Fact]
    public void A_finished_chapter_has_unlocked_the_next_after_a_restart()
    {
        using var game = new WindowGame();

        game.Play("""
            tap agree-button
            tap new-game-button
            tap chapters-button
            tap chapter1
            see 中元夜，爷爷病了
            tap 上船吧
            tap 回头应一声
            see 看起来你进入了迷津断片
            tap cancel-button
            tap chapter1
            see 中元夜，爷爷病了
            tap 上船吧
            tap 只管摇橹
            tap lotus
            see 出了水门
            gone leave-button
            see 沉镇
            """);
        game.Play("""
            tap new-game-button
            tap chapters-button
            see 当前进度
            tap chapter2
            see leave-button
            see 扳橹，向左
            """);

        Assert.Contains("gate", game.Stored("GameState"));
    }
}
