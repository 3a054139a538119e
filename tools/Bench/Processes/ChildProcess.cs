using System.Collections.Concurrent;
using System.Diagnostics;

namespace VideoGameFramework.Bench.Processes;

/// <summary>Another program, with all that it prints. Disposing ends it.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>Only there to end a hang: far more than a busy machine needs.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly ConcurrentQueue<string> lines = new();
    private readonly Process process;
    private readonly Thread[] readers;

    /// <param name="command">The program and its arguments.</param>
    /// <param name="environment">Variables to set, or with a null value to remove.</param>
    public ChildProcess(IReadOnlyList<string> command, IEnumerable<(string Name, string? Value)>? environment = null)
    {
        var start = new ProcessStartInfo(command[0], command.Skip(1))
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;

        StartedAt = Stopwatch.GetTimestamp();
        process = Process.Start(start)!;
        readers = [Collect(process.StandardOutput), Collect(process.StandardError)];
    }

    /// <summary>On the <see cref="Stopwatch"/>'s clock, which all processes share.</summary>
    public long StartedAt { get; }

    public int Id => process.Id;
    public bool HasExited => process.HasExited;

    /// <summary>Its output and its errors so far.</summary>
    public IReadOnlyList<string> Lines => [.. lines];

    public string Output => string.Join('\n', lines);

    /// <summary>The command that runs the .NET program which holds the type.</summary>
    public static string[] CommandFor(Type type) => ["dotnet", type.Assembly.Location];

    /// <summary>Runs a program that must succeed.</summary>
    /// <returns>What it printed.</returns>
    public static string Run(IReadOnlyList<string> command, IEnumerable<(string Name, string? Value)>? environment = null)
    {
        using var child = new ChildProcess(command, environment);
        return child.WaitForExit() == 0 ? child.Output : throw child.Failure("failed");
    }

    /// <returns>The exit code.</returns>
    public int WaitForExit(TimeSpan? patience = null)
    {
        if (!process.WaitForExit(patience ?? Patience))
            throw Failure("did not end");

        Array.ForEach(readers, reader => reader.Join());
        return process.ExitCode;
    }

    /// <summary>Waits for something that the program is to bring about while it runs.</summary>
    public void WaitUntil(Func<bool> condition)
    {
        var start = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (HasExited && !condition() || Stopwatch.GetElapsedTime(start) > Patience)
                throw Failure("did not get that far");
            Thread.Sleep(2);
        }
    }

    /// <summary>Asks it to end, as the system does when it shuts down.</summary>
    public void Terminate() => Run(["sh", "-c", $"kill -TERM {Id} || true"]);

    /// <summary>Asks it to end, and ends it at once if it has not done so within the grace.</summary>
    /// <returns>Whether it ended when asked.</returns>
    public bool Stop(TimeSpan grace)
    {
        Terminate();
        if (process.WaitForExit(grace))
        {
            Array.ForEach(readers, reader => reader.Join());
            return true;
        }

        Kill();
        return false;
    }

    /// <summary>Ends it at once, with no chance to save anything.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private InvalidOperationException Failure(string what) =>
        new($"{process.StartInfo.FileName} {string.Join(' ', process.StartInfo.ArgumentList)} {what}:\n{Output}");

    /// <summary>On a thread of its own, since the pool's may all be held by tests that wait.</summary>
    private Thread Collect(StreamReader stream)
    {
        var reader = new Thread(() =>
        {
            using (stream)
            {
                while (stream.ReadLine() is { } line)
                    lines.Enqueue(line);
            }
        }) { IsBackground = true };
        reader.Start();
        return reader;
    }
}
