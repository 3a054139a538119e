/*
 * Wraps a software render context that belongs to one player. libmpv calls OnUpdate when something
 * may have changed, which sets the caller's event; the caller then asks HasNewPicture and answers
 * with Render or Skip. The context has to be freed before its player is destroyed.
 */
using System.Runtime.InteropServices;
using static VideoGameFramework.Desktop.Video.LibMpv;

namespace VideoGameFramework.Desktop.Video;

/// <summary>libmpv's software renderer, which scales a player's current picture into memory. One caller at a time.</summary>
internal sealed unsafe class MpvRenderer : IDisposable
{
    private const ulong NewPictureFlag = 1;

    private readonly nint context;
    /// <summary>
    /// Keeps the event reachable while native code holds only a number for it. The field is not
    /// readonly because disposing changes the struct, which would otherwise happen to a copy.
    /// </summary>
    private GCHandle<AutoResetEvent> signal;

    /// <param name="updated">Set whenever <see cref="HasNewPicture"/> is worth asking.</param>
    public MpvRenderer(Mpv mpv, AutoResetEvent updated)
    {
        // A failure throws here, before the handle below is allocated.
        fixed (byte* api = "sw"u8)
            Mpv.Check(mpv_render_context_create(out context, mpv.Handle, [new(RenderParameter.Api, api), default]));

        signal = new GCHandle<AutoResetEvent>(updated);
        mpv_render_context_set_update_callback(context, &OnUpdate, GCHandle<AutoResetEvent>.ToIntPtr(signal));
    }

    /// <summary>The player waits until a new picture is rendered or skipped.</summary>
    public bool HasNewPicture() => (mpv_render_context_update(context) & NewPictureFlag) != 0;

    public void Render(VideoFrame frame)
    {
        // These are locals so that their addresses stay valid for the whole call. A block of 0
        // keeps the call from waiting for the picture's display time.
        var (size, stride, block) = (frame.Size, (nuint)frame.Stride, 0);
        fixed (byte* format = "rgb0"u8)
        {
            mpv_render_context_render(context,
            [
                new(RenderParameter.Size, &size),
                new(RenderParameter.Format, format),
                new(RenderParameter.Stride, &stride),
                new(RenderParameter.Pixels, (void*)frame.Pixels),
                new(RenderParameter.BlockForTargetTime, &block),
                default,
            ]);
        }
    }

    public void Skip()
    {
        // Takes the picture off the player's hands without drawing it, so no size or memory is
        // passed.
        var (skip, block) = (1, 0);
        mpv_render_context_render(context,
            [new(RenderParameter.SkipRendering, &skip), new(RenderParameter.BlockForTargetTime, &block), default]);
    }

    public void Dispose()
    {
        // The context goes first, since its callback uses the handle.
        mpv_render_context_free(context);
        signal.Dispose();
    }

    /// <summary>
    /// Called by libmpv on a thread of its choosing, where its API must not be called, so this only
    /// sets the event.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void OnUpdate(nint signal) => GCHandle<AutoResetEvent>.FromIntPtr(signal).Target.Set();
}
