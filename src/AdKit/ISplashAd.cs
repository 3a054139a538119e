namespace VideoGameFramework.AdKit;

public interface ISplashAd : IAd<ISplashAdListener>
{
    /// <summary>When set, it hears the ad in place of the interaction listener, so that nothing is reported twice.</summary>
    ISplashEventListener? EventListener { get; set; }
}
