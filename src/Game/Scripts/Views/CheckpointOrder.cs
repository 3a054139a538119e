using System.Globalization;
using VideoGameFramework.Models;

namespace VideoGameFramework.Views;

/// <summary>The order of a story's checkpoints: its start first, then each before those that it leads to, else by id.</summary>
public sealed class CheckpointOrder
{
    private readonly string startNodeId;
    private readonly Dictionary<string, VideoNode> clips;
    private readonly Dictionary<string, HashSet<string>> reachable = [];

    private CheckpointOrder(StoryData story)
    {
        startNodeId = story.startNodeId;
        clips = story.videoNodes.DistinctBy(node => node.nodeId).ToDictionary(node => node.nodeId);
    }

    public static List<VideoNode> Of(StoryData story)
    {
        // Nodes in a loop each come before the other. The library's sort may throw on that; an insertion sort cannot.
        var order = new CheckpointOrder(story);
        var sorted = new List<VideoNode>();
        foreach (var node in story.videoNodes.Where(node => node.IsCheckpoint))
        {
            var place = sorted.FindIndex(placed => order.ComesBefore(node.nodeId, placed.nodeId));
            sorted.Insert(place < 0 ? sorted.Count : place, node);
        }

        return sorted;
    }

    private static int CompareIds(string a, string b) =>
        int.TryParse(a, CultureInfo.InvariantCulture, out var x) && int.TryParse(b, CultureInfo.InvariantCulture, out var y)
            ? x.CompareTo(y)
            : string.Compare(a, b, StringComparison.CurrentCulture);

    private bool ComesBefore(string a, string b)
    {
        if (a == startNodeId || b == startNodeId)
            return a == startNodeId;
        return ReachableFrom(a).Contains(b) || (!ReachableFrom(b).Contains(a) && CompareIds(a, b) < 0);
    }

    /// <summary>The search goes on through clips only: it ends at a choice or a card.</summary>
    private HashSet<string> ReachableFrom(string nodeId)
    {
        if (reachable.TryGetValue(nodeId, out var found))
            return found;

        found = reachable[nodeId] = [];
        var pending = new Stack<string>([nodeId]);
        while (pending.TryPop(out var id))
        {
            foreach (var next in clips.GetValueOrDefault(id)?.nextNodeIds ?? [])
            {
                if (found.Add(next))
                    pending.Push(next);
            }
        }

        return found;
    }
}
