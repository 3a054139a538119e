using System.Diagnostics;

namespace VideoGameFramework.Engine.Timing;

/// <summary>The real time that a long job may take from one frame.</summary>
public readonly struct FrameBudget()
{
    private static readonly TimeSpan Allowance = TimeSpan.FromMilliseconds(0.5);

    private readonly long start = Stopwatch.GetTimestamp();

    public bool IsSpent => Stopwatch.GetElapsedTime(start) > Allowance;

    /// <summary>A routine that acts on the items in order, over as many frames as that takes.</summary>
    public static IEnumerable<Wait> Spread<T>(IEnumerable<T> items, Action<T> act)
    {
        var budget = new FrameBudget();
        foreach (var item in items)
        {
            if (budget.IsSpent)
            {
                yield return Wait.NextFrame;
                budget = new FrameBudget();
            }
            act(item);
        }
    }
}
