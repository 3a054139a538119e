namespace VideoGameFramework.Bench;

/// <summary>What a process takes of the machine.</summary>
/// <param name="Processor">In percent of one core, over all its threads.</param>
/// <param name="Memory">Resident megabytes at the end.</param>
internal sealed record Usage(double Processor, double Memory)
{
    /// <summary>Until a program has settled into playing.</summary>
    public const double WarmUpSeconds = 3;

    public const double Seconds = 10;

    public static Usage Of(int processId, Action meanwhile)
    {
        using var process = Process.GetProcessById(processId);
        var (start, before) = (Stopwatch.GetTimestamp(), process.TotalProcessorTime);
        meanwhile();
        process.Refresh();
        return new Usage(100 * (process.TotalProcessorTime - before) / Stopwatch.GetElapsedTime(start), process.WorkingSet64 / 1e6);
    }
}
