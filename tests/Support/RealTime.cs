using System.Diagnostics;

namespace VideoGameFramework.Tests.Support;

/// <summary>For tests of real devices, which say what must happen and never how soon.</summary>
internal static class RealTime
{
    /// <summary>SDL's state belongs to the process, so the tests that start it run one at a time.</summary>
    public const string SdlCollection = "SDL";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public static void Until(Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
            Assert.True(clock.Elapsed < Patience, "It did not happen.");
    }
}
