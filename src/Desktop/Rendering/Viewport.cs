namespace VideoGameFramework.Desktop.Rendering;

/// <summary>Where the screen lies in the window's pixels: as large as fits, centred between black bars.</summary>
internal readonly record struct Viewport
{
    public Viewport(PixelSize window)
    {
        Scale = MathF.Max(0.01f, MathF.Min((float)window.Width / Screen.Width, (float)window.Height / Screen.Height));
        var topLeft = Vector2.Round((window - Screen.Size * Scale) / 2);
        ToPixels = new Matrix3x2(Scale, 0, 0, -Scale, topLeft.X, topLeft.Y + Screen.Height * Scale);
    }

    /// <summary>Pixels to one screen unit.</summary>
    public float Scale { get; }

    /// <summary>From screen units, y up, to the window's pixels, y down.</summary>
    public Matrix3x2 ToPixels { get; }

    public Vector2 ToScreen(Vector2 pixel) => (pixel - ToPixels.Translation) / new Vector2(Scale, -Scale);
}
