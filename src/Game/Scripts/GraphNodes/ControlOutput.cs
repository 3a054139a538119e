namespace VideoGameFramework.GraphNodes;

/// <summary>Where the flow leaves a graph node.</summary>
public sealed record ControlOutput(string Name)
{
    public ControlInput? Next { get; set; }
}
