/*
 * Drives one clip at a time through the phases Asked, Opening, Running, Seeking and Ended, with
 * Idle for none. The player's thread alternates between Follow, which compares the latest orders
 * with what has been applied, and Handle, which moves the phase on as events arrive. Both an
 * opening and a seek finish in Arrive, which has the picture made before the news is queued.
 * Nothing here is locked, so all calls must come from that one thread.
 */
using System.Globalization;

namespace VideoGameFramework.Desktop.Video;

/// <summary>Turns orders into libmpv's commands, and its events into news of the clip. Lives on the player's thread.</summary>
internal sealed class Playback
{
    /// <summary>libmpv reports the end as it sends the last picture on its way.</summary>
    private static readonly TimeSpan LastPictureLag = TimeSpan.FromMilliseconds(15);

    private readonly Mpv mpv;
    private readonly PictureMaker pictures;
    private PlaybackPhase phase;
    private Clip? clip;
    /// <summary>
    /// libmpv's id for the file last loaded. It tells that file's events from those of files before
    /// it.
    /// </summary>
    private long entry;
    /// <summary>
    /// The last request acted on, compared by reference so that each is carried out once.
    /// </summary>
    private SeekRequest? seek;
    private VideoControls controls = new() { Volume = 1, Speed = 1 };
    /// <summary>
    /// The filter now set in the player. It outlives the clip, so an upright clip after a turned
    /// one needs it cleared.
    /// </summary>
    private string filter = "";
    private bool isPaused;

    public Playback(Mpv mpv, PictureMaker pictures)
    {
        this.mpv = mpv;
        this.pictures = pictures;
        mpv.Observe("time-pos"u8, LibMpv.FormatDouble);
        mpv.Observe("eof-reached"u8, LibMpv.FormatFlag);
    }

    /// <summary>
    /// While this holds, the picture maker has a clip, which resizing relies on.
    /// </summary>
    private bool HasPicture => phase is PlaybackPhase.Running or PlaybackPhase.Ended;

    public void Follow(PlayerOrders orders)
    {
        // The clip comes first, because opening changes the phase that the later steps test. A
        // seek ordered during an opening or another seek is not lost: it stays in the orders until
        // a later call finds a picture. The pause test relies on Idle, Asked and Opening being the
        // first phases in the enum.
        if (orders.Clip != clip)
            Open(orders.Clip);
        if (orders.Controls != controls)
            Apply(orders.Controls);
        if (HasPicture && orders.Seek is { } wanted && wanted != seek)
            SeekTo((seek = wanted).Seconds);

        // A clip opens paused, so that it cannot run on before its first picture is made.
        SetPaused(!controls.IsPlaying || phase <= PlaybackPhase.Opening);
    }

    public void Handle(MpvEvent happened)
    {
        switch (happened.Kind)
        {
            case MpvEvent.FileStarted when phase == PlaybackPhase.Asked && happened.Entry == entry:
                phase = PlaybackPhase.Opening;
                break;
            // Stopping on purpose sets Idle and loading again changes the entry, so neither is
            // taken for a failure here.
            case MpvEvent.FileEnded when phase != PlaybackPhase.Idle && happened.Entry == entry:
                Fail(happened.FileError < 0 ? LibMpv.Describe(happened.FileError) : "nothing in it can be played");
                break;
            case MpvEvent.PlaybackRestarted when phase == PlaybackPhase.Opening:
                FinishOpening();
                break;
            case MpvEvent.PlaybackRestarted when phase == PlaybackPhase.Seeking:
                Arrive(new ClipNews(VideoEvent.None, seek));
                break;
            case MpvEvent.PropertyChanged:
                FollowProgress();
                break;
        }
    }

    private void Open(Clip? next)
    {
        // Pictures stop and the player is paused before the new file loads, so nothing more is
        // made for the old clip.
        pictures.Stop();
        SetPaused(true);
        clip = next;
        phase = next is null ? PlaybackPhase.Idle : PlaybackPhase.Asked;
        if (next is null)
            mpv.Run("stop");
        else if (mpv.Run("loadfile", next.Source))
            entry = (long)(mpv.GetNumber("playlist/0/id"u8) ?? 0);
        else
            Fail("it cannot be opened");
    }

