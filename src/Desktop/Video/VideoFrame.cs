using System.Runtime.InteropServices;

namespace VideoGameFramework.Desktop.Video;

/// <summary>One picture of a clip, as red, green, blue and a spare byte. It goes back to its pool when its last holder lets go.</summary>
internal sealed unsafe class VideoFrame
{
    /// <summary>The scaler's fast paths need rows that start at multiples of this.</summary>
    private const int Alignment = 64;

    private readonly FramePool pool;
    private int holders;

    public VideoFrame(FramePool pool, PixelSize size)
    {
        this.pool = pool;
        Size = size;
        Stride = (size.Width * 4 + Alignment - 1) / Alignment * Alignment;
        Pixels = (nint)NativeMemory.AlignedAlloc((nuint)Stride * (nuint)size.Height, Alignment);
    }

    public PixelSize Size { get; }
    public int Stride { get; }
    public nint Pixels { get; }

    public VideoFrame Hold()
    {
        Interlocked.Increment(ref holders);
        return this;
    }

    public void Release()
    {
        if (Interlocked.Decrement(ref holders) == 0)
            pool.Return(this);
    }

    public void Free() => NativeMemory.AlignedFree((void*)Pixels);
}
