namespace VideoGameFramework.Engine.Media;

/// <summary>How a picture is fitted into a rectangle of other proportions. Content files store these as numbers.</summary>
public enum AspectMode
{
    NoScaling,
    FitVertically,
    FitHorizontally,
    FitInside,
    FitOutside,
    Stretch,
}
