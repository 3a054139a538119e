namespace VideoGameFramework.Bench.Watching;

internal static class Moment
{
    /// <summary>Milliseconds on a clock that all processes share.</summary>
    public static double Now => Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency;
}
