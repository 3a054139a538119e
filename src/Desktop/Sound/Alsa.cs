using System.Runtime.InteropServices;

namespace VideoGameFramework.Desktop.Sound;

internal static unsafe class Alsa
{
    /// <summary>Keeps Linux's sound library from filling the console when it finds no card.</summary>
    public static void Silence()
    {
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
