namespace VideoGameFramework.AdKit;

/// <summary>What rewarded and full-screen ads both report.</summary>
public interface IVideoAdListener
{
    void OnAdShow();

    void OnAdVideoBarClick();

    void OnVideoComplete();

    /// <summary>Also follows a skip, unless the ad has been disposed by then.</summary>
    void OnAdClose();

    /// <summary>The ad is gone, and no close follows.</summary>
    void OnVideoError();
}
