/*
 * Keeps each balance as an integer in the store, under the prefix plus the currency type, so
 * "gold" lives at "Currency_gold". SetCurrency does not flush, so several changes can share one
 * Save.
 */
namespace VideoGameFramework.Models;

public sealed class PrefsCurrencyStorage(Store store) : ICurrencyStorage
{
    private const string CURRENCY_KEY_PREFIX = "Currency_";

    public int GetCurrency(string currencyType = ICurrencyStorage.Gold) => store.GetInt(CURRENCY_KEY_PREFIX + currencyType);

    public void SetCurrency(int amount, string currencyType = ICurrencyStorage.Gold) =>
        store.SetInt(CURRENCY_KEY_PREFIX + currencyType, amount);

    public void Save() => store.Flush();
}
