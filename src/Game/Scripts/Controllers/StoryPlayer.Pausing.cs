namespace VideoGameFramework.Controllers;

using VideoGameFramework.UI;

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

    private bool IsPanelOpen => checkpointView is { IsActiveInScene: true } || variablesView is { IsActiveInScene: true };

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
    }

    /// <summary>Does nothing during a replay, or under another panel, a dialog or an ad.</summary>
    public void ToggleCheckpointPanel()
    {
        if (checkpointView is null || StoryData is null || World.Root.Find<CommonDialog>() is not null)
            return;

        if (checkpointView.IsActive)
        {
            isPaused = false;
            checkpointView.IsActive = false;
        }
        else if (!IsHeld && !IsReplaying)
        {
            PauseStory();
            checkpointView.IsActive = true;
        }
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
