namespace VideoGameFramework.Desktop;

/// <param name="WindowSize">Null for 1280 × 720 at the desktop's scale.</param>
/// <param name="IsVerbose">Whether the log goes to the console too.</param>
public sealed record LaunchOptions(WorldOptions World, PixelSize? WindowSize = null, bool IsVerbose = false)
{
    public static PixelSize SmallestWindow => new(320, 180);
    public static PixelSize LargestWindow => new(8192, 8192);

    /// <summary>Whether to draw off screen when there is no display, instead of refusing to start.</summary>
    public bool MayBeOffScreen { get; init; }
}
