namespace VideoGameFramework.Models;

/// <summary>A comment that the player wants to send.</summary>
public readonly record struct DanmakuInfo(string content, DanmakuType type, DanmakuColor color);
