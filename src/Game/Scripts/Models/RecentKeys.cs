namespace VideoGameFramework.Models;

/// <summary>A set that knows the order in which its keys came, so that it can forget the older ones.</summary>
public sealed class RecentKeys
{
    private readonly HashSet<string> keys = [];
    private readonly Queue<string> arrivals = new();

    public int Count => keys.Count;

    public bool Contains(string key) => keys.Contains(key);

    /// <returns>Whether the key is new.</returns>
    public bool Add(string key)
    {
        var isNew = keys.Add(key);
        if (isNew)
            arrivals.Enqueue(key);
        return isNew;
    }

    public void DropOlderHalf()
    {
        for (var left = Count / 2; left > 0; left--)
            keys.Remove(arrivals.Dequeue());
    }

    public void Clear()
    {
        keys.Clear();
        arrivals.Clear();
    }
}
