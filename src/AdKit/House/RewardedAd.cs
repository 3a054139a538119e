/*
 * Plays a clip through VideoAd and reports the reward at its end, before the player closes it.
 */
namespace VideoGameFramework.AdKit.House;

internal sealed class RewardedAd(HouseAds network, AdRotation files) : VideoAd<IRewardedAdListener>(network, files)
{
    protected override void ReportSkip() => InteractionListener?.OnVideoSkip();

    protected override void ReportCompletion()
    {
        base.ReportCompletion();
        InteractionListener?.OnRewardArrived(isRewardValid: true, rewardType: 0, new Dictionary<string, object>());
    }
}
