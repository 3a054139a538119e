namespace VideoGameFramework.Desktop.Rendering;

/// <summary>
/// Follows a text block from frame to frame. While it is being scaled, the texture that it has is stretched;
/// once it holds still, it gets one that fits. While it slides sideways, it moves by fractions of a pixel.
/// </summary>
internal sealed class TextMotion
{
    private const float Tolerance = 1e-4f;

    /// <summary>Stretched further than this, text is too blurred even for something that moves.</summary>
    private const float MostStretch = 1.5f;

    private long lastFrame = -1;
    private float lastScale;
    private float lastX;

    /// <summary>The scale to rasterise at.</summary>
    public float Scale { get; private set; }

    /// <summary>Whether that is the scale it is shown at.</summary>
    public bool Fits => MathF.Abs(Scale - lastScale) < Tolerance;

    public bool IsSliding { get; private set; }
    public bool IsMoving => IsSliding || !Fits;

    public void Follow(in Placement place, long frame)
    {
        if (frame == lastFrame)
            return;

        // Turned text falls between pixels, and twice as many keep it sharp.
        var wanted = place.Scale * (place.IsUpright ? 1 : 2);
        if (lastFrame < 0 || wanted > Scale * MostStretch)
            Scale = wanted / MathF.Min(1, place.Zoom);
        else if (MathF.Abs(wanted - lastScale) < Tolerance && !Fits)
            Scale = wanted;

        IsSliding = lastFrame == frame - 1 && MathF.Abs(place.ToWindow.M31 - lastX) > 0.01f;
        (lastFrame, lastScale, lastX) = (frame, wanted, place.ToWindow.M31);
    }
}
