using VideoGameFramework.Models;

namespace VideoGameFramework.Controllers;

/// <summary>Acts on one kind of node by itself, for a scene that does not go through the <see cref="StoryPlayer"/>.</summary>
public interface INodeHandler
{
    bool CanHandle(BaseNode? node);

    /// <summary>Does nothing with a node of another kind.</summary>
    void HandleNode(BaseNode? node);
}
