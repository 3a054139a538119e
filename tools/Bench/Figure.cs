namespace VideoGameFramework.Bench;

/// <summary>One line of the table: something measured, and the most that it may be.</summary>
/// <param name="Detail">What the value was worked out from.</param>
internal sealed record Figure(string Name, double Value, double Limit, string Unit = "", string Detail = "")
{
    /// <summary>The milliseconds of one frame at 60 Hz.</summary>
    public const double Frame = 1000 / 60.0;

    /// <summary>What could not be measured is NaN, and misses.</summary>
    public bool IsMet => Value <= Limit;

    public static Figure Ratio(string name, double ours, double theirs, string unit, double limit) =>
        new(name, ours / theirs, limit, "×", $"{ours:0.#} against {theirs:0.#} {unit}");
}
