namespace VideoGameFramework.Controllers;

public sealed partial class StoryPlayer
{
    /// <summary>A clip that was paused this few frames before its end is not started again: it counts as over.</summary>
    private const int ResumeMargin = 3;

    /// <inheritdoc cref="ResumeMargin"/>
    private const int ContinueMargin = 5;

    /// <summary>By a panel. An ad holds the story apart from this, so that neither can end the other's pause.</summary>
    private bool isPaused;

    public bool IsPaused => isPaused;

    private bool IsHeld => isPaused || isUnderAd;

    public void PauseStory()
    {
        isPaused = true;
        videoPlayer?.Pause();
    }

    public void ResumeStory()
    {
        if (!isPaused)
            return;

        isPaused = false;
        GoOn(ResumeMargin);
    }

    public void ContinueVideoWithoutReplay()
    {
        isPaused = false;
        GoOn(ContinueMargin);

        // A dead point's panel that is closed without a return leaves nothing to continue, so the question comes again.
        if (IsRunning && simpleCheckpointView is { isDeadpointOpen: true })
            ShowDeadpointDialog();
    }

    /// <summary>Once nothing holds the story any more: plays on, and takes an end that came meanwhile.</summary>
    private void GoOn(int margin)
    {
        if (IsHeld || clip is null || videoPlayer is not { IsPrepared: true })
            return;

        clip.RetryTimedChoices();
        if (videoPlayer.Loop || (!clip.HasEnded && FramesLeft > margin))
            videoPlayer.Play();
        else if (!videoPlayer.IsPlaying)
            clip.HasEnded = true;

        if (clip.HasEnded)
            OnVideoFinished();
    }
}
