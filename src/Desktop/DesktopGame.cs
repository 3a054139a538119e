using System.Diagnostics;
using SkiaSharp;
using VideoGameFramework.Desktop.Rendering;
using VideoGameFramework.Desktop.Video;
using VideoGameFramework.Models;

namespace VideoGameFramework.Desktop;

/// <summary>A world in a window, in real time. It belongs to the thread that opened it.</summary>
public sealed class DesktopGame : IDisposable
{
    /// <summary>How often a minimised game looks for a signal to quit.</summary>
    private const int PausedPollMilliseconds = 100;

    private readonly DesktopDevices devices;
    private readonly QuitSignals signals = new();
    private readonly FramePacer pacer = new();

    private DesktopGame(DesktopDevices devices, World world) => (this.devices, World) = (devices, world);

    public World World { get; }
    public Display Display => devices.Display;
    public VideoDevice Video => devices.Video;

    /// <summary>The time that the last frame took, without the wait before it.</summary>
    public TimeSpan LastFrameCost { get; private set; }

    /// <summary>Opens the game at its first scene.</summary>
    /// <exception cref="StartupException"/>
    public static DesktopGame Start(LaunchOptions options)
    {
        var game = Open(options);
        GameApp.Start(game.World);
        game.Show(GameSettings.Current.title);
        return game;
    }

    /// <summary>Opens an empty world. Its window is hidden until <see cref="Show"/>.</summary>
    /// <exception cref="StartupException"/>
    public static DesktopGame Open(LaunchOptions options)
    {
        var devices = new DesktopDevices(options);
        try
        {
            return new DesktopGame(devices, new World(options.World, devices.All));
        }
        catch
        {
            devices.Dispose();
            throw;
        }
    }

    public void Show(string title)
    {
        devices.Window.Show(title);
        pacer.Restart();
    }

    /// <summary>Waits until the next frame is due, and runs it. While the window is minimised it only waits.</summary>
    public unsafe void RunFrame()
    {
        if (World.IsPaused)
        {
            SDL_WaitEventTimeout(null, PausedPollMilliseconds);
            TakeEvents();
            pacer.Restart();
            return;
        }

        var elapsed = pacer.WaitForFrame(World.TargetFrameRate);
        var start = Stopwatch.GetTimestamp();
        TakeEvents();
        if (!World.IsPaused && !World.IsQuitting)
            World.Step(elapsed);
        LastFrameCost = Stopwatch.GetElapsedTime(start);
    }

    /// <summary>Saves the window's picture as a PNG, once every picture in it has been decoded.</summary>
    public void SaveScreenshot(string file)
    {
        while (Display.IsDecoding && !World.IsPaused && !World.IsQuitting)
            RunFrame();

        using var bitmap = Display.Capture();
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 2));
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png!.AsSpan());
    }

    public void Dispose()
    {
        World.Dispose();
        devices.Dispose();
        signals.Dispose();
    }

    private unsafe void TakeEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);
        if (signals.HasArrived)
            World.Quit();
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                World.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                World.IsPaused = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                World.IsPaused = false;
                Display.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                devices.Window.Measure();
                Display.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                Display.DropTextures();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_F11 && !happened.key.repeat:
                devices.Window.ToggleFullScreen();
                break;
            default:
                devices.Input.Take(happened);
                break;
        }
    }
}
