/*
 * Copies variable values into the key-value store and checks each copy. SaveToPrefs picks the form
 * of the entry from the type it is given, flushes, then has Verify read the entry back through
 * LoadFromPrefs. The type need not be the value's own: SetEntry saves once by the value's kind
 * and, for some variables, again under the same key by the declared type.
 */
using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

// A value's entry in the key-value store: booleans and integers are integer entries, floats are floats, the rest is text.
public sealed partial class VariableManager
{
    private static void SaveToPrefs(string key, object? value, VariableType type)
    {
        switch (type)
        {
            case VariableType.Boolean when ToFlag(value) is { } flag:
                Store.SetInt(key, flag ? 1 : 0);
                break;
            // Reached only when ToFlag gave null, as for the text "maybe". Returning here skips
            // the flush and the check and leaves the key as it was.
            case VariableType.Boolean:
                Log.Error($"【变量调试】保存到Prefs时出错：'{value}' 不是有效的布尔值");
                return;
            case VariableType.Integer:
                Store.SetInt(key, ToStoredNumber<int>(value, type, "整数"));
                break;
            case VariableType.Float:
                Store.SetFloat(key, ToStoredNumber<float>(value, type, "浮点数"));
                break;
            default:
                Store.SetString(key, VariableValue.ToText(value));
                break;
        }

        Store.Flush();
        Verify(key, value, type);
    }

    /// <summary>
    /// Must mirror SaveToPrefs: a flag is written as 1 or 0, so only 1 reads as true.
    /// </summary>
    private static object? LoadFromPrefs(string key, VariableType type) => type switch
    {
        VariableType.Boolean => Store.GetInt(key) == 1,
        VariableType.Integer => Store.GetInt(key),
        VariableType.Float => Store.GetFloat(key),
        VariableType.String => Store.GetString(key),
        _ => null,
    };

    /// <summary>
    /// Null means that the text is no flag. Text must spell true or false, so "1" is refused while
    /// the number 1 gives true.
    /// </summary>
    private static bool? ToFlag(object? value) => value switch
    {
        null => false,
        bool flag => flag,
        string text => bool.TryParse(text, out var flag) ? flag : null,
        _ => VariableValue.ToNumber(value) != 0,
    };

    /// <summary>
    /// A value already of the stored type is used as it is; another goes through its text, so "12"
    /// can fill an integer entry. Unlike a bad flag, a bad number still overwrites the entry, with
    /// 0.
    /// </summary>
    private static T ToStoredNumber<T>(object? value, VariableType type, string typeName) where T : struct
    {
        if (value is T exact)
            return exact;

        var text = VariableValue.ToText(value);
        if (VariableValue.TryParse(text, type, out var parsed) && parsed is T number)
            return number;

        Log.Warning($"【变量调试】无法将值 {text} 转换为{typeName}，已保存为0");
        return default;
    }

    /// <summary>
    /// Compares texts because the value and the entry may differ in type. A mismatch is only
    /// logged; the entry stays.
    /// </summary>
    private static void Verify(string key, object? value, VariableType type)
    {
        var written = VariableValue.ToText(value);
        var readBack = VariableValue.ToText(LoadFromPrefs(key, type));
        if (!Store.HasKey(key))
            Log.Error($"【变量调试】保存验证失败：Prefs中不存在键 {key}");
        else if (written != readBack)
            Log.Warning($"【变量调试】保存验证失败：值不匹配 {written} != {readBack}");
    }
}
