namespace VideoGameFramework.Bench;

/// <summary>1080p30 H.264 clips with sound, each made when it is first asked for.</summary>
internal sealed class Clips(string folder)
{
    private const int FrameRate = 30;
    private const string Tone = "sine=frequency=440:sample_rate=48000";

    public string Long => field ??= Encode("long", seconds: 20, filter: "null");

    public string Brief => field ??= Encode("brief", seconds: 0.2, filter: "null");

    /// <summary>One second that shows <see cref="Mark.First"/> until its last picture, which shows <see cref="Mark.Last"/>.</summary>
    public string Marked => field ??= Encode("marked", seconds: 1, $"{Box("red", "1")},{Box("lime", $"eq(n,{FrameRate - 1})")}");

    /// <summary>Every second starts with <see cref="Mark.First"/> and with a beep.</summary>
    public string Beeping(int seconds)
    {
        var second = Encode("second", seconds: 1, $"{Box("blue", "1")},{Box("red", "lt(n,6)")}");
        var (silent, file) = (Path.Combine(folder, "silent.mp4"), Path.Combine(folder, "beeping.mp4"));
        Ffmpeg.Run("-i", second, "-an", "-c", "copy", silent);
        Ffmpeg.Run("-stream_loop", "-1", "-i", silent, "-f", "lavfi", "-i", "aevalsrc='0.8*sin(2*PI*1000*t)*lt(mod(t,1),0.1)':s=48000",
            "-t", $"{seconds}", "-c:v", "copy", file);
        return file;
    }

    private static string Box(string color, string when) =>
        $"drawbox=x={FrameBuffer.ProbedPoint.X - 60}:y={FrameBuffer.ProbedPoint.Y - 60}:w=120:h=120:t=fill:c={color}:enable='{when}'";

    private string Encode(string name, double seconds, string filter)
    {
        var file = Path.Combine(folder, $"{name}.mp4");
        Ffmpeg.Run("-f", "lavfi", "-i", $"testsrc2=size=1920x1080:rate={FrameRate}", "-f", "lavfi", "-i", Tone, "-t", $"{seconds}",
            "-vf", filter, "-c:v", "libx264", "-preset", "veryfast", "-pix_fmt", "yuv420p", file);
        return file;
    }
}
