using SkiaSharp;

namespace VideoGameFramework.Desktop.Rendering;

/// <summary>SDL's renderer: textured triangles in the window's pixels, y down.</summary>
internal sealed unsafe class Canvas : IDisposable
{
    private readonly SDL_Renderer* renderer;
    private Rect clip;

    public Canvas(SDL_Window* window)
    {
        renderer = SDL_CreateRenderer(window, (byte*)null);
        if (renderer is null)
            throw new StartupException($"The window cannot be drawn in ({SDL_GetError()}). Check the graphics driver.");

        // On a display that has no refresh to wait for, SDL would make one up and hold every frame back.
        var mode = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(window));
        SDL_SetRenderVSync(renderer, mode is not null && mode->refresh_rate > 0 ? 1 : 0);
        SDL_SetRenderTextureAddressMode(
            renderer, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP);
    }

    public string Name => SDL_GetRendererName(renderer) ?? "";

    /// <summary>Counts the frames that were drawn.</summary>
    public long FrameNumber { get; private set; }

    /// <summary>Whether what was drawn last would look better if it were drawn again unchanged.</summary>
    public bool WantsRedraw { get; set; }

    /// <summary>The pixels that may be touched.</summary>
    public Rect Clip
    {
        get => clip;
        set
        {
            if (value == clip)
                return;

            clip = value;
            var (min, size) = (Vector2.Round(value.Min), Vector2.Round(value.Max) - Vector2.Round(value.Min));
            var pixels = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)size.X, h = (int)size.Y };
            SDL_SetRenderClipRect(renderer, &pixels);
        }
    }

    public void Begin()
    {
        FrameNumber++;
        WantsRedraw = false;
        clip = default;
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
        SDL_RenderClear(renderer);
    }

    /// <param name="texture">Null for plain colour.</param>
    /// <param name="isSolid">Whether no vertex is translucent. Blending is then left off for opaque content, which is faster.</param>
    public void Draw(Texture? texture, ReadOnlySpan<SDL_Vertex> vertices, ReadOnlySpan<int> triangles, bool isSolid)
    {
        var blend = (SDL_BlendMode)(isSolid && texture?.IsOpaque != false ? SDL_BLENDMODE_NONE : SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        var handle = texture is null ? null : texture.Handle;
        if (!(texture is null ? SDL_SetRenderDrawBlendMode(renderer, blend) : SDL_SetTextureBlendMode(handle, blend)))
            return;

        fixed (SDL_Vertex* firstVertex = vertices)
        fixed (int* firstIndex = triangles)
            SDL_RenderGeometry(renderer, handle, firstVertex, vertices.Length, firstIndex, triangles.Length);
    }

    public void Present() => SDL_RenderPresent(renderer);

    public Texture CreateTexture(PixelSize size, bool isOpaque) => new(renderer, size, isOpaque);

    public Texture CreateTexture(SKBitmap bitmap)
    {
        var texture = CreateTexture(new PixelSize(bitmap.Width, bitmap.Height), bitmap.AlphaType == SKAlphaType.Opaque);
        texture.Upload(bitmap.GetPixels(), bitmap.RowBytes);
        return texture;
    }

    /// <summary>A texture of what Skia draws on a clear ground.</summary>
    public Texture Rasterize(PixelSize size, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(Texture.LayoutOf(size));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);

        var texture = CreateTexture(bitmap);
        var pixels = bitmap.GetPixelSpan();
        var (top, bottom) = (pixels.IndexOfAnyExcept((byte)0) / bitmap.RowBytes, pixels.LastIndexOfAnyExcept((byte)0) / bitmap.RowBytes);
        texture.Inked = new Rect(new Vector2(0, top), new Vector2(size.Width, bottom + 1));
        return texture;
    }

    /// <summary>What has been drawn since <see cref="Begin"/>.</summary>
    public SKBitmap ReadPixels()
    {
        var surface = SDL_RenderReadPixels(renderer, null);
        if (surface is null)
            throw new IOException($"The window's picture cannot be read: {SDL_GetError()}");

        var bitmap = new SKBitmap(Texture.LayoutOf(new PixelSize(surface->w, surface->h), isOpaque: true));
        SDL_ConvertPixels(surface->w, surface->h, surface->format, surface->pixels, surface->pitch,
            SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_DestroySurface(surface);
        return bitmap;
    }

    public void Dispose() => SDL_DestroyRenderer(renderer);
}
