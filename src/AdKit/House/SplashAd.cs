/*
 * Shows a picture over the screen until the player closes it. Open loads the sprite, and Begin,
 * some frames later, either ends the ad with an error or offers the buttons. Report passes each
 * piece of news to one side: EventListener if it is set at that moment, otherwise
 * InteractionListener.
 */
namespace VideoGameFramework.AdKit.House;

/// <summary>A picture with a close button.</summary>
internal sealed class SplashAd(HouseAds network, AdRotation files) : HouseAd<ISplashAdListener>(network, files), ISplashAd
{
    private const int PictureType = 0;

    public ISplashEventListener? EventListener { get; set; }

    protected override void Open(AdScreen screen, string path) => screen.picture.Sprite = World.Current.Resources.LoadPicture(path);

    protected override void Begin(AdScreen screen)
    {
        // An unreadable picture ends the ad here and not in Open, because listeners may still
        // attach until now.
        if (screen.picture.Sprite is null)
        {
            End(screen, () => Report(SplashEvent.Error, new() { [ISplashEventListener.MessageKey] = "The picture cannot be read." }));
            return;
        }

        screen.surface.Clicked += () => Report(SplashEvent.Clicked);
        screen.closeButton.Clicked += () => End(screen, () => Report(SplashEvent.Closed));
        screen.closeButton.IsActive = true;
        Report(SplashEvent.Shown);
    }

    private void Report(SplashEvent news, Dictionary<string, object>? data = null)
    {
        if (EventListener is not null)
        {
            EventListener.OnAdEvent(news, data ?? []);
        }
        else if (news == SplashEvent.Shown)
        {
            // One Shown event becomes two calls, since this listener hears of it before and after.
            InteractionListener?.OnAdWillShow(PictureType);
            InteractionListener?.OnAdDidShow(PictureType);
        }
        else if (news == SplashEvent.Clicked)
        {
            InteractionListener?.OnAdClicked(PictureType);
        }
        else
        {
            // This listener has no word for an error, and must still learn that the ad is over.
            InteractionListener?.OnAdClose(PictureType);
        }
    }
}
