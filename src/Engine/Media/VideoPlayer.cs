namespace VideoGameFramework.Engine.Media;

/// <summary>
/// Plays clips into a <see cref="RenderTexture"/>, at any time scale. Only the last clip asked for in a frame is opened.
/// A clip that has ended is prepared, not playing, and stays on its last frame. Switching the player off stops it.
/// </summary>
public sealed partial class VideoPlayer : Component
{
    private Stage stage;
    private bool wantsToPlay;
    private double? startAt;

    private enum Stage
    {
        Stopped,
        Requested,
        Opening,
        Prepared,
    }

    /// <summary>The clip is open, and the target has its first picture.</summary>
    public event Action? Prepared;

    /// <summary>Raised in the first frame of playing, also after a pause.</summary>
    public event Action? Started;

    /// <summary>A looping clip raises this on every pass.</summary>
    public event Action? Ended;

    public event Action<string>? Failed;

    /// <summary>Changing it stops the player.</summary>
    public VideoClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    /// <summary>One given to a prepared player gets the current picture at once.</summary>
    public RenderTexture? Target
    {
        get;
        set
        {
            field = value;
            deliveredVersion = null;
            DeliverPicture();
        }
    }

    public AspectMode AspectMode { get; set; } = AspectMode.FitInside;
    public bool Loop { get; set; }
    public float Speed { get; set; } = 1;
    public float Volume { get; set; } = 1;

    /// <summary>For scenery: the clip is not opened before its display is seen, and stands still while that is hidden or covered.</summary>
    public bool RestsWhenUnseen { get; init; }

    /// <summary>When set, that source's volume and mute apply in place of <see cref="Volume"/>.</summary>
    public AudioSource? AudioSource { get; set; }

    public bool IsPrepared => stage == Stage.Prepared;
    public bool IsPlaying => IsPrepared && wantsToPlay;
    public bool HasEnded { get; private set; }

    /// <summary>True from a change of <see cref="Position"/> until the picture at that time is there.</summary>
    public bool IsSeeking => IsPrepared ? decoder!.IsSeeking : startAt is not null;

    /// <summary>The clip's size, length and frame rate; all zero until it is prepared.</summary>
    public VideoFacts Facts => IsPrepared ? decoder!.Facts : default;

    public long FrameCount => (long)Math.Round(Facts.Length * Facts.FrameRate);
    public long Frame => Math.Max(0, Math.Min((long)(Position * Facts.FrameRate + 0.001), FrameCount - 1));

    /// <summary>Seconds into the clip. Setting it seeks, once the clip is prepared.</summary>
    public double Position
    {
        get => !IsPrepared ? 0 : HasEnded ? Facts.Length : decoder!.Time;
        set
        {
            HasEnded = false;
            startAt = IsPrepared || value <= 0 ? null : value;
            if (IsPrepared)
                decoder!.Seek(value);
        }
    }

    /// <summary>Opens the clip without playing it. Without a clip, or switched off, it does nothing.</summary>
    public void Prepare()
    {
        if (stage == Stage.Stopped && Clip is not null && Owner.IsActiveInScene)
            stage = Stage.Requested;
    }

    /// <summary>Plays as soon as the clip is prepared; one that has ended starts again.</summary>
    public void Play()
    {
        Prepare();
        if (HasEnded)
            Position = 0;
        wantsToPlay = stage != Stage.Stopped;
    }

    public void Pause() => wantsToPlay = hasStarted = false;

    /// <summary>Closes the clip. The target keeps its picture.</summary>
    public void Stop()
    {
        if (stage is Stage.Opening or Stage.Prepared)
            decoder!.Close();

        Pause();
        stage = Stage.Stopped;
        HasEnded = false;
        startAt = null;
    }
}
