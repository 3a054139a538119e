/*
 * Binds libmpv's C functions and finds the library at run time. The static constructor registers a
 * resolver that sends the name "mpv" to a handle that is looked up lazily, and TryLoad shares that
 * handle, so it can test for the library before any player exists. The imports return libmpv's own
 * codes, where a negative number is a failure, and leave checking to the caller. Describe turns
 * such a code into text.
 */
using System.Runtime.InteropServices;

namespace VideoGameFramework.Desktop.Video;

/// <summary>The few functions of libmpv that we call. Names are passed as UTF-8 literals, which end in a zero.</summary>
internal static unsafe partial class LibMpv
{
    /// <summary>
    /// The format fixes what the value pointer must point to: a double for this one, an int of 0 or
    /// 1 for the flag.
    /// </summary>
    public const int FormatDouble = 5;
    public const int FormatFlag = 3;

    private const string Library = "mpv";

    /// <summary>
    /// Tried in this order until one loads.
    /// </summary>
    private static readonly string[] FileNames = ["libmpv.so.2", "libmpv.2.dylib", "libmpv-2.dll"];
    /// <summary>
    /// The search runs once and its result is kept, even when it is 0, so a library installed later
    /// is not noticed by this process.
    /// </summary>
    private static readonly Lazy<nint> Handle = new(Find);

    /// <summary>
    /// An explicit static constructor runs before the first use of any member here, so the resolver
    /// is in place before the first import is bound. Returning 0 leaves a name to the runtime's
    /// usual search.
    /// </summary>
    static LibMpv() =>
        NativeLibrary.SetDllImportResolver(typeof(LibMpv).Assembly, (name, _, _) => name == Library ? Handle.Value : 0);

    public static bool TryLoad() => Handle.Value != 0;

    /// <summary>Keeps FFmpeg's complaints about a damaged clip off the console, where they go once the first player has ended.</summary>
    public static void Hush()
    {
        // Needs a library that has loaded, so TryLoad comes first. If the export cannot be found
        // through this handle, nothing is changed.
        const int Quiet = -8;
        if (NativeLibrary.TryGetExport(Handle.Value, "av_log_set_level", out var setLevel))
            ((delegate* unmanaged<int, void>)setLevel)(Quiet);
    }

    public static string Describe(int error) => Marshal.PtrToStringUTF8(mpv_error_string(error)) ?? $"error {error}";

    [LibraryImport(Library)]
    public static partial nint mpv_create();

    [LibraryImport(Library)]
    public static partial int mpv_initialize(nint player);

    [LibraryImport(Library)]
    public static partial void mpv_terminate_destroy(nint player);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int mpv_set_option_string(nint player, string name, string value);

    /// <summary>
    /// The array must end in a null, which is how libmpv finds the end of the arguments.
    /// </summary>
    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int mpv_command(nint player, string?[] arguments);

    [LibraryImport(Library)]
    public static partial int mpv_get_property(nint player, ReadOnlySpan<byte> name, int format, void* value);

    [LibraryImport(Library)]
    public static partial int mpv_set_property(nint player, ReadOnlySpan<byte> name, int format, void* value);

    [LibraryImport(Library)]
    public static partial int mpv_observe_property(nint player, ulong tag, ReadOnlySpan<byte> name, int format);

    /// <summary>
    /// The event's memory belongs to libmpv, so it is neither freed nor kept by the caller.
    /// </summary>
    [LibraryImport(Library)]
    public static partial MpvEvent* mpv_wait_event(nint player, double timeout);

    [LibraryImport(Library)]
    public static partial void mpv_wakeup(nint player);

    [LibraryImport(Library)]
    public static partial int mpv_render_context_create(out nint context, nint player, ReadOnlySpan<RenderParameter> parameters);

    [LibraryImport(Library)]
    public static partial void mpv_render_context_set_update_callback(nint context, delegate* unmanaged<nint, void> callback, nint state);

    [LibraryImport(Library)]
    public static partial ulong mpv_render_context_update(nint context);

    [LibraryImport(Library)]
    public static partial int mpv_render_context_render(nint context, ReadOnlySpan<RenderParameter> parameters);

    [LibraryImport(Library)]
    public static partial void mpv_render_context_free(nint context);

    [LibraryImport(Library)]
    private static partial nint mpv_error_string(int error);

    /// <summary>
    /// Select is lazy, so the names after the first that loads are not tried. With no match the
    /// result is 0.
    /// </summary>
    private static nint Find() =>
        FileNames.Select(name => NativeLibrary.TryLoad(name, out var handle) ? handle : 0).FirstOrDefault(handle => handle != 0);
}
