namespace VideoGameFramework.Bench.Processes;

/// <summary>An X server of one's own, which needs no monitor.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly ChildProcess server;

    /// <param name="folder">Where to keep its pixels as a file, for whoever wants to watch them.</param>
    public VirtualDisplay(string? folder = null)
    {
        string[] inFile = folder is null ? [] : ["-fbdir", folder];
        string[] screen = ["-screen", "0", $"{Width}x{Height}x24"];
        server = new(["Xvfb", "-displayfd", "1", .. screen, "-nolisten", "tcp", "-noreset", "-nocursor", .. inFile]);
        FrameBufferFile = folder is null ? null : Path.Combine(folder, "Xvfb_screen0");

        // It picks a free number, and prints that when it is ready.
        string? number = null;
        server.WaitUntil(() => (number = server.Lines.FirstOrDefault(line => int.TryParse(line, out _))) is not null);
        Name = $":{number}";
    }

    public string Name { get; }
    public string? FrameBufferFile { get; }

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
