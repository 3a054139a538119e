namespace VideoGameFramework.Models;

/// <summary>What a matching filter rule does. The configuration holds the numbers.</summary>
public enum FilterAction
{
    Block,
    Replace,
    Hide,
    Warning,
    Log,
}
