/*
 * Passes requests to the desktop through SDL; a link that fails to open is logged, not reported to
 * the caller.
 */
namespace VideoGameFramework.Desktop.Windowing;

internal sealed class Shell(ILogSink log) : IShell
{
    public void KeepScreenOn(bool on) => _ = on ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            log.Write(LogLevel.Warning, $"The link {link} cannot be opened: {SDL_GetError()}");
    }
}
