/*
 * Buys, uses and unlocks items in one session, then starts a second on the same WindowGame to see
 * what was kept. The first session covers a repeatable item, a one-time item, a picture pack and
 * two levels unlocked by watching advertisements. The second reads the results on screen, and the
 * last checks compare the stored values.
 */
namespace VideoGameFramework.Tests.Journeys;

public sealed class ShopJourneyTests
{
    [Fact]
    public void What_was_bought_used_and_unlocked_is_all_there_after_a_restart()
    {
        using var game = new WindowGame();

        // The order matters: using a ricecake meets the parasol's condition, so it comes before
        // that purchase. Two are bought and one is used, which leaves the x1 that the second
        // session expects.
        game.Play("""
            tap agree-button
            tap new-game-button
            tap test-panels-button
            tap add-small-button
            tap test-panels-button
            tap shop-button
            # A repeatable item, whose effect meets the condition of a one-time item
            tap shop > ricecake > purchase-button
            tap shop > ricecake > purchase-button
            tap shop > ricecake > use-button
            tap shop > parasol > purchase-button
            # A pack
            tap shop > album
            tap locked-detail > purchase-button
            see image-page > 1/3
            tap close-button
            tap close-button
            # Two levels
            tap battle-pass-button
            tap watch-ad-button
            tap ad-close-button
            see battle-pass > passmoon > 1/1次广告
            tap watch-ad-button
            tap ad-close-button
            see battle-pass > passgate > 2/2次广告
            """, "--dev");
        // The two advertisements watched before count towards each level: passmoon needed 1,
        // passgate 2, and passtower now stands at 2 of 3, still locked.
        game.Play("""
            tap new-game-button
            see item-showcase > ricecake > x1
            tap zone-button
            see theme-shop > parasol > 已拥有
            tap close-button
            tap item-showcase > album
            see image-page > 1/3
            tap close-button
            tap shop-button
            tap shop > passgate
            see image-page > 1/1
            tap close-button
            tap shop > passtower
            see locked-detail > 2/3次广告
            """);

        Assert.Equal("5", game.Stored("Accumulative_阿岚好感度"));
        // The exact text also proves that passtower was not unlocked and that the keys keep the
        // order of unlocking.
        Assert.Equal("""{"keys":["passmoon","passgate"],"values":[true,true]}""", game.Stored("UnlockedItems"));

        // 100, less 85 for the purchases, plus 5 for a rewarded video and 2 for a splash ad.
        Assert.Equal("22", game.Stored("Currency_gold"));
    }
}
