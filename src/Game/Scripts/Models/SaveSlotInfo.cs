using System.Globalization;

namespace VideoGameFramework.Models;

/// <summary>One entry of the menu's list of save slots.</summary>
public sealed class SaveSlotInfo
{
    public string slotName = "";
    public DateTime timestamp;
    public string? currentVideoNodeId;
    public string description = "";

    public string GetDisplayName() => string.Create(CultureInfo.InvariantCulture, $"存档 {slotName} - {timestamp:yyyy/MM/dd HH:mm:ss}");
}
