using System.Diagnostics;
using SkiaSharp;
using VideoGameFramework.Desktop.Text;
using VideoGameFramework.Desktop.Windowing;

namespace VideoGameFramework.Desktop.Rendering;

/// <summary>Shows frames in the window, and draws only those that differ from what is there.</summary>
public sealed class Display : IDisplay, IDisposable
{
    private readonly Window window;
    private readonly Canvas canvas;
    private readonly PictureLoader pictures;
    private readonly Renderer renderer;
    private DrawList? shown;
    private long lastAged = Stopwatch.GetTimestamp();

    internal unsafe Display(Window window, Fonts fonts, ILogSink log)
    {
        this.window = window;
        canvas = new Canvas(window.Handle);
        pictures = new PictureLoader(canvas, log);
        renderer = new Renderer(canvas, fonts, pictures);
        log.Write(LogLevel.Info, $"Drawing with {canvas.Name} on {SDL_GetCurrentVideoDriver()}.");
    }

    public float PixelsPerUnit => window.Viewport.Scale;

    /// <summary>Whether a picture that should be on screen is still being decoded.</summary>
    public bool IsDecoding => pictures.IsBusy;

    public long FramesDrawn => canvas.FrameNumber;
    public int TextureCount => renderer.Caches.Sum(cache => cache.Count);

    /// <inheritdoc cref="TextPainter.RasterCount"/>
    public int TextRasterCount => renderer.TextRasterCount;

    /// <summary>What is on screen.</summary>
    public ReadOnlySpan<DrawCommand> Commands => shown is null ? [] : shown.Commands;

    public IPicture? OpenPicture(string file) => Picture.Open(Path.GetFileNameWithoutExtension(file), () => SKCodec.Create(file));

    public IPicture? OpenPicture(string name, byte[] encoded) => Picture.Open(name, () => SKCodec.Create(new MemoryStream(encoded)));

    public void Present(DrawList frame)
    {
        shown = frame;
        if (pictures.UploadDecoded() || canvas.WantsRedraw || frame.HasChanged)
        {
            renderer.Draw(Commands, window.Viewport);
            canvas.Present();
        }

        AgeTextures();
    }

    /// <summary>The window's picture. The caller disposes it.</summary>
    public SKBitmap Capture()
    {
        // What has been presented cannot be read, so it is drawn once more.
        renderer.Draw(Commands, window.Viewport);
        var bitmap = canvas.ReadPixels();
        canvas.Present();
        return bitmap;
    }

    public void Dispose()
    {
        DropTextures();
        canvas.Dispose();
    }

    /// <summary>Has the next frame drawn even if it is like the last.</summary>
    internal void Invalidate() => canvas.WantsRedraw = true;

    /// <summary>Each is made again when it is next drawn.</summary>
    internal void DropTextures()
    {
        Array.ForEach(renderer.Caches, cache => cache.Clear());
        Invalidate();
    }

    private void AgeTextures()
    {
        if (Stopwatch.GetElapsedTime(lastAged).TotalSeconds < 1)
            return;

        lastAged = Stopwatch.GetTimestamp();
        Array.ForEach(renderer.Caches, cache => cache.Age());
    }
}
