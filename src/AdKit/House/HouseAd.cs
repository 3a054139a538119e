namespace VideoGameFramework.AdKit.House;

/// <summary>An ad takes its file when it is shown, so one that failed on a damaged file does better the next time.</summary>
internal abstract class HouseAd<TListener>(HouseAds network, AdRotation files) : IAd<TListener> where TListener : class
{
    /// <summary>Nothing is reported, and no button offered, until every listener has had the time to attach itself.</summary>
    private const int FramesToAttach = 6;

    private bool isShowing;

    public TListener? InteractionListener { get; set; }

    protected bool IsDisposed { get; private set; }

    public void Show()
    {
        if (IsDisposed || isShowing)
            return;

        isShowing = true;
        network.Present(screen =>
        {
            Open(screen, files.Next());
            screen.After(Wait.Frames(FramesToAttach), () => Begin(screen));
        });
    }

    public void Dispose() => IsDisposed = true;

    /// <summary>Puts the file on the screen, without a word to the listener.</summary>
    protected abstract void Open(AdScreen screen, string path);

    /// <summary>Offers the buttons and starts reporting.</summary>
    protected abstract void Begin(AdScreen screen);

    /// <summary>The screen goes before the report is made, so a listener that throws cannot trap the player.</summary>
    protected void End(AdScreen screen, Action report)
    {
        isShowing = false;
        screen.Owner.Destroy();
        report();
    }
}
