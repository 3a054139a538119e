using SkiaSharp;

namespace VideoGameFramework.Desktop.Rendering;

/// <summary>Pixels that the renderer can draw from: red, green, blue and alpha, premultiplied.</summary>
internal sealed unsafe class Texture : IDisposable
{
    public Texture(SDL_Renderer* renderer, PixelSize size, bool isOpaque)
    {
        var format = isOpaque ? SDL_PIXELFORMAT_RGBX32 : SDL_PIXELFORMAT_RGBA32;
        Handle = SDL_CreateTexture(renderer, format, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, size.Width, size.Height);
        Size = size;
        IsOpaque = isOpaque;
    }

    /// <summary>Null when the graphics card had no room, and then nothing is drawn from it.</summary>
    public SDL_Texture* Handle { get; }

    public PixelSize Size { get; }
    public bool IsOpaque { get; }

    /// <summary>Of one that Skia drew: the rows of pixels outside which it is clear.</summary>
    public Rect Inked { get; set; }

    /// <summary>Which of its owner's pictures it holds, for an owner whose picture changes.</summary>
    public int Version { get; set; }

    public static SKImageInfo LayoutOf(PixelSize size, bool isOpaque = false) =>
        new(size.Width, size.Height, SKColorType.Rgba8888, isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);

    /// <summary>Filtering is wasted on pixels that land on pixels, and costs much where there is no graphics card.</summary>
    public Texture Filtered(bool isFiltered)
    {
        SDL_SetTextureScaleMode(Handle, isFiltered ? SDL_ScaleMode.SDL_SCALEMODE_LINEAR : SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        return this;
    }

    public void Upload(nint pixels, int stride) => SDL_UpdateTexture(Handle, null, pixels, stride);

    public void Dispose() => SDL_DestroyTexture(Handle);
}
