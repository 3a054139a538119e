/*
 * Turns the buttons of a test panel into calls on the currency manager, with amounts taken from
 * the public fields. A shortage is not checked here: the manager reports it through its event,
 * which is subscribed on the first frame and ends in a logged warning.
 */
using VideoGameFramework.Managers;

namespace VideoGameFramework.Demo;

/// <summary>The actions of the currency test panel.</summary>
public sealed class CurrencySystemDemo : Component
{
    public int smallAmount = 100;
    public int largeAmount = 1000;
    public int subtractAmount = 50;
    public int itemPrice = 500;

    public void OnAddSmallButtonClicked() => Add(smallAmount);

    public void OnAddLargeButtonClicked() => Add(largeAmount);

    public void OnSubtractButtonClicked()
    {
        Log.Info($"【货币系统演示】减少{subtractAmount}金币");
        CurrencyManager.Instance.SubtractCurrency(subtractAmount);
    }

    public void OnResetButtonClicked()
    {
        Log.Info("【货币系统演示】重置金币为0");
        CurrencyManager.Instance.SetCurrency(0);
    }

    public void OnBuyItemButtonClicked()
    {
        Log.Info($"【货币系统演示】尝试购买价值{itemPrice}金币的物品");
        // Buying is no more than subtracting the price; no item is handed out.
        CurrencyManager.Instance.SubtractCurrency(itemPrice);
    }

    protected override void OnFirstFrame() => CurrencyManager.Instance.OnCurrencyInsufficient += HandleInsufficientFunds;

    /// <summary>
    /// Goes through Registered, which may be null, so that nothing is unsubscribed when no manager
    /// is left at teardown.
    /// </summary>
    protected override void OnDestroyed() => CurrencyManager.Registered?.OnCurrencyInsufficient -= HandleInsufficientFunds;

    private static void Add(int amount)
    {
        Log.Info($"【货币系统演示】添加{amount}金币");
        CurrencyManager.Instance.AddCurrency(amount);
    }

    private static void HandleInsufficientFunds(string currencyType, int currentAmount, int requiredAmount) =>
        Log.Warning($"【货币系统演示】金币不足！当前：{currentAmount}，需要：{requiredAmount}");
}
