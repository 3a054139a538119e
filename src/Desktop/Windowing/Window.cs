/*
 * Owns the SDL window and the video subsystem, and converts between the system's points, pixels
 * and the engine's screen units. The constructor starts video, creates the window and measures it.
 * Viewport is a snapshot: Measure must run after a change of size, or ToScreen and ToPoints go on
 * using the old one.
 */
using VideoGameFramework.Desktop.Rendering;

namespace VideoGameFramework.Desktop.Windowing;

/// <summary>The game's one window. It stays hidden until the game has something to show.</summary>
internal sealed unsafe class Window : IDisposable
{
    private static readonly Vector2 DefaultSize = new(1280, 720);

    public Window(PixelSize? size, bool mayBeOffScreen)
    {
        Connect(mayBeOffScreen);
        // At a display scale of 1.5 the default becomes 1920 by 1080. The lower bound of 1 also
        // covers the 0 that SDL returns when it cannot tell the scale.
        var (width, height) = size ?? PixelSize.Round(DefaultSize * MathF.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay())));
        Handle = SDL_CreateWindow("", width, height,
            SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (Handle is null)
            throw new StartupException($"The window cannot be opened ({SDL_GetError()}). Check the display and its driver.");

        SDL_SetWindowMinimumSize(Handle, LaunchOptions.SmallestWindow.Width, LaunchOptions.SmallestWindow.Height);
        Measure();
    }

    public SDL_Window* Handle { get; }
    public Viewport Viewport { get; private set; }

    /// <summary>Pixels to one of the points that the system measures the window and the pointer in.</summary>
    private float Density => SDL_GetWindowPixelDensity(Handle);

    public void Show(string title)
    {
        SDL_SetWindowTitle(Handle, title);
        SDL_ShowWindow(Handle);
    }

    /// <summary>Takes note of a new size.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        Viewport = new Viewport(new PixelSize(width, height));
    }

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(Handle, !SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public Vector2 ToScreen(float x, float y) => Viewport.ToScreen(new Vector2(x, y) * Density);

    /// <summary>
    /// Undoes ToScreen: screen units to pixels, then to points. A caret thinner than one point
    /// would be truncated to width 0, hence the minimum of 1.
    /// </summary>
    public SDL_Rect ToPoints(Rect onScreen)
    {
        var area = onScreen.Transformed(Viewport.ToPixels * Matrix3x2.CreateScale(1 / Density));
        return new SDL_Rect { x = (int)area.Min.X, y = (int)area.Min.Y, w = Math.Max(1, (int)area.Width), h = (int)area.Height };
    }

    public void Dispose()
    {
        // The window goes first, as it belongs to the subsystem that is shut down next.
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void Connect(bool mayBeOffScreen)
    {
        // The hints come before SDL_InitSubSystem because the driver is chosen there.
        SDL_SetHint(SDL_HINT_APP_ID, "VideoGameFramework");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Left to itself SDL would take the off-screen driver for a display, and the game would play unseen.
        if (OperatingSystem.IsLinux())
        {
            // SDL tries the drivers in the order listed, so Wayland comes before X11 where its
            // variable is set.
            var desktops = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11";
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, mayBeOffScreen ? $"{desktops},offscreen" : desktops);
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException("There is no display to open a window on. Start the game from a desktop, or set DISPLAY.");
    }
}
