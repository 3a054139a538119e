/*
 * Sums up measured values by sorting a copy and picking one of them, without interpolating.
 */
namespace VideoGameFramework.Bench;

internal static class Statistics
{
    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    /// <summary>By nearest rank; NaN of nothing.</summary>
    public static double Percentile(this IEnumerable<double> values, double percent)
    {
        var sorted = values.Order().ToList();
        // Four values at 50 percent give rank 2, so index 1, the lower middle one. Max keeps 0
        // percent at index 0.
        return sorted.Count == 0 ? double.NaN : sorted[Math.Max(0, (int)Math.Ceiling(percent / 100 * sorted.Count) - 1)];
    }
}
