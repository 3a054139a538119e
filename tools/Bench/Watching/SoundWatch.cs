using System.Runtime.InteropServices;

namespace VideoGameFramework.Bench.Watching;

/// <summary>A sound server of one's own with no card behind it, and a listener that notes the <see cref="Moment"/> of each beep.</summary>
internal sealed class SoundWatch : IDisposable
{
    private const int SamplesPerMillisecond = 48;
    private const int Loud = short.MaxValue / 8;
    private const double SilenceBeforeBeep = 500;

    private readonly List<double> beeps = [];
    private readonly ChildProcess server;
    private readonly Process recorder;
    private readonly Thread listener;
    private readonly string address;

    public SoundWatch(string folder)
    {
        var socket = Path.Combine(folder, "socket");
        address = $"unix:{socket}";
        server = new ChildProcess(
            [
                "pulseaudio", "-n", "--exit-idle-time=-1", "--use-pid-file=no", "--load=module-null-sink rate=48000",
                $"--load=module-native-protocol-unix auth-anonymous=1 socket={socket}",
            ],
            [("HOME", folder), ("XDG_RUNTIME_DIR", folder), ("XDG_CONFIG_HOME", folder)]);
        server.WaitUntil(() => File.Exists(socket));

        // The server mixes as far ahead as its most hurried client allows, so this also keeps the recording on time.
        string[] arguments =
            [$"--server={address}", "--device=null.monitor", "--latency-msec=2", "--rate=48000", "--channels=1", "--format=s16le"];
        recorder = Process.Start(new ProcessStartInfo("parec", arguments) { RedirectStandardOutput = true })!;
        listener = new Thread(Listen);
        listener.Start();
    }

    /// <summary>Has a program play its sound here.</summary>
    public (string, string?)[] Environment =>
        [("PULSE_SERVER", address), ("PIPEWIRE_REMOTE", "none"), ("SDL_AUDIO_DRIVER", "pulseaudio"), ("SDL_AUDIODRIVER", null)];

    /// <summary>Stops listening, and tells when each beep began.</summary>
    public List<double> Finish()
    {
        recorder.Kill();
        listener.Join();
        return beeps;
    }

    public void Dispose()
    {
        Finish();
        recorder.Dispose();
        server.Dispose();
    }

    private void Listen()
    {
        var samples = new short[4096];
        var lastLoud = 0.0;
        while (recorder.StandardOutput.BaseStream.Read(MemoryMarshal.AsBytes(samples.AsSpan())) / sizeof(short) is > 0 and var count)
        {
            var firstLoud = samples.AsSpan(0, count).IndexOfAnyExceptInRange((short)-Loud, (short)Loud);
            if (firstLoud < 0)
                continue;

            var time = Moment.Now - (double)(count - firstLoud) / SamplesPerMillisecond;
            if (time - lastLoud > SilenceBeforeBeep)
                beeps.Add(time);
            lastLoud = time;
        }
    }
}
