/*
 * Plays generated tones through the real AudioDevice and checks the result by measuring it. Tone
 * has ffmpeg make a file of 500 waves a second, Open creates a device on a chosen SDL driver, and
 * with the "disk" driver the mix lands in mix.raw. Mix reads that file back and Waves counts the
 * swings in it, which gives pitch and length without listening. The tests with other drivers look
 * at the voice's time and the log instead.
 */
using System.Runtime.InteropServices;
using SDL;
using VideoGameFramework.Bench.Processes;
using VideoGameFramework.Desktop.Sound;
using static SDL.SDL3;

namespace VideoGameFramework.Tests.Desktop;

/// <summary>The real mixer, with a driver that writes the mix to a file.</summary>
[Collection(RealTime.SdlCollection)]
public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// Peak of the generated tones. The tests derive their expected volumes and thresholds from it.
    /// </summary>
    private const double Amplitude = 0.4;

    private readonly TempFolder folder = new();
    private readonly MemoryLog log = new();

    [Theory]
    [InlineData("wav", 22_050)]
    [InlineData("ogg", 44_100)]
    [InlineData("mp3", 44_100)]
    public void A_sound_is_played_whole_at_its_pitch_and_volume(string type, int sampleRate)
    {
        var file = Tone($"tone.{type}", seconds: 0.6, sampleRate);
        // The device is disposed before the mix is read, so that the file is complete.
        using (var audio = Open("disk"))
        {
            audio.Volume = 0.5f;
            var voice = audio.Play(file, volume: 0.5f, loop: false);
            RealTime.Until(() => !voice.IsPlaying);
        }

        var mix = Mix();
        // 0.6 seconds at 500 waves make 300. A file of 22,050 samples a second gives that number
        // at the right length only if it is converted to the rate of the mix.
        Assert.Equal(0.6 * 500, Waves(mix, threshold: Amplitude / 8), tolerance: 3);
        // The threshold is half the expected peak, and a sine is beyond half its peak for two
        // thirds of the time. The samples counted, times 1.5 and divided by 48,000 a second, give
        // the length in seconds.
        Assert.Equal(0.6, mix.Count(sample => Math.Abs(sample) > Amplitude / 8) * 1.5 / 48_000, tolerance: 0.05);
        // Both volumes apply: 0.4 × 0.5 × 0.5 = 0.1.
        Assert.Equal(Amplitude / 4, mix.Max(), tolerance: 0.02);
    }

    [Fact]
    public void A_looping_sound_plays_on_until_it_is_told_not_to_and_finishes_its_pass()
    {
        using (var audio = Open("disk"))
        {
            var voice = audio.Play(Tone("tone.wav", seconds: 0.2), volume: 1, loop: true);
            // One pass of 0.2 seconds has 100 waves, so more than 300 means that the fourth pass
            // has begun. The file is read while the device still writes to it.
            RealTime.Until(() => Waves(Mix(), Amplitude / 2) > 300);
            Assert.InRange(voice.Time, 0, 0.2);

            voice.Loop = false;
            RealTime.Until(() => !voice.IsPlaying);
        }

        // A pass cut short would leave a remainder.
        Assert.Equal(0, Waves(Mix(), Amplitude / 2) % 100);
    }

    [Fact]
    public void Without_a_sound_card_a_sound_takes_its_time_and_stands_still_while_suspended()
    {
        using var audio = Open("no-such-driver");
        Assert.Equal(1, log.Count("plays in silence"));

        // Two minutes of sound cannot run out during the test, so a voice that stops playing would
        // be a failure.
        var voice = audio.Play(Tone("tone.wav", seconds: 120, sampleRate: 8000), volume: 1, loop: false);
        RealTime.Until(() => voice.Time > 0.1);
        audio.IsSuspended = true;

        // The mix that is under way is finished first.
        RealTime.Until(() => StandsStill(voice));
        Assert.True(voice.IsPlaying);

        audio.IsSuspended = false;
        RealTime.Until(() => !StandsStill(voice));
    }

    /// <summary>
    /// The first bytes decide whether a file passes for a sound, so three of these get past CanPlay
    /// and fail later. Play must end for all four, even though it is told to loop, and log one
    /// error that names the file.
    /// </summary>
    [Theory]
    [InlineData("RIFF and nothing more", true)]
    [InlineData("OggS and nothing more", true)]
    [InlineData("ID3 and nothing more", true)]
    [InlineData("", false)]
    public void A_broken_sound_is_logged_and_ends(string bytes, bool beginsLikeASound)
    {
        folder.Write("broken.ogg", bytes);
        using var audio = Open("dummy");
        Assert.Equal(beginsLikeASound, audio.CanPlay(folder["broken.ogg"]));

        var voice = audio.Play(folder["broken.ogg"], volume: 1, loop: true);
        RealTime.Until(() => !voice.IsPlaying);
        Assert.Contains("broken.ogg", Assert.Single(log.Errors));
    }

    public void Dispose() => folder.Dispose();

    private static bool StandsStill(IVoice voice)
    {
        var before = voice.Time;
        Thread.Sleep(200);
        return Math.Abs(voice.Time - before) < 1e-6;
    }

    /// <summary>Counts the swings from below minus the threshold to above it.</summary>
    private static int Waves(float[] samples, double threshold)
    {
        // Samples near zero are dropped, so small noise there adds no swings. The false put in
        // front stands for the silence before the tone, without which its first rise would not
        // count.
        var signs = samples.Where(sample => Math.Abs(sample) > threshold).Select(sample => sample > 0).Prepend(false).ToList();
        return signs.Zip(signs.Skip(1)).Count(pair => pair is (false, true));
    }

    private AudioDevice Open(string driver)
    {
        // The hints come before the device is made, since SDL reads them when it starts.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, driver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, folder["mix.raw"]);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // COUNT lies past the last real priority, so SDL prints no messages of its own.
        SDL_SetLogPriorities(SDL_LogPriority.SDL_LOG_PRIORITY_COUNT);
        return new AudioDevice(log);
    }

    /// <summary>A tone of 500 waves a second.</summary>
    private string Tone(string name, double seconds, int sampleRate = 48_000)
    {
        Ffmpeg.Run("-f", "lavfi", "-i", $"aevalsrc={Amplitude}*sin(2*PI*500*t):s={sampleRate}", "-t", $"{seconds}", folder[name]);
        return folder[name];
    }

    /// <summary>The left channel of all that has been mixed.</summary>
    private float[] Mix() =>
        [.. MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(folder["mix.raw"])).ToArray().Where((_, i) => i % 2 == 0)];
}
