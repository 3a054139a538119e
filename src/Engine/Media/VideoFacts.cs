namespace VideoGameFramework.Engine.Media;

/// <param name="Length">In seconds.</param>
public readonly record struct VideoFacts(int Width, int Height, double Length, double FrameRate);
