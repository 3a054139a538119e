namespace VideoGameFramework.Engine.Media;

/// <summary>
/// Where a video player puts its pictures and a <see cref="VideoImage"/> finds them. It keeps a picture until the next arrives.
/// Its size sets its proportions and the most detail it holds; pictures are made no larger than they are shown.
/// </summary>
public sealed class RenderTexture(int width, int height) : IDisposable
{
    private long shownLayer;
    private Vector2 shownSize;

    public int Width { get; } = Math.Max(width, 1);
    public int Height { get; } = Math.Max(height, 1);

    /// <summary>Has pictures made at the texture's own size, shown or not, for <see cref="ReadBack"/>.</summary>
    public bool IsReadBack { get; init; }

    public bool IsReleased { get; private set; }

    internal IVideoSurface? Surface { get; private set; }
    internal int Version { get; private set; }

    /// <summary>The whole picture's size in fractions of the texture's: under 1 leaves bars, over 1 is cut off.</summary>
    internal Vector2 Coverage { get; private set; } = Vector2.One;

    internal Vector2 Size => new(Width, Height);

    /// <summary>The pixels that the whole picture needs now; none while it is hidden or covered.</summary>
    internal Vector2 NeededSize =>
        Coverage * (IsReadBack ? Size : shownLayer == World.Current.Frame.Layer ? Vector2.Min(shownSize, Size) : Vector2.Zero);

    /// <summary>A still of the present picture; null before the first.</summary>
    public IPicture? ReadBack() => Surface?.ReadBack();

    public void Dispose()
    {
        IsReleased = true;
        Surface?.Dispose();
        Surface = null;
    }

    internal void Receive(IVideoDecoder decoder, AspectMode mode)
    {
        if (IsReleased)
            return;

        Surface ??= World.Current.Devices.Video.CreateSurface();
        decoder.CopyPictureTo(Surface);
        Coverage = mode.Fit(Vector2.Max(new(decoder.Facts.Width, decoder.Facts.Height), Vector2.One), Size) / Size;
        Version++;
    }

    internal void NoteShown(long layer, Vector2 pixels)
    {
        shownSize = shownLayer == layer ? Vector2.Max(shownSize, pixels) : pixels;
        shownLayer = layer;
    }
}
