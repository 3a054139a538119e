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

    public bool HasChanged => !Commands.SequenceEqual(CollectionsMarshal.AsSpan(previous));

    internal void Begin()
    {
        (commands, previous) = (previous, commands);
        commands.Clear();
    }

    internal void Add(in DrawCommand command)
    {
        if (command.CoversScreen)
            commands.Clear();
        commands.Add(command);
    }
}
