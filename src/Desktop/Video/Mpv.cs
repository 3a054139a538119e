using static VideoGameFramework.Desktop.Video.LibMpv;

namespace VideoGameFramework.Desktop.Video;

/// <summary>One libmpv player. All but <see cref="Wake"/> may wait for its decoding, so none of it is for the frame.</summary>
internal sealed unsafe class Mpv : IDisposable
{
    private static readonly (string Name, string Value)[] Options =
    [
        // Nothing but the clip: no user settings, scripts, side files or playlists that name other files.
        ("config", "no"), ("load-scripts", "no"), ("ytdl", "no"), ("access-references", "no"), ("autoload-files", "no"),
        ("load-stats-overlay", "no"), ("load-osd-console", "no"), ("load-auto-profiles", "no"), ("osd-level", "0"), ("sid", "no"),

        // A picture fills the size that we ask for. It is handed over early by the time it takes to reach the screen.
        ("vo", "libmpv"), ("video-timing-offset", "0.02"), ("keepaspect", "no"), ("profile", "sw-fast"),

        // The software renderer aborts the process on a clip that is marked as turned, so a filter turns those.
        ("video-rotate", "no"),

        // Each further decoding thread holds pictures of its own and delays the first one.
        ("vd-lavc-threads", "3"),

        ("keep-open", "yes"), ("keep-open-pause", "no"), ("hr-seek", "yes"), ("force-seekable", "yes"),
        ("network-timeout", "15"), ("tls-verify", "yes"), ("demuxer-max-bytes", "32MiB"), ("demuxer-max-back-bytes", "16MiB"),
        ("audio-fallback-to-null", "yes"),
    ];

    public Mpv(bool hasSoundCard)
    {
        Handle = mpv_create();
        if (Handle == 0)
            throw new InvalidOperationException("libmpv could not create a player");

        // An option that this build of libmpv lacks belongs to a feature that it lacks too.
        foreach (var (name, value) in Options)
            mpv_set_option_string(Handle, name, value);
        if (!hasSoundCard)
            mpv_set_option_string(Handle, "ao", "null");
        Check(mpv_initialize(Handle));
    }

    public nint Handle { get; }

    public static void Check(int result)
    {
        if (result < 0)
            throw new InvalidOperationException($"libmpv: {Describe(result)}");
    }

    /// <returns>Whether the command was accepted.</returns>
    public bool Run(params ReadOnlySpan<string> command) => mpv_command(Handle, [.. command, null]) >= 0;

    public double? GetNumber(ReadOnlySpan<byte> property)
    {
        double value;
        return mpv_get_property(Handle, property, FormatDouble, &value) >= 0 ? value : null;
    }

    public bool GetFlag(ReadOnlySpan<byte> property)
    {
        int value;
        return mpv_get_property(Handle, property, FormatFlag, &value) >= 0 && value != 0;
    }

    public void Set(ReadOnlySpan<byte> property, double value) => mpv_set_property(Handle, property, FormatDouble, &value);

    public void Set(ReadOnlySpan<byte> property, bool value)
    {
        var flag = value ? 1 : 0;
        mpv_set_property(Handle, property, FormatFlag, &flag);
    }

    public void Observe(ReadOnlySpan<byte> property, int format) => mpv_observe_property(Handle, 0, property, format);

    /// <summary>Waits for an event or for <see cref="Wake"/>.</summary>
    public MpvEvent NextEvent() => *mpv_wait_event(Handle, -1);

    public void Wake() => mpv_wakeup(Handle);

    public void Dispose() => mpv_terminate_destroy(Handle);
}
