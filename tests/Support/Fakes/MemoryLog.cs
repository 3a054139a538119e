/*
 * Collects log entries in memory for tests to search, using a concurrent queue so that several
 * threads may write.
 */
using System.Collections.Concurrent;

namespace VideoGameFramework.Tests.Support.Fakes;

public sealed class MemoryLog : ILogSink
{
    private const int MostLines = 20_000;

    private readonly ConcurrentQueue<(LogLevel Level, string Message)> entries = new();

    public IEnumerable<string> Lines => entries.Select(entry => entry.Message);
    public IEnumerable<string> Errors => entries.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    public int Count(string piece) => Lines.Count(line => line.Contains(piece, StringComparison.Ordinal));

    public void Write(LogLevel level, string message)
    {
        // Adding comes before trimming, so the oldest entry goes once the limit is passed, and
        // Count and Errors no longer see it.
        entries.Enqueue((level, message));
        if (entries.Count > MostLines)
            entries.TryDequeue(out _);
    }
}
