namespace VideoGameFramework.Tests.Support.Fakes;

public sealed class FakeVideo : IVideoDevice
{
    /// <summary>The decoders and surfaces that have not been disposed.</summary>
    public List<FakeDecoder> Decoders { get; } = [];

    public List<IVideoSurface> Surfaces { get; } = [];

    /// <summary>The name of every clip that was opened, in order.</summary>
    public List<string> Opened { get; } = [];

    /// <summary>The names of the clips that are playing now.</summary>
    public IEnumerable<string> Playing => Decoders.Where(decoder => decoder.IsPlaying).Select(decoder => decoder.ClipName);

    public IVideoDecoder CreateDecoder()
    {
        Decoders.Add(new FakeDecoder(this));
        return Decoders[^1];
    }

    public IVideoSurface CreateSurface()
    {
        Surfaces.Add(new Surface(this));
        return Surfaces[^1];
    }

    public void Advance(double seconds) => Decoders.ForEach(decoder => decoder.Advance(seconds));

    private sealed class Surface(FakeVideo device) : IVideoSurface
    {
        public bool IsOpaque => true;

        public IPicture ReadBack() => new FakePicture("read back");

        public void Dispose() => device.Surfaces.Remove(this);
    }
}
