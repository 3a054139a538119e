/*
 * Adds a skip callback, named differently from the one in IRewardedAdListener.
 */
namespace VideoGameFramework.AdKit;

public interface IFullScreenAdListener : IVideoAdListener
{
    void OnSkippedVideo();
}
