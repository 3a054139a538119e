namespace VideoGameFramework.Engine.Timing;

/// <summary>What a routine waits for. A tween or another routine can be yielded as it is.</summary>
public readonly struct Wait
{
    /// <summary>Frames are counted at any time scale.</summary>
    public static Wait NextFrame => Frames(1);

    internal int FrameCount { get; private init; }
    internal double Duration { get; private init; }
    internal bool IsUnscaled { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal Activity[]? Activities { get; private init; }
    internal IEnumerable<Wait>? Steps { get; private init; }

    public static implicit operator Wait(Activity activity) => All(activity);

    public static Wait Frames(int count) => new() { FrameCount = count };

    public static Wait Seconds(double seconds) => new() { FrameCount = 1, Duration = seconds };

    /// <summary>Also passes while game time stands still.</summary>
    public static Wait UnscaledSeconds(double seconds) => new() { FrameCount = 1, Duration = seconds, IsUnscaled = true };

    /// <summary>Tested at once, and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Until the task has completed, in whatever way.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);

    /// <summary>Runs the steps as a part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Steps = steps };

    /// <summary>Until all have ended. Stopping the routine meanwhile stops them too.</summary>
    public static Wait All(params Activity[] activities) => new() { Activities = activities };
}
