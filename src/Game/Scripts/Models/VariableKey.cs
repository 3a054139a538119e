namespace VideoGameFramework.Models;

/// <summary>The key of a variable's value in the store, a checkpoint or a save slot: its owner, "_" and its name.</summary>
public static class VariableKey
{
    /// <summary>The owner of the values that belong to no chapter.</summary>
    public const string Accumulative = "Accumulative";

    public const string ShopEffect = "ShopEffect";

    public static string Of(string owner, string name) => $"{owner}_{name}";

    /// <summary>Null unless the key is exactly two pieces.</summary>
    public static (string Owner, string Name)? Split(string key) => key.Split('_') is [var owner, var name] ? (owner, name) : null;
}
