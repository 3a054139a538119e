namespace VideoGameFramework.Desktop.Video;

/// <summary>What the frame wants of a player. The player's thread works towards the latest, and skips any it was too slow for.</summary>
internal readonly record struct PlayerOrders(Clip? Clip, SeekRequest? Seek, VideoControls Controls, bool IsDismissed);
