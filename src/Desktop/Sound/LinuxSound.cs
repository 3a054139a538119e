using System.Runtime.InteropServices;

namespace VideoGameFramework.Desktop.Sound;

internal static unsafe class LinuxSound
{
    /// <summary>Keeps Linux's sound libraries from filling the console when they find no card.</summary>
    public static void Hush()
    {
        SDL_setenv_unsafe("PIPEWIRE_DEBUG", "0", overwrite: 0);
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
