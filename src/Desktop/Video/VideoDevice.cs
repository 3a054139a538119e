namespace VideoGameFramework.Desktop.Video;

/// <summary>Video through libmpv.</summary>
/// <param name="hasSoundCard">Without one libmpv is told not to search, which it would do anew for every clip.</param>
public sealed class VideoDevice(bool hasSoundCard) : IVideoDevice, IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    private readonly List<PlayerThread> players = [];
    private readonly List<VideoSurface> surfaces = [];

    /// <summary>The players that have not yet let go of all they hold.</summary>
    public int PlayerCount => players.Count(player => player.IsAlive);

    public int SurfaceCount => surfaces.Count(surface => !surface.IsDisposed);

    /// <summary>Takes a good part of the launch, and may run on any thread.</summary>
    public static void LoadLibrary()
    {
        if (!LibMpv.TryLoad())
            throw new StartupException("The video library libmpv was not found. Install it: sudo apt-get install libmpv2");

        LibMpv.Hush();
    }

    public IVideoDecoder CreateDecoder()
    {
        players.RemoveAll(player => !player.IsAlive);
        players.Add(new PlayerThread(hasSoundCard));
        return new VideoDecoder(players[^1]);
    }

    public IVideoSurface CreateSurface()
    {
        surfaces.RemoveAll(surface => surface.IsDisposed);
        surfaces.Add(new VideoSurface());
        return surfaces[^1];
    }

    /// <summary>Waits for the players, since libmpv may crash when the process ends under it.</summary>
    public void Dispose()
    {
        surfaces.ForEach(surface => surface.Dispose());
        players.ForEach(player => player.Dismiss());
        players.ForEach(player => player.Join(Patience));
    }
}
