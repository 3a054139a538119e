/*
 * Opens the window, sound, display, input and video in order of need and bundles them for the
 * world as All. The video library and the fonts load on background tasks while the constructor
 * opens the rest, and are joined where they are first needed. Own pushes a device on a stack, from
 * which both Dispose and a failed constructor close the newest first.
 */
using VideoGameFramework.Desktop.Rendering;
using VideoGameFramework.Desktop.Sound;
using VideoGameFramework.Desktop.Text;
using VideoGameFramework.Desktop.Video;
using VideoGameFramework.Desktop.Windowing;

namespace VideoGameFramework.Desktop;

/// <summary>Opens the real devices, and closes them in the opposite order.</summary>
internal sealed class DesktopDevices : IDisposable
{
    private readonly Stack<IDisposable> opened = [];

    public DesktopDevices(LaunchOptions options)
    {
        // Each of these takes about as long as the window does, so they load beside it.
        var loadingVideo = Task.Run(VideoDevice.LoadLibrary);
        var loadingFonts = Task.Run(LoadFonts);
        try
        {
            // Keeps SDL from catching SIGINT and SIGTERM itself, which leaves them to QuitSignals.
            SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
            var log = Own(new FileLog(options.World.DataFolder, options.IsVerbose));
            Window = Own(new Window(options.WindowSize, options.MayBeOffScreen));
            var audio = Own(new AudioDevice(log));
            // GetResult rethrows the task's own exception, so a StartupException from LoadFonts
            // arrives unwrapped and keeps its message for the player.
            var fonts = loadingFonts.GetAwaiter().GetResult();
            Display = Own(new Display(Window, fonts, log));
            Input = new InputDevice(Window);
            loadingVideo.GetAwaiter().GetResult();
            Video = Own(new VideoDevice(audio.HasSoundCard));
            All = new Devices
            {
                Display = Display, Fonts = fonts, Input = Input, Video = Video, Audio = audio, Shell = new Shell(log), Log = log,
            };
        }
        catch
        {
            // A library that is still loading as the process ends can crash it.
            Task.WhenAll(loadingVideo, loadingFonts).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            Dispose();
            throw;
        }
    }

    public Window Window { get; }
    public Display Display { get; }
    public InputDevice Input { get; }
    public VideoDevice Video { get; }
    public Devices All { get; }

    public void Dispose()
    {
        while (opened.TryPop(out var device))
            device.Dispose();
    }

    private static Fonts LoadFonts()
    {
        // A missing native library can surface inside another exception, such as a
        // TypeInitializationException, so the filter looks at the innermost one.
        try
        {
            return new Fonts();
        }
        catch (Exception error) when (error.GetBaseException() is DllNotFoundException)
        {
            throw new StartupException("The font library was not found. Install it: sudo apt-get install libfontconfig1", error);
        }
    }

    private T Own<T>(T device) where T : IDisposable
    {
        opened.Push(device);
        return device;
    }
}
