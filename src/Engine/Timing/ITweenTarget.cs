namespace VideoGameFramework.Engine.Timing;

/// <summary>What a tween belongs to, and ends with: a scene object or a component.</summary>
public interface ITweenTarget
{
    bool IsDestroyed { get; }
}
