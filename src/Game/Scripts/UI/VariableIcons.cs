using VideoGameFramework.Managers;
using VideoGameFramework.Models;

namespace VideoGameFramework.UI;

public static class VariableIcons
{
    /// <summary>The icon of the first declaration of that name, if it has one.</summary>
    public static IPicture? Load(string variableName) =>
        Load(VariableManager.Instance.GetVariableDataList().Find(data => data.name == variableName));

    public static IPicture? Load(VariableData? variable)
    {
        if (variable is not { iconPath.Length: > 0 })
            return null;

        var icon = World.Current.Resources.LoadPicture(variable.iconPath);
        if (icon is null)
            Log.Warning($"无法加载变量图标: {variable.iconPath}");
        return icon;
    }
}
