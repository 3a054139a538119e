/*
 * Plays a clip and turns its course into listener calls. Open starts the player and notes a
 * failure; Begin attaches the buttons and waits for a failure or the end; Finish then reports an
 * error or swaps the skip button for the close button. Derived classes supply the call for a skip
 * and may extend completion.
 */
namespace VideoGameFramework.AdKit.House;

/// <summary>A clip with a skip button while it plays, and a close button after.</summary>
internal abstract class VideoAd<TListener>(HouseAds network, AdRotation files) : HouseAd<TListener>(network, files)
    where TListener : class, IVideoAdListener
{
    private VideoPlayer player = null!;
    private bool hasFailed;

    protected abstract void ReportSkip();

    protected virtual void ReportCompletion() => InteractionListener?.OnVideoComplete();

    protected override void Open(AdScreen screen, string path)
    {
        // The same ad can be shown again after a failure, so the old flag must not carry over.
        hasFailed = false;
        player = screen.Play(World.Current.Resources.LoadVideo(path));
        player.Failed += reason =>
        {
            Log.Error($"The ad {path} cannot be played: {reason}");
            hasFailed = true;
        };
    }

    protected override void Begin(AdScreen screen)
    {
        screen.surface.Clicked += () => InteractionListener?.OnAdVideoBarClick();
        screen.skipButton.Clicked += () => End(screen, Skip);
        screen.closeButton.Clicked += () => End(screen, () => InteractionListener?.OnAdClose());
        screen.skipButton.IsActive = true;

        // A failure in the frames before Begin suppresses OnAdShow, and the wait below then leads
        // to OnVideoError.
        if (!hasFailed)
            InteractionListener?.OnAdShow();
        screen.After(Wait.Until(() => hasFailed || player.HasEnded), () => Finish(screen));
    }

    private void Skip()
    {
        ReportSkip();
        // Checked after ReportSkip, so a listener that disposes the ad in its skip callback gets
        // no OnAdClose.
        if (!IsDisposed)
            InteractionListener?.OnAdClose();
    }

    private void Finish(AdScreen screen)
    {
        if (hasFailed)
        {
            End(screen, () => InteractionListener?.OnVideoError());
            return;
        }

        screen.skipButton.IsActive = false;
        screen.closeButton.IsActive = true;
        ReportCompletion();
    }
}
