namespace VideoGameFramework.Engine.Media;

internal static class AspectModeExtensions
{
    /// <summary>The size that the whole picture takes, which may be more or less than the room.</summary>
    public static Vector2 Fit(this AspectMode mode, Vector2 picture, Vector2 room)
    {
        var scale = room / picture;
        return mode switch
        {
            AspectMode.NoScaling => picture,
            AspectMode.FitVertically => picture * scale.Y,
            AspectMode.FitHorizontally => picture * scale.X,
            AspectMode.FitOutside => picture * Math.Max(scale.X, scale.Y),
            AspectMode.Stretch => room,
            _ => picture * Math.Min(scale.X, scale.Y),
        };
    }
}
