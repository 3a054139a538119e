using System.Buffers.Binary;
using System.IO.MemoryMappedFiles;

namespace VideoGameFramework.Bench.Watching;

/// <summary>The virtual display's memory. It shows what a player would see, whichever program draws it.</summary>
internal sealed class FrameBuffer : IDisposable
{
    // Places in the header of an X window dump, and the size of each entry of the colour map that follows it.
    private const int HeaderSizeAt = 0;
    private const int StrideAt = 48;
    private const int ColorCountAt = 76;
    private const int ColorSize = 12;

    private readonly MemoryMappedFile file;
    private readonly MemoryMappedViewAccessor memory;
    private readonly long probed;

    public FrameBuffer(string path)
    {
        var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        file = MemoryMappedFile.CreateFromFile(stream, null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None, leaveOpen: false);
        memory = file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
        var pixel = ProbedPoint * VirtualDisplay.Width / Screen.Width;
        probed = Header(HeaderSizeAt) + Header(ColorCountAt) * ColorSize + (int)pixel.Y * Header(StrideAt) + (int)pixel.X * 4;
    }

    /// <summary>In screen units from the top left: a place that controls leave free.</summary>
    public static Vector2 ProbedPoint => new(1500, 270);

    public Mark Probe()
    {
        var pixel = memory.ReadInt32(probed);
        return (pixel >> 16 & 0xFF, pixel >> 8 & 0xFF, pixel & 0xFF) switch
        {
            ( < 4, < 4, < 4) => Mark.Black,
            ( > 100, < 60, < 60) => Mark.First,
            ( < 60, > 100, < 60) => Mark.Last,
            _ => Mark.Other,
        };
    }

    public void Dispose()
    {
        memory.Dispose();
        file.Dispose();
    }

    private int Header(int position) => BinaryPrimitives.ReverseEndianness(memory.ReadInt32(position));
}
