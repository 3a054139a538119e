/*
 * Covers the two balances a player holds, gold and stamina, from the managers to the counters on
 * screen. Currency tests check the order of announcements, refused amounts and the animated
 * counter. Stamina tests let time pass by waiting, minimising or restarting with time away, then
 * check the recovery and the offer made for that time, which may be paid only once.
 */
using VideoGameFramework.Managers;

namespace VideoGameFramework.Tests.Game.Economy;

public sealed class WalletTests
{
    [Fact]
    public void A_change_is_announced_in_order_and_survives_a_kill()
    {
        using var game = TestGame.AtHome();
        // One list takes events and callbacks alike, so their order across handlers is part of the
        // check.
        var (currency, heard) = (CurrencyManager.Instance, new List<string>());
        currency.OnCurrencyChanged += (_, old, now, change) => heard.Add($"changed {old} {now} {change}");
        currency.OnCurrencyAdded += (_, old, now, amount) => heard.Add($"added {old} {now} {amount}");
        currency.OnCurrencySubtracted += (_, old, now, amount) => heard.Add($"subtracted {old} {now} {amount}");
        currency.OnCurrencyInsufficient += (_, has, needs) => heard.Add($"short {has} {needs}");

        currency.AddCurrency(1300, callback: (success, balance) => heard.Add($"{success} {balance}"));
        currency.Purchase(66, "tea", callback: (success, balance, id) => heard.Add($"{success} {balance} {id}"));
        // One more than the balance of 1234: only the shortage is announced, the callback reports
        // failure and nothing is taken.
        currency.Purchase(1235, "boat", callback: (success, balance, id) => heard.Add($"{success} {balance} {id}"));

        Assert.Equal(
            [
                "changed 0 1300 1300", "added 0 1300 1300", "True 1300",
                "changed 1300 1234 -66", "subtracted 1300 1234 66", "True 1234 tea",
                "short 1234 1235", "False 1234 boat",
            ],
            heard);
        game.Frames(1).KillAndRestart().See("gold > 1,234");
    }

    /// <summary>
    /// The last amount is the smallest that overflows: 10 + int.MaxValue - 9 is one above the
    /// largest int.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    [InlineData(int.MaxValue - 9)]
    public void An_addition_that_makes_no_sense_is_refused(int amount)
    {
        using var game = new TestGame();
        CurrencyManager.Instance.SetCurrency(10);
        // Starts as null because Assert.False also fails on null, which proves that the callback
        // ran.
        bool? succeeded = null;

        Assert.Equal(10, CurrencyManager.Instance.AddCurrency(amount, callback: (success, _) => succeeded = success));
        Assert.False(succeeded);
    }

    [Fact]
    public void The_counter_waits_for_the_coin_and_ends_on_the_true_balance()
    {
        using var game = TestGame.AtHome();
        CurrencyManager.Instance.AddCurrency(75);
        Assert.True(game.See("+75").Shows("gold > 0"));
        game.See("gold > 75").Gone("coin-popup");

        CurrencyManager.Instance.AddCurrency(20);
        game.See("+20");
        // Spent while the coin for the 20 is still under way; the counter must end at 75 + 20 - 51
        // = 44, not at the 95 it was heading for.
        CurrencyManager.Instance.SubtractCurrency(51);
        Assert.True(game.Wait(5).Shows("gold > 44"));

        CurrencyManager.Instance.SetCurrency(9);
        game.See("gold > 9");
    }

    [Fact]
    public void Stamina_recovers_by_the_minute_and_an_empty_bar_shows_its_number()
    {
        using var game = TestGame.AtHome().See("100/100");
        // Taking 500 from 100 stops at 0 and leaves no debt to recover first.
        StaminaManager.Instance!.ConsumeStamina(500);

        game.Restart().Wait(59);
        Assert.Contains("0/100", game.TextOnScreen);
        game.See("stamina > 1/100");
    }

    [Fact]
    public void Time_away_is_offered_as_stamina_and_paid_once()
    {
        using var game = TestGame.AtHome();
        StaminaManager.Instance!.ConsumeStamina(90);

        game.Restart(away: TimeSpan.FromMinutes(30.5)).See("离线挂机 0.5 小时送 30 体力").Wait(1);
        game.DoubleTap("claim-button").Gone("stamina-claim").See("40/100");
        // The offer is one stamina a minute for at most 72 hours, 72 * 60 = 4320, and the bar
        // still stops at 100.
        game.Minimise(TimeSpan.FromHours(100)).Tap("领取 4320 体力").See("100/100");
    }

    [Fact]
    public void Time_spent_playing_is_not_offered_again_after_a_kill()
    {
        using var game = TestGame.AtHome();
        StaminaManager.Instance!.ConsumeStamina(60);
        game.FrameLength = 1 / 3.0;

        var earned = game.Wait(20 * 60).Frames(1).Store.GetInt("CurrentStamina");

        game.KillAndRestart().Wait(1);
        Assert.Equal((false, earned), (game.Shows("stamina-claim"), StaminaManager.Instance.GetCurrentStamina()));
    }

    [Fact]
    public void An_unclaimed_offer_keeps_off_the_picture_and_waits_at_the_checkpoints()
    {
        using var game = TestGame.AtHome().Restart(away: TimeSpan.FromHours(1)).See("stamina-claim");

        // The offer leaves during the story but keeps its 60 for the hour away and returns at the
        // checkpoints.
        game.Tap("chapters-button").Tap("chapter1").Gone("stamina-claim").Watch("dock").Tap("checkpoints-button").Tap("领取 60 体力");
    }

    [Fact]
    public void A_clock_set_back_or_a_garbled_time_offers_nothing()
    {
        using var game = TestGame.AtHome().Restart(away: TimeSpan.FromHours(-3)).Wait(1);
        Assert.False(game.Shows("stamina-claim"));

        game.Store.SetString("LastOnlineTime", "yesterday");
        game.Store.Flush();
        // Five hours away would otherwise earn an offer; here the stored time cannot be read, so
        // the error is logged and nothing is offered.
        game.Frames(1).KillAndRestart(away: TimeSpan.FromHours(5)).Logged("【体力系统】处理离线恢复时出错：");
        Assert.False(game.Shows("stamina-claim"));
    }
}
