using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

/// <summary>What reading a story file gave.</summary>
/// <param name="Story">Null when the file is missing or unreadable.</param>
/// <param name="ParseError">Why it is unreadable.</param>
public sealed record StoryFile(StoryData? Story, string? ParseError = null);
