/*
 * Fills two in-memory node tables from JSON when the service is created, and answers lookups by
 * node id from them, with null for an unknown id. OnCreated makes the saves folder first and then
 * loads the tables. Both steps run through Attempt, so a disk or JSON error is logged and the
 * service still starts, with tables that may be empty.
 */
using System.Text.Json;
using VideoGameFramework.Models;

namespace VideoGameFramework.Managers;

/// <summary>The save-slot files, and the node tables by which a slot is described.</summary>
public sealed partial class DataManager : Service<DataManager>
{
    public string dataFolderPath = "GameData";
    public string savesFolderPath = "Saves";

    private readonly Dictionary<string, VideoNode> videoNodes = [];
    private readonly Dictionary<string, ChoiceNode> choiceNodes = [];

    public static DataManager Instance => FindOrCreate();

    public VideoNode? GetVideoNode(string nodeId) => videoNodes.GetValueOrDefault(nodeId);

    public ChoiceNode? GetChoiceNode(string nodeId) => choiceNodes.GetValueOrDefault(nodeId);

    public void LoadGameData() => Attempt("Error loading game data", () =>
    {
        // Both reads share one Attempt, so an error in the video table also skips the choice
        // table.
        ReadTable("VideoNodes.json", videoNodes);
        ReadTable("ChoiceNodes.json", choiceNodes);
    });

    protected override void OnCreated()
    {
        Attempt($"Error creating {SavesFolder}", () => Directory.CreateDirectory(SavesFolder));
        LoadGameData();
    }

    /// <summary>Works on a file, and logs what is wrong with it instead of throwing.</summary>
    private static bool Attempt(string failure, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"{failure}: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// A missing file or a JSON null leaves the table as it is. For a repeated node id the last
    /// entry wins.
    /// </summary>
    private void ReadTable<T>(string fileName, Dictionary<string, T> table) where T : BaseNode
    {
        var file = Path.Combine(World.Options.ContentFolder, dataFolderPath, fileName);
        if (File.Exists(file))
            Json.Read<List<T>>(File.ReadAllText(file))?.ForEach(node => table[node.nodeId] = node);
    }
}
