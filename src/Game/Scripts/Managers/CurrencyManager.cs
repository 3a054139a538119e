/*
 * Reads and changes balances per currency type through an exchangeable storage. Additions and
 * subtractions are checked first, then pass through Change, which stores the balance, saves it and
 * raises OnCurrencyChanged. After that come the more specific event and the caller's callback.
 * Purchase is a subtraction that also reports an item id. A refused request leaves the balance as
 * it was and is told to the callback as false.
 */
using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

/// <summary>The only writer of balances. A change is stored before it is announced, and callbacks run before the call returns.</summary>
public sealed class CurrencyManager : Service<CurrencyManager>
{
    public const string Gold = ICurrencyStorage.Gold;

    private ICurrencyStorage currencyStorage = new PrefsCurrencyStorage(Store);

    public delegate void BalanceChange(string currencyType, int oldValue, int newValue, int amount);

    public delegate void Shortfall(string currencyType, int currentAmount, int requiredAmount);

    /// <summary>Every change; the amount is negative for a subtraction.</summary>
    public event BalanceChange? OnCurrencyChanged;

    public event BalanceChange? OnCurrencyAdded;

    /// <summary>The amount is positive.</summary>
    public event BalanceChange? OnCurrencySubtracted;

    public event Shortfall? OnCurrencyInsufficient;

    public static CurrencyManager Instance =>
        FindOrCreate("【货币系统】使用场景中已存在的CurrencyManager实例", "【货币系统】创建新的CurrencyManager实例");

    /// <summary>
    /// Null keeps the present storage. Balances are not carried over and no event is raised, so
    /// listeners showing an amount have to read it again after a switch.
    /// </summary>
    public void SetCurrencyStorage(ICurrencyStorage? storage)
    {
        if (storage is null)
            return;

        currencyStorage = storage;
        Log.Info("【货币系统】已切换货币存储实现");
    }

    public int GetCurrency(string currencyType = Gold) => currencyStorage.GetCurrency(currencyType);

    /// <summary>
    /// Zero passes at a balance of 0, although SubtractCurrency refuses an amount of 0.
    /// </summary>
    public bool HasEnoughCurrency(int amount, string currencyType = Gold) => GetCurrency(currencyType) >= amount;

    /// <summary>
    /// Raises only OnCurrencyChanged, also when the balance stays the same, in which case the
    /// amount is 0.
    /// </summary>
    public void SetCurrency(int amount, string currencyType = Gold)
    {
        var old = GetCurrency(currencyType);
        Change(currencyType, old, amount);
        Log.Info($"【货币系统】设置{currencyType}数量：{old} -> {amount}，变化：{amount - old}");
    }

    /// <returns>The new balance, or the unchanged one when the addition is refused.</returns>
    public int AddCurrency(int amount, string currencyType = Gold, Action<bool, int>? callback = null)
    {
        var old = GetCurrency(currencyType);
        // The sum is taken as long because int would wrap: 2,147,483,000 + 1,000 is 2,147,484,000,
        // above the limit of 2,147,483,647, and is refused instead of turning negative.
        if (amount <= 0 || (long)old + amount > int.MaxValue)
        {
            Log.Warning(amount <= 0
                ? $"【货币系统】增加的{currencyType}数量必须大于0，当前值：{amount}"
                : $"【货币系统】{currencyType}将超出上限：当前{old}，增加{amount}");
            callback?.Invoke(false, old);
            return old;
        }

        var balance = old + amount;
        Change(currencyType, old, balance);
        OnCurrencyAdded?.Invoke(currencyType, old, balance, amount);
        Log.Info($"【货币系统】增加{currencyType}：{old} + {amount} = {balance}");
        callback?.Invoke(true, balance);
        return balance;
    }

    public bool SubtractCurrency(int amount, string currencyType = Gold, Action<bool, int>? callback = null)
    {
        var old = GetCurrency(currencyType);
        // On a shortfall OnCurrencyInsufficient has already been raised when the callback gets its
        // false.
        if (!MaySubtract(amount, currencyType, old))
        {
            callback?.Invoke(false, old);
            return false;
        }

        var balance = old - amount;
        Change(currencyType, old, balance);
        OnCurrencySubtracted?.Invoke(currencyType, old, balance, amount);
        Log.Info($"【货币系统】扣除{currencyType}：{old} - {amount} = {balance}");
        callback?.Invoke(true, balance);
        return true;
    }

    /// <param name="callback">Gets the success, the remaining balance and the item's id.</param>
    public bool Purchase(int amount, string itemId, string currencyType = Gold, Action<bool, int, string>? callback = null)
    {
        // Tested here although SubtractCurrency tests it too, so that a failure in the lambda
        // below can only be a shortfall, which is what its message says.
        if (amount <= 0)
        {
            Log.Warning($"【货币系统】购买金额必须大于0：{amount}");
            callback?.Invoke(false, GetCurrency(currencyType), itemId);
            return false;
        }

        // The lambda adds the item id that SubtractCurrency knows nothing of. Nothing is handed
        // over here; the caller does that on success.
        return SubtractCurrency(amount, currencyType, (success, remainAmount) =>
        {
            if (success)
                Log.Info($"【货币系统】成功购买物品 {itemId}，花费 {amount} {currencyType}");
            else
                Log.Warning($"【货币系统】购买物品 {itemId} 失败，{currencyType}不足");
            callback?.Invoke(success, remainAmount, itemId);
        });
    }

    protected override void OnCreated()
    {
        Log.Info("【货币系统】CurrencyManager实例初始化完成");
        Log.Info("【货币系统】CurrencyManager初始化完成");
    }

    protected override void OnDuplicate() => Log.Info("【货币系统】场景中已存在CurrencyManager实例，销毁重复实例");

    /// <summary>
    /// More than a test, since it logs and raises OnCurrencyInsufficient. To ask without these
    /// effects, use HasEnoughCurrency.
    /// </summary>
    private bool MaySubtract(int amount, string currencyType, int balance)
    {
        if (amount <= 0)
        {
            Log.Warning($"【货币系统】扣除的{currencyType}数量必须大于0，当前值：{amount}");
            return false;
        }

        if (balance < amount)
        {
            Log.Warning($"【货币系统】{currencyType}不足：当前{balance}，需要{amount}");
            OnCurrencyInsufficient?.Invoke(currencyType, balance, amount);
        }

        // An exact match is enough: a balance of 5 less 5 leaves 0.
        return balance >= amount;
    }

    /// <summary>
    /// Both balance writes and the save come before the event, so a handler reading the balance
    /// finds the new one. Going from 100 to 70 announces -30 here, while OnCurrencySubtracted gets
    /// 30.
    /// </summary>
    private void Change(string currencyType, int old, int balance)
    {
        currencyStorage.SetCurrency(balance, currencyType);
        currencyStorage.Save();
        OnCurrencyChanged?.Invoke(currencyType, old, balance, balance - old);
    }
}
