namespace VideoGameFramework.Engine;

/// <summary>A list that may be changed while it is walked, and is walked without allocating.</summary>
internal sealed class LiveList<T> where T : class
{
    private readonly List<T?> items = [];
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    private int walkers;

    public void Add(T item)
    {
        if (places.TryAdd(item, items.Count))
            items.Add(item);
    }

    public void Remove(T item)
    {
        if (places.Remove(item, out var place))
            items[place] = null;
    }

    public void ForEach(Action<T> visit) => ForEach(visit, static (item, visit) => visit(item));

    /// <summary>Also visits what is added on the way, and skips what is removed.</summary>
    public void ForEach<TState>(TState state, Action<T, TState> visit)
    {
        walkers++;
        try
        {
            for (var i = 0; i < items.Count; i++)
            {
                if (items[i] is { } item)
                    visit(item, state);
            }
        }
        finally
        {
            if (--walkers == 0 && places.Count < items.Count)
                CloseGaps();
        }
    }

    private void CloseGaps()
    {
        items.RemoveAll(static item => item is null);
        for (var i = 0; i < items.Count; i++)
            places[items[i]!] = i;
    }
}
