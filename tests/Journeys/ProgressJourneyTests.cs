/*
 * Plays two sessions on one WindowGame, so the second can show only what the first has stored. The
 * first pays stamina to return to a checkpoint, finishes another route, claims one of two rewards
 * and replays a memory. The second looks for each result on screen, and the stored values are
 * checked last.
 */
namespace VideoGameFramework.Tests.Journeys;

public sealed class ProgressJourneyTests
{
    [Fact]
    public void A_paid_return_an_achievement_and_a_memory_are_all_there_after_a_restart()
    {
        // Stamina that came back meanwhile would hide what the return has cost.
        const string NoRecovery = """{"enableAutoRecovery":false,"enableOfflineRecovery":false}""";
        // Text replaces the configuration in this test's copy, so the sample content stays as it
        // is.
        using var game = new WindowGame(TestContent.Sample().Text("StaminaConfig", NoRecovery));

        // The wrong answer leads to the dead point, and the paid return to bridge leaves 80 of
        // 100. The later steps need the route that goes on from there.
        game.Play("""
            tap agree-button
            tap new-game-button
            tap chapters-button
            tap chapter1
            see 中元夜，爷爷病了
            tap 上船吧
            tap 回头应一声
            see 看起来你进入了迷津断片
            tap confirm-button
            tap bridge > use-button
            tap confirm-button
            see 80/100
            tap 只管摇橹
            tap lotus
            see 记忆点已解锁
            wait 5
            tap home-button
            tap achievements-button
            tap maiden > claim-button
            see gold > 100
            tap close-button
            tap gallery-button
            tap 两个人的灯
            tap confirm-button
            see 记忆回放完成
            tap confirm-button
            see 两个人的灯
            """);
        // The maiden reward was claimed and must not be offered again, while lotuswish was left
        // unclaimed and must still have its button.
        game.Play("""
            tap new-game-button
            see 80/100
            see gold > 100
            tap achievements-button
            see lotuswish > claim-button
            gone maiden > claim-button
            tap close-button
            tap gallery-button
            see 两个人的灯
            tap close-button
            tap chapters-button
            tap chapter1
            see 检查点已加载
            tap checkpoints-button
            tap market > use-button
            see 确认使用检查点
            """);

        // The opening brace makes these the first two keys of the stored state, so a change in the
        // order of its fields fails here too.
        Assert.Contains("""{"chapterId":"chapter1","currentNodeId":"bridge",""", game.Stored("GameState"));
        Assert.Contains("maiden", game.Stored("ClaimedAchievementRewards"));
        Assert.Contains("firstlantern", game.Stored("UnlockedMemories"));
    }
}
