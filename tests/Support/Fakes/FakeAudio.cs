/*
 * Imitates an audio device whose voices move only when Advance is called. Play puts a voice in
 * Playing and its name in Started; Stop or reaching the end removes it from Playing alone, so
 * Started remains a full history. The device's volume and suspension are only stored.
 */
namespace VideoGameFramework.Tests.Support.Fakes;

public sealed class FakeAudio : IAudioDevice
{
    public float Volume { get; set; } = 1;
    public bool IsSuspended { get; set; }

    /// <summary>The voices that are sounding now.</summary>
    public List<Voice> Playing { get; } = [];

    /// <summary>The name of every sound that was started, in order.</summary>
    public List<string> Started { get; } = [];

    public bool CanPlay(string file) => FakeMedia.SecondsOf(file) is not null;

    public IVoice Play(string file, float volume, bool loop)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        // A file of unknown length counts as 0 seconds, so unless it loops its voice ends at the
        // next Advance.
        var voice = new Voice(this, name, FakeMedia.SecondsOf(file) ?? 0) { Volume = volume, Loop = loop };
        Playing.Add(voice);
        Started.Add(voice.Name);
        return voice;
    }

    public void Advance(double seconds)
    {
        foreach (var voice in Playing)
            voice.Time += seconds;
        // A looping voice stays until stopped, and its Time is not wrapped: a 2-second loop reads
        // 5 after 5 seconds.
        Playing.RemoveAll(voice => !voice.Loop && voice.Time >= voice.Length);
    }

    public sealed class Voice(FakeAudio device, string name, double length) : IVoice
    {
        public string Name => name;
        public double Length => length;
        /// <summary>
        /// Membership of the list is the only playing state, so a voice that ended and one that was
        /// stopped look alike.
        /// </summary>
        public bool IsPlaying => device.Playing.Contains(this);
        public double Time { get; set; }
        public float Volume { get; set; }
        public bool Loop { get; set; }

        public void Stop() => device.Playing.Remove(this);
    }
}
