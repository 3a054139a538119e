namespace VideoGameFramework.Engine.Timing;

/// <summary>The time of the frames, in seconds. Routines and tweens follow the scaled time.</summary>
public sealed class GameClock
{
    /// <summary>A stall longer than this passes as a short one, so that nothing jumps after it.</summary>
    private const double LongestFrame = 1 / 3.0;

    /// <summary>Thirty frames of a sixtieth must make half a second, whatever their sum rounds to.</summary>
    internal const double Tolerance = 1e-5;

    /// <summary>0 stops game time; frames go on.</summary>
    public float Scale { get; set; } = 1;

    public double Now { get; private set; }
    public float Delta { get; private set; }
    public double UnscaledNow { get; private set; }
    public float UnscaledDelta { get; private set; }
    public long FrameCount { get; private set; }

    internal void Advance(double elapsed)
    {
        elapsed = Math.Clamp(elapsed, 0, LongestFrame);
        UnscaledDelta = (float)elapsed;
        UnscaledNow += elapsed;
        Delta = (float)(elapsed * Scale);
        Now += elapsed * Scale;
        FrameCount++;
    }
}
