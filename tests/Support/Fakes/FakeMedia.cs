using System.Buffers.Binary;
using System.Globalization;
using System.Text;

namespace VideoGameFramework.Tests.Support.Fakes;

/// <summary>What the fake devices can tell of a file without decoding it.</summary>
public static class FakeMedia
{
    private const string Marker = "stand-in:";

    public static string StandIn(double seconds) => Marker + seconds.ToString(CultureInfo.InvariantCulture);

    /// <summary>The length of a stand-in or a real mp4; one second for other real media; null for a file too short to be any.</summary>
    public static double? SecondsOf(string file)
    {
        using var stream = File.OpenRead(file);
        var head = new byte[512];
        var bytes = head.AsSpan(0, stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false));
        if (bytes.StartsWith(Encoding.ASCII.GetBytes(Marker)))
            return double.Parse(bytes[Marker.Length..], CultureInfo.InvariantCulture);
        if (bytes.Length < 64)
            return null;
        if (bytes.IndexOf("mvhd"u8) is not (> 0 and var header))
            return 1;

        double ticksPerSecond = BinaryPrimitives.ReadUInt32BigEndian(bytes[(header + 16)..]);
        return BinaryPrimitives.ReadUInt32BigEndian(bytes[(header + 20)..]) / ticksPerSecond;
    }
}
