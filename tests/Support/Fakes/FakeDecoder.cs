/*
 * Imitates a video decoder without reading pictures. Open starts a countdown, Advance carries the
 * clip forward one step per call, and the outcome is queued for NextEvent. A call to Advance
 * either finishes opening, completes a seek or plays, so no clip time passes during the first two.
 * The decoder lists itself in the device's Opened and leaves its Decoders when disposed.
 */
namespace VideoGameFramework.Tests.Support.Fakes;

/// <summary>Takes three frames to open a clip, like a real decoder, and then follows the manual clock at 30 pictures a second.</summary>
public sealed class FakeDecoder(FakeVideo device) : IVideoDecoder
{
    private const double FrameRate = 30;
    /// <summary>
    /// A web address cannot be opened as a file to learn its length, so such clips get this one.
    /// </summary>
    private const double WebClipSeconds = 2;

    private readonly Queue<VideoEvent> events = new();
    private string source = "";
    private int framesToOpen;
    private bool isOpen;

    public VideoFacts Facts { get; private set; }
    public double Time { get; private set; }
    public string Error => "broken clip";
    public int PictureVersion { get; private set; }
    public bool IsSeeking { get; private set; }
    public VideoControls Controls { get; private set; }
    public string ClipName => Path.GetFileNameWithoutExtension(source);
    public bool IsPlaying => isOpen && Controls.IsPlaying && Time < Facts.Length;

    public void Open(string source)
    {
        // Closing first drops the old clip's queued events, which would otherwise be taken for the
        // new clip's.
        Close();
        (this.source, framesToOpen) = (source, 3);
        device.Opened.Add(ClipName);
    }

    public void Close()
    {
        events.Clear();
        (isOpen, framesToOpen, Time, IsSeeking) = (false, 0, 0, false);
    }

    /// <summary>
    /// The upper limit is the start of the last picture, about 1.967 for a 2-second clip, so a seek
    /// cannot land on the end. The clip must be open with a length of at least one picture, since
    /// Math.Clamp throws when the upper limit is below 0.
    /// </summary>
    public void Seek(double seconds) => (Time, IsSeeking) = (Math.Clamp(seconds, 0, Facts.Length - 1 / FrameRate), true);

    public void Apply(VideoControls controls) => Controls = controls;

    public VideoEvent NextEvent() => events.TryDequeue(out var next) ? next : VideoEvent.None;

    public void CopyPictureTo(IVideoSurface surface)
    {
    }

    public void Dispose() => device.Decoders.Remove(this);

    public void Advance(double seconds)
    {
        // With the count at 3, two calls only lower it and the third finishes opening.
        if (framesToOpen > 0 && --framesToOpen == 0)
            FinishOpening();
        else if (IsSeeking)
            (IsSeeking, PictureVersion) = (false, PictureVersion + 1);
        else if (IsPlaying)
            Play(seconds * Controls.Speed);
    }

    private void FinishOpening()
    {
        var length = source.StartsWith("http", StringComparison.Ordinal) ? WebClipSeconds : FakeMedia.SecondsOf(source);
        // Only a null length fails; Facts then reports a length of 0.
        isOpen = length is not null;
        Facts = new VideoFacts(1280, 720, length ?? 0, FrameRate);
        PictureVersion++;
        events.Enqueue(isOpen ? VideoEvent.Ready : VideoEvent.Failed);
    }

    private void Play(double seconds)
    {
        // The version rises when the step crosses a picture boundary: from 0.02 to 0.04 seconds
        // the index goes from 0 to 1. A long step that crosses several still adds one, and a zero
        // picture size adds none.
        if ((int)((Time + seconds) * FrameRate) != (int)(Time * FrameRate) && Controls.PictureSize != Vector2.Zero)
            PictureVersion++;

        Time += seconds;
        // The tolerance absorbs rounding, so that steps which should add up to the length do not
        // need one more frame.
        if (Time < Facts.Length - 1e-6)
            return;

        // A loop restarts at exactly 0 and drops any overshoot. Otherwise Time stays at the
        // length, which makes IsPlaying false, so Ended is queued once. A loop queues it on each
        // pass.
        Time = Controls.Loop ? 0 : Facts.Length;
        events.Enqueue(VideoEvent.Ended);
    }
}