    private void FinishOpening()
    {
        // The turn is known only once the file is open, so a changed filter means opening it
        // again. For a rotation of 90 the filter goes from empty to "transpose=clock", and the
        // second pass finds them equal and carries on.
        if (TurningFilter() is var needed && needed != filter)
        {
            mpv.Run("set", "vf", filter = needed);
            Open(clip);
            return;
        }

        // Set before Arrive, since the picture's size is worked out from the facts. A property
        // that is not available counts as 0.
        clip!.Facts = new VideoFacts(
            Width: (int)(mpv.GetNumber("dwidth"u8) ?? 0),
            Height: (int)(mpv.GetNumber("dheight"u8) ?? 0),
            Length: mpv.GetNumber("duration"u8) ?? 0,
            FrameRate: mpv.GetNumber("container-fps"u8) ?? 0);

        if (clip.Facts is { Width: > 0, Height: > 0 })
            Arrive(new ClipNews(VideoEvent.Ready));
        else
            Fail("it has no picture");
    }

    /// <summary>What sets a clip upright that was filmed with a phone on its side.</summary>
    private string TurningFilter() => mpv.GetNumber("current-tracks/video/demux-rotation"u8) switch
    {
        90 => "transpose=clock",
        180 => "hflip,vflip",
        270 => "transpose=cclock",
        _ => "",
    };

    private void SeekTo(double seconds)
    {
        // Stopping first keeps pictures from before the seek out of the queue while it runs.
        pictures.Stop();
        phase = PlaybackPhase.Seeking;
        if (!mpv.Run("seek", seconds.ToString("F4", CultureInfo.InvariantCulture), "absolute"))
            Fail("it cannot be sought in");
    }

    /// <summary>The first picture after an opening or a seek is decoded.</summary>
    private void Arrive(ClipNews news)
    {
        // The time and the first picture are in place before the news is queued, so the frame
        // finds both. The end is checked last, because a seek may land on it.
        phase = PlaybackPhase.Running;
        pictures.Start(clip!, controls.PictureSize);
        ReadTime();
        clip!.News.Enqueue(news);
        CheckForEnd();
    }

    private void FollowProgress()
    {
        // Positions reported during a seek are ignored, so the time does not jump back.
        if (phase != PlaybackPhase.Running)
            return;

        ReadTime();
        CheckForEnd();
    }

    private void ReadTime() => clip!.Time = Math.Max(0, mpv.GetNumber("time-pos"u8) ?? clip.Time);

    private void CheckForEnd()
    {
        // A paused clip at its end does not report it until it plays; Apply checks again then.
        if (phase != PlaybackPhase.Running || !controls.IsPlaying || !mpv.GetFlag("eof-reached"u8))
            return;

        // Set before the news, so the end is told once until a seek brings the clip back to
        // Running.
        phase = PlaybackPhase.Ended;
        Thread.Sleep(LastPictureLag);
        pictures.CatchUp();
        // An unknown length is 0, and then the last time read stands.
        clip!.Time = clip.Facts.Length > 0 ? clip.Facts.Length : clip.Time;
        clip.News.Enqueue(new ClipNews(VideoEvent.Ended));
        if (controls.Loop)
            SeekTo(0);
    }

    private void Apply(VideoControls next)
    {
        // The new controls are stored first because CheckForEnd reads them. As an example for the
        // volume, 0.125 has the cube root 0.5 and is sent as 50.
        var last = controls;
        controls = next;

        // libmpv cubes its volume.
        if (next.Volume != last.Volume)
            mpv.Set("volume"u8, 100 * Math.Cbrt(Math.Clamp(next.Volume, 0, 1)));
        if (next.Speed != last.Speed)
            mpv.Set("speed"u8, Math.Clamp(next.Speed, 0.01, 100));
        if (next.PictureSize != last.PictureSize && HasPicture)
            pictures.Resize(next.PictureSize, isStill: !next.IsPlaying || phase == PlaybackPhase.Ended);
        if (next.IsPlaying && !last.IsPlaying)
            CheckForEnd();
    }

    private void SetPaused(bool paused)
    {
        // Follow runs after every event, so the property is only set when it changes.
        if (paused != isPaused)
            mpv.Set("pause"u8, isPaused = paused);
    }

    private void Fail(string error)
    {
        // Needs a clip. The phase is Idle before the end event that this stop causes is handled,
        // so that event reports no second failure.
        pictures.Stop();
        mpv.Run("stop");
        phase = PlaybackPhase.Idle;
        clip!.Fail(error);
    }
}
