/*
 * Plays a full-screen clip through VideoAd, adding only how a skip is reported.
 */
namespace VideoGameFramework.AdKit.House;

internal sealed class FullScreenAd(HouseAds network, AdRotation files) : VideoAd<IFullScreenAdListener>(network, files)
{
    protected override void ReportSkip() => InteractionListener?.OnSkippedVideo();
}
