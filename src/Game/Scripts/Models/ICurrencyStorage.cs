namespace VideoGameFramework.Models;

/// <summary>Where balances live. It applies no rule of its own.</summary>
public interface ICurrencyStorage
{
    const string Gold = "gold";

    int GetCurrency(string currencyType = Gold);

    void SetCurrency(int amount, string currencyType = Gold);

    /// <summary>Makes the stored balances durable.</summary>
    void Save();
}
