namespace VideoGameFramework.Engine.Timing;

/// <summary>A curve from (0, 0) to (1, 1).</summary>
public delegate float Easing(float t);
