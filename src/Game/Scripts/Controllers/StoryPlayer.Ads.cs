/*
 * Holds the story while an ad runs, and lets a choice or card that requires one through only after
 * the ad was watched. WaitForAd keeps the current wait in adGate, whose callback runs either the
 * choice or card itself or a fallback. The ad events set isUnderAd, which holds the clip apart
 * from a panel's pause.
 */
using VideoGameFramework.Ads;
using VideoGameFramework.Models;

namespace VideoGameFramework.Controllers;

public sealed partial class StoryPlayer
{
    private bool isUnderAd;
    private AdGate? adGate;

    private bool IsWaitingForAd => adGate is { IsWaiting: true };

    private void HandleAdRequiredChoice(ChoiceNode choice) =>
        WaitForAd(AdGate.ForChoice, onWatched: () => HandleNormalChoice(choice), onFailed: TakeClipEnd);

    private void HandleAdRequiredChoiceForCard(CardNode card, string targetNodeId) =>
        WaitForAd(AdGate.ForCard, onWatched: () => TakeCard(card, targetNodeId), onFailed: EnableCardButtons);

    /// <summary>Meanwhile no option can be taken, and the clip's end cannot move the story on.</summary>
    private void WaitForAd(AdGate.Wording wording, Action onWatched, Action onFailed)
    {
        // The old wait must go first, because DropAdWait also makes the container interactable
        // again.
        DropAdWait();
        choicesContainer?.IsInteractable = false;
        adGate = new AdGate(wording, wasWatched =>
        {
            // The wait ends before either callback runs: TakeClipEnd, the fallback of a choice,
            // returns at once while IsWaitingForAd is true.
            DropAdWait();
            (wasWatched ? onWatched : onFailed)();
        });
        adGate.ShowAd();
    }

    private void DropAdWait()
    {
        adGate?.Drop();
        choicesContainer?.IsInteractable = true;
    }

    private void AttachAdHandlers()
    {
        if (AdManager.Registered is not { } ads)
        {
            Log.Warning("【广告系统】AdManager实例不存在，无法订阅广告事件");
            return;
        }

        ads.onAdShow += OnAdShow;
        ads.onAdClose += OnAdClose;
        ads.onAdError += OnAdError;
    }

    private void DetachAdHandlers()
    {
        // Once unsubscribed, no close event can reset this flag, and left set it would keep the
        // story held.
        isUnderAd = false;
        DropAdWait();
        if (AdManager.Registered is not { } ads)
            return;

        ads.onAdShow -= OnAdShow;
        ads.onAdClose -= OnAdClose;
        ads.onAdError -= OnAdError;
    }

    private void OnAdShow()
    {
        Log.Info("【广告系统】广告显示，暂停视频播放");
        isUnderAd = true;
        videoPlayer?.Pause();
    }

    private void OnAdClose()
    {
        Log.Info("【广告系统】广告关闭，恢复视频播放");
        isUnderAd = false;
        // With margin 0, a clip with a single frame left still plays on. If a panel holds the
        // story too, GoOn returns and ResumeStory starts the clip later.
        GoOn(margin: 0);
    }

    /// <summary>An ad that fails never reports a close. But while time stands still, the error is not that of the ad on screen.</summary>
    private void OnAdError(string message)
    {
        if (isUnderAd && Time.Scale > 0)
            OnAdClose();
    }
}
