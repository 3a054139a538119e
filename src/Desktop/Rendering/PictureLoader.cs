using System.Collections.Concurrent;
using SkiaSharp;

namespace VideoGameFramework.Desktop.Rendering;

/// <summary>Gets pictures into textures without holding up a frame.</summary>
internal sealed class PictureLoader(Canvas canvas, ILogSink log)
{
    /// <summary>The pixels uploaded in one frame before the rest wait for the next.</summary>
    private const int UploadBudget = 1_000_000;

    /// <summary>Two at a time leave cores for the video.</summary>
    private readonly TaskFactory decoders = new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 2).ConcurrentScheduler);

    private readonly HashSet<PictureLevel> asked = [];
    private readonly ConcurrentQueue<(PictureLevel Level, SKBitmap? Bitmap)> decoded = new();

    /// <summary>Kept for longer than other textures, since a picture that comes back takes some frames to appear.</summary>
    public TextureCache<PictureLevel> Textures { get; } = new(canvas, keepSeconds: 15, level => level.Picture.TextureCount--);

    public bool IsBusy => asked.Count > 0;

    /// <summary>The texture for so many pixels; while that is being decoded, one of another size or null.</summary>
    public Texture? Find(Picture picture, Vector2 pixels)
    {
        var wanted = PictureLevel.Covering(picture, pixels);
        if (Textures.TryUse(wanted, out var texture))
            return texture;

        if (!picture.IsBroken && asked.Add(wanted))
            Decode(wanted);
        for (var level = 0; level < PictureLevel.Count && texture is null; level++)
            Textures.TryUse(wanted with { Level = level }, out texture);
        return texture;
    }

    /// <returns>Whether a picture has arrived.</returns>
    public bool UploadDecoded()
    {
        var uploaded = 0;
        while (uploaded < UploadBudget && decoded.TryDequeue(out var result))
        {
            asked.Remove(result.Level);
            uploaded += Upload(result.Level, result.Bitmap);
        }

        return uploaded > 0;
    }

    private void Decode(PictureLevel level) => decoders.StartNew(() =>
    {
        SKBitmap? bitmap = null;
        try
        {
            bitmap = level.Picture.Decode(level.Size);
        }
        finally
        {
            decoded.Enqueue((level, bitmap));
        }
    });

    private int Upload(PictureLevel level, SKBitmap? bitmap)
    {
        if (bitmap is null)
        {
            level.Picture.IsBroken = true;
            log.Write(LogLevel.Error, $"The picture {level.Picture.Name} is damaged and is not shown.");
            return 0;
        }

        using (bitmap)
        {
            Textures.Add(level, canvas.CreateTexture(bitmap));
            level.Picture.TextureCount++;
            return bitmap.Width * bitmap.Height;
        }
    }
}
