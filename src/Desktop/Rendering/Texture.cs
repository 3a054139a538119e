using SkiaSharp;

namespace VideoGameFramework.Desktop.Rendering;

/// <summary>Pixels that the renderer can draw from: blue, green, red and alpha, premultiplied.</summary>
internal sealed unsafe class Texture : IDisposable
{
    public Texture(SDL_Renderer* renderer, PixelSize size, bool isOpaque)
    {
        var format = isOpaque ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 : SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        Handle = SDL_CreateTexture(renderer, format, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, size.Width, size.Height);
        Size = size;
        IsOpaque = isOpaque;
    }

    /// <summary>Null when the graphics card had no room, and then nothing is drawn from it.</summary>
    public SDL_Texture* Handle { get; }

    public PixelSize Size { get; }
    public bool IsOpaque { get; }

    /// <summary>Which of its owner's pictures it holds, for an owner whose picture changes.</summary>
    public int Version { get; set; }

    public static SKImageInfo LayoutOf(PixelSize size, bool isOpaque = false) =>
        new(size.Width, size.Height, SKColorType.Bgra8888, isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);

    public void Upload(nint pixels, int stride) => SDL_UpdateTexture(Handle, null, pixels, stride);

    public void Dispose() => SDL_DestroyTexture(Handle);
}
