using System.Globalization;
using VideoGameFramework.Managers;
using VideoGameFramework.Models;

namespace VideoGameFramework.Shop;

/// <summary>How the shop reads and changes story variables.</summary>
internal static class ShopVariables
{
    private const string Stamina = "stamina";

    /// <summary>An absent variable is 0, and a half goes to the even neighbour. Null for a value that is no 32-bit integer.</summary>
    public static int? ReadInteger(string name)
    {
        try
        {
            return Convert.ToInt32(VariableManager.Instance.GetVariable(name), CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or InvalidCastException)
        {
            return null;
        }
    }

    /// <param name="asAccumulative">Has a variable that no story declares last beyond the chapter, whatever the effect says.</param>
    public static void ApplyEffects(ShopItem item, bool asAccumulative)
    {
        foreach (var effect in item.effects)
        {
            if (effect.variableName.Equals(Stamina, StringComparison.OrdinalIgnoreCase))
            {
                AddStamina(item, effect.value);
                continue;
            }

            if (asAccumulative)
                effect.persistenceType = VariablePersistenceType.Accumulative;
            VariableManager.Instance.ApplyEffect(effect);
        }
    }

    private static void AddStamina(ShopItem item, string value)
    {
        if (VariableValue.ToNumber(value) is not { } amount)
            return;

        Log.Info($"【体力系统】使用商品{item.name}增加体力值：{(int)amount}");
        if (StaminaManager.Instance is { } stamina)
            stamina.AddStamina((int)amount);
        else
            Log.Error("【体力系统】StaminaManager实例不存在");
    }
}
