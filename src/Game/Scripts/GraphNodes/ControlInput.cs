namespace VideoGameFramework.GraphNodes;

/// <summary>Where the flow enters a graph node.</summary>
/// <param name="Enter">Does the node's work, and tells where the flow leaves it.</param>
public sealed record ControlInput(string Name, Func<ControlOutput> Enter)
{
    /// <summary>Runs the node, and then those connected after it.</summary>
    public void Run() => Enter().Next?.Run();
}
