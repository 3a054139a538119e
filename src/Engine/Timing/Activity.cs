namespace VideoGameFramework.Engine.Timing;

/// <summary>Something that goes on over frames: a routine or a tween.</summary>
public abstract class Activity
{
    /// <summary>Whether it has run to its end or was stopped.</summary>
    public bool IsDone { get; private protected set; }

    /// <summary>Ends it where it is. Harmless when it is done.</summary>
    public abstract void Stop();

    internal abstract void Advance(GameClock time);
}
