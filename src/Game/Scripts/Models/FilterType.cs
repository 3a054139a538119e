namespace VideoGameFramework.Models;

/// <summary>How a filter rule matches. The configuration holds the numbers.</summary>
public enum FilterType
{
    Contains,
    NotContains,
    StartsWith,
    EndsWith,
    ExactMatch,
    Regex,
    Length,
    SpamInterval,
    UserLevel,
    Custom,
}
