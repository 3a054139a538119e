using System.Runtime.InteropServices;

namespace VideoGameFramework.Engine.Drawing;

/// <summary>
/// All that one frame shows, back to front. It is built anew each frame and compared with the last one,
/// so no widget has to report that it looks different.
/// </summary>
public sealed class DrawList
{
    private List<DrawCommand> commands = [];
    private List<DrawCommand> previous = [];

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    public bool HasChanged { get; private set; }

    /// <summary>Changes whenever all that was drawn is dropped: at a frame's start, and under what covers the screen.</summary>
    internal long Layer { get; private set; } = 1;

    internal void Begin()
    {
        (commands, previous) = (previous, commands);
        DropAll();
    }

    internal void Add(in DrawCommand command)
    {
        if (command.CoversScreen)
            DropAll();
        commands.Add(command);
    }

    internal void End() => HasChanged = !Commands.SequenceEqual(CollectionsMarshal.AsSpan(previous));

    private void DropAll()
    {
        commands.Clear();
        Layer++;
    }
}
