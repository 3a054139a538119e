namespace VideoGameFramework.AdKit.House;

/// <summary>The files of one kind of ad, which take turns.</summary>
internal sealed class AdRotation(IEnumerable<string> paths)
{
    private readonly Queue<string> queue = new(paths);

    public bool IsEmpty => queue.Count == 0;

    public string Next()
    {
        queue.Enqueue(queue.Peek());
        return queue.Dequeue();
    }
}
