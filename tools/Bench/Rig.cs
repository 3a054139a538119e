using System.Reflection;
using System.Text.Json;

namespace VideoGameFramework.Bench;

/// <summary>What the scenarios of one run share: a display, clips, ffplay's figures, and the way to start the game.</summary>
internal sealed class Rig : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("story-bench-").FullName;
    private readonly VirtualDisplay display;
    private int folderCount;

    public Rig(bool isQuick)
    {
        IsQuick = isQuick;
        display = new VirtualDisplay(NewFolder());
        Screen = new FrameBuffer(display.FrameBufferFile!);
        Clips = new Clips(NewFolder());
        Ffplay = new Ffplay(this);
    }

    public bool IsQuick { get; }
    public FrameBuffer Screen { get; }
    public Clips Clips { get; }
    public Ffplay Ffplay { get; }

    public string NewFolder() => Directory.CreateDirectory(Path.Combine(folder, $"{folderCount++}")).FullName;

    /// <summary>A copy of the sample content, to be changed.</summary>
    public BenchContent SampleContent() => new(NewFolder());

    public ChildProcess Start(string[] command, params (string, string?)[] environment) =>
        new(command, [.. display.Environment, .. environment]);

    /// <summary>Runs a static method in a process of its own, on a new data folder, so that nothing else counts.</summary>
    public T Run<T>(Func<Trial, T> method, BenchContent content, string argument = "", params (string, string?)[] environment)
    {
        var (name, result) = (method.GetMethodInfo(), Path.Combine(NewFolder(), "result.json"));
        string[] trial = [name.DeclaringType!.FullName!, name.Name, content.Folder, NewFolder(), argument, result];
        using var child = Start([.. ChildProcess.CommandFor(typeof(Trial)), Trial.Flag, .. trial], environment);
        return child.WaitForExit(TimeSpan.FromMinutes(20)) == 0
            ? JsonSerializer.Deserialize<T>(File.ReadAllText(result), Trial.ResultFormat)!
            : throw new InvalidOperationException($"{name.DeclaringType.Name}.{name.Name} failed:\n{child.Output}");
    }

    /// <summary>The median milliseconds from a program's start until its picture is on the display.</summary>
    public double TimeLaunch(params string[] command) => Enumerable.Range(0, 7).Select(_ =>
    {
        using var child = Start(command);
        child.WaitUntil(() => Screen.Probe() != Mark.Black);
        var launch = Stopwatch.GetElapsedTime(child.StartedAt);

        // Some programs, ffplay among them, now and then hang in their own exit on a busy machine: that is not timed.
        if (!child.Stop(TimeSpan.FromSeconds(30)))
            Console.Error.WriteLine($"{command[0]} did not end when asked, and was killed");
        SpinWait.SpinUntil(() => Screen.Probe() == Mark.Black, TimeSpan.FromSeconds(5));
        return launch.TotalMilliseconds;
    }).Median();

    public void Dispose()
    {
        Screen.Dispose();
        display.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
