namespace VideoGameFramework.GraphNodes;

/// <summary>A value that a graph node reads when the flow enters it.</summary>
public sealed record ValueInput<T>(string Name, T Default)
{
    public Func<T>? Source { get; set; }

    public T Read() => Source is null ? Default : Source();
}
