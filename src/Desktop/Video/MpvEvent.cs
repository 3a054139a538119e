using System.Runtime.InteropServices;

namespace VideoGameFramework.Desktop.Video;

/// <summary>An event as libmpv lays it out. It is valid until the next one is asked for.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct MpvEvent
{
    public const int FileStarted = 6;
    public const int FileEnded = 7;
    public const int PlaybackRestarted = 21;
    public const int PropertyChanged = 22;

    public readonly int Kind;
    private readonly int error;
    private readonly ulong tag;
    private readonly nint data;

    /// <summary>The playlist entry that has started or ended.</summary>
    public long Entry => Marshal.ReadInt64(data, Kind == FileEnded ? 8 : 0);

    /// <summary>Why the file ended, or 0 if nothing went wrong.</summary>
    public int FileError => Marshal.ReadInt32(data, 4);
}
