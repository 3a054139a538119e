namespace VideoGameFramework.Bench.Processes;

/// <summary>An X server of one's own, which needs no monitor.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly ChildProcess server = new(["Xvfb", "-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp", "-noreset"]);

    public VirtualDisplay()
    {
        // It picks a free number, and prints that when it is ready.
        string? number = null;
        server.WaitUntil(() => (number = server.Lines.FirstOrDefault(line => int.TryParse(line, out _))) is not null);
        Name = $":{number}";
    }

    public string Name { get; }

    /// <summary>Has a program open its window here, and play no sound.</summary>
    public (string Name, string? Value)[] Environment =>
    [
        ("DISPLAY", Name), ("WAYLAND_DISPLAY", null), ("XMODIFIERS", null), ("LC_ALL", "C.UTF-8"),
        ("SDL_AUDIO_DRIVER", "dummy"), ("SDL_AUDIODRIVER", "dummy"),
    ];

    public void Dispose()
    {
        server.Terminate();
        server.WaitForExit();
        server.Dispose();
    }
}
