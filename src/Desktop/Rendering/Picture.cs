using SkiaSharp;
using VideoGameFramework.Desktop.Video;

namespace VideoGameFramework.Desktop.Rendering;

/// <summary>A bitmap that is not in memory yet, and the way to get it there.</summary>
internal sealed class Picture(string name, PixelSize size, bool hasAlpha, Func<SKBitmap?> decode) : IPicture
{
    /// <summary>A damaged header can claim any size; this much would take 512 MB.</summary>
    private const long MostPixels = 1 << 27;

    public string Name => name;
    public Vector2 Size => size;

    /// <summary>Until it has a texture it hides nothing, so that what lies behind it shows and not black.</summary>
    public bool IsOpaque => !hasAlpha && TextureCount > 0;

    public int TextureCount { get; set; }
    public bool IsBroken { get; set; }

    /// <summary>Null when the source is no picture.</summary>
    public static Picture? Open(string name, Func<SKCodec?> openCodec)
    {
        using var codec = openCodec();
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
            return null;

        var size = new PixelSize(codec.Info.Width, codec.Info.Height);
        var layout = Texture.LayoutOf(size, codec.Info.IsOpaque);
        return new Picture(name, size, !layout.IsOpaque, () => Decode(openCodec, layout));
    }

    public static unsafe Picture Copy(VideoFrame frame)
    {
        // In an array, so that the collector knows how much a forgotten copy holds.
        var layout = Texture.LayoutOf(frame.Size, isOpaque: true);
        var pixels = GC.AllocateUninitializedArray<byte>(layout.BytesSize);
        fixed (byte* start = pixels)
        {
            SDL_ConvertPixels(layout.Width, layout.Height, SDL_PIXELFORMAT_RGBX32, frame.Pixels, frame.Stride,
                SDL_PIXELFORMAT_RGBA32, (nint)start, layout.RowBytes);
        }

        return new Picture("video frame", frame.Size, hasAlpha: false, () =>
        {
            var bitmap = new SKBitmap(layout);
            pixels.CopyTo(bitmap.GetPixelSpan());
            return bitmap;
        });
    }

    /// <summary>Slow, and for any thread. Null when the picture is damaged.</summary>
    public SKBitmap? Decode(PixelSize target)
    {
        var bitmap = decode();

        // A filter looks only at neighbouring pixels, so halve until none would be skipped.
        while (bitmap is not null && bitmap.Width >= 2 * target.Width && bitmap.Height >= 2 * target.Height)
            bitmap = Resize(bitmap, new PixelSize(bitmap.Width / 2, bitmap.Height / 2), new SKSamplingOptions(SKFilterMode.Linear));

        return bitmap is null || new PixelSize(bitmap.Width, bitmap.Height) == target
            ? bitmap
            : Resize(bitmap, target, new SKSamplingOptions(SKCubicResampler.CatmullRom));
    }

    private static SKBitmap? Decode(Func<SKCodec?> openCodec, SKImageInfo layout)
    {
        using var codec = openCodec();
        var bitmap = new SKBitmap(layout);
        if (codec?.GetPixels(layout, bitmap.GetPixels()) == SKCodecResult.Success)
            return bitmap;

        bitmap.Dispose();
        return null;
    }

    private static SKBitmap? Resize(SKBitmap source, PixelSize size, SKSamplingOptions sampling)
    {
        using (source)
            return source.Resize(source.Info.WithSize(size.Width, size.Height), sampling);
    }
}
