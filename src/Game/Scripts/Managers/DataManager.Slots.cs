using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

public sealed partial class DataManager
{
    private const string AutoSlot = "auto";

    /// <summary>The variables of a slot chosen before the stored state was read, which would overwrite them.</summary>
    private Dictionary<string, object?>? chosenSlot;

    private string SavesFolder => Path.Combine(World.Options.DataFolder, savesFolderPath);

    /// <summary>Newest first.</summary>
    public List<SaveSlotInfo> GetAllSaveSlots()
    {
        string[] files = [];
        if (Directory.Exists(SavesFolder))
            Attempt($"Error listing {SavesFolder}", () => files = Directory.GetFiles(SavesFolder, "*.json"));

        var slots = new List<SaveSlotInfo>();
        foreach (var file in files)
            ReadSlot(file, data => slots.Add(Describe(file, data)));
        return [.. slots.OrderByDescending(slot => slot.timestamp)];
    }

    /// <summary>What the story's save button does.</summary>
    /// <param name="currentVideo">The clip that the player is at.</param>
    /// <returns>Whether the slot was written.</returns>
    public bool SaveAutoSlot(VideoNode? currentVideo)
    {
        GameStateManager.Instance.SetCurrentVideoNode(currentVideo);
        return SaveGame(AutoSlot);
    }

    /// <returns>Whether the slot was written. If not, an earlier file of that name is as it was.</returns>
    public bool SaveGame(string slotName)
    {
        var data = new SaveData
        {
            currentVideoNodeId = GameStateManager.Instance.GetCurrentVideoNode()?.nodeId,
            variables = VariableManager.Instance.SaveState(),
            timestamp = World.LocalNow,
        };
        return SlotFile(slotName) is { } file
            && Attempt($"Error saving slot {file}", () => WholeFile.Write(file, Json.Write(data, indented: true)));
    }

    /// <summary>Restores the slot's chapter variables, and nothing else.</summary>
    public void LoadGame(string slotName)
    {
        if (SlotFile(slotName) is { } file && File.Exists(file))
            ReadSlot(file, data => Restore(data.variables));
    }

    /// <summary>Hands over the variables of the slot chosen in the menu, once.</summary>
    public Dictionary<string, object?>? TakeChosenSlot()
    {
        var slot = chosenSlot;
        chosenSlot = null;
        return slot;
    }

    private static void ReadSlot(string file, Action<SaveData> use) =>
        Attempt($"Error loading save slot {file}", () => use(SaveData.Parse(File.ReadAllText(file))));

    private void Restore(Dictionary<string, object?>? variables)
    {
        if (variables is null)
            return;

        VariableManager.Instance.LoadState(variables);
        if (CheckpointManager.Registered is { IsStateLoaded: true } checkpoints)
            checkpoints.RestoreSlot(variables);
        else
            chosenSlot = variables;
    }

    /// <summary>Null for a name that could lead out of the folder.</summary>
    private string? SlotFile(string slotName)
    {
        if (slotName.Length > 0 && slotName.IndexOfAny([.. Path.GetInvalidFileNameChars(), '\\']) < 0)
            return Path.Combine(SavesFolder, slotName + ".json");

        Log.Error($"\"{slotName}\" cannot be the name of a save slot.");
        return null;
    }

    private SaveSlotInfo Describe(string file, SaveData data) => new()
    {
        slotName = Path.GetFileNameWithoutExtension(file),
        timestamp = TimeZoneInfo.ConvertTime(data.timestamp, World.Devices.WallClock.LocalTimeZone).DateTime,
        currentVideoNodeId = data.currentVideoNodeId,
        description = GetSaveDescription(data),
    };

    private string GetSaveDescription(SaveData data) =>
        string.IsNullOrEmpty(data.currentVideoNodeId) ? "新游戏"
        : GetVideoNode(data.currentVideoNodeId) is { } node ? $"当前视频: {Path.GetFileNameWithoutExtension(node.videoClipPath)}"
        : "未知位置";
}
