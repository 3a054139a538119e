namespace VideoGameFramework.Shop;

/// <summary>What a story variable must have reached before an item is offered.</summary>
public sealed class PurchaseConditionData
{
    /// <summary>Tests the story variable of this name, and not the player's gold.</summary>
    public const string Coin = "coin";

    public const string VariableGreater = "variable_greater";

    public string type = "";
    public string key = "";
    public int intValue;

    /// <summary>The story variable that it tests. A condition of an unknown type tests none, and always holds.</summary>
    public string? VariableName => type switch { Coin => Coin, VariableGreater => key, _ => null };

    public bool IsMet() => type switch
    {
        Coin => (ShopVariables.ReadInteger(Coin) ?? 0) >= intValue,
        VariableGreater => (ShopVariables.ReadInteger(key) ?? 0) > intValue,
        _ => true,
    };

    public string GetDescription() => type switch
    {
        Coin => $"需要金币≥{intValue}",
        VariableGreater => $"{key}需要大于{intValue}",
        _ => "未知条件",
    };
}
