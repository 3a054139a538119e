using System.Collections;

namespace VideoGameFramework.Models;

/// <summary>One node's comments in the order of their times. Finding the next that is due costs the same however many there are.</summary>
public sealed class DanmakuList : IReadOnlyList<DanmakuData>
{
    private readonly List<DanmakuData> comments;
    private readonly HashSet<string> ids;
    private readonly HashSet<string> keys;

    /// <summary>No comment before this one is due at <see cref="lastTime"/> or later.</summary>
    private int next;
    private float lastTime;

    public DanmakuList(IEnumerable<DanmakuData> unordered)
    {
        comments = [.. unordered.OrderBy(comment => comment.timestamp)];
        ids = [.. comments.Select(comment => comment.id)];
        keys = [.. comments.Select(comment => comment.Key)];
    }

    public int Count => comments.Count;

    public DanmakuData this[int index] => comments[index];

    /// <summary>Whether a comment came with that id, or with that text from that author.</summary>
    public bool Holds(DanmakuData comment) => ids.Contains(comment.id) || keys.Contains(comment.Key);

    public void Add(DanmakuData comment)
    {
        var place = CountBefore(comment.timestamp, orAt: true);
        comments.Insert(place, comment);
        ids.Add(comment.id);
        keys.Add(comment.Key);
        next = Math.Min(next, place);
    }

    /// <summary>Has every comment shown again when its time comes.</summary>
    public void Arm()
    {
        comments.ForEach(static comment => comment.hasBeenDisplayed = false);
        next = 0;
    }

    /// <summary>Marks as displayed, and returns, the earliest armed comment whose time came within the window.</summary>
    public DanmakuData? TakeDue(float time, float window)
    {
        next = Math.Max(time < lastTime ? 0 : next, CountBefore(time - window, orAt: false));
        lastTime = time;
        while (next < Count && comments[next].timestamp <= time)
        {
            if (comments[next++] is { hasBeenDisplayed: false } due)
            {
                due.hasBeenDisplayed = true;
                return due;
            }
        }
        return null;
    }

    public IEnumerator<DanmakuData> GetEnumerator() => comments.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private int CountBefore(float time, bool orAt)
    {
        var (low, high) = (0, Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            var order = comments[middle].timestamp.CompareTo(time);
            (low, high) = order < 0 || (orAt && order == 0) ? (middle + 1, high) : (low, middle);
        }
        return low;
    }
}
