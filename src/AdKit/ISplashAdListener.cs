namespace VideoGameFramework.AdKit;

/// <summary>Each callback gets the network's own number for the type of the ad.</summary>
public interface ISplashAdListener
{
    void OnAdWillShow(int type);

    void OnAdDidShow(int type);

    void OnAdClicked(int type);

    void OnAdClose(int type);
}
