/*
 * Adds skip and reward callbacks; RewardedAd sends the reward right after OnVideoComplete.
 */
namespace VideoGameFramework.AdKit;

public interface IRewardedAdListener : IVideoAdListener
{
    void OnVideoSkip();

    void OnRewardArrived(bool isRewardValid, int rewardType, IReadOnlyDictionary<string, object> extraInfo);
}
