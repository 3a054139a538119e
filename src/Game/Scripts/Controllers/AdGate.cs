using VideoGameFramework.Ads;
using VideoGameFramework.Managers;
using VideoGameFramework.UI;

namespace VideoGameFramework.Controllers;

/// <summary>The wait of one gated option for its splash ad. The first of close, error and exception decides.</summary>
/// <param name="onDecided">Told whether the ad was watched. Not called when the wait is dropped.</param>
internal sealed class AdGate(AdGate.Wording wording, Action<bool> onDecided)
{
    public static readonly Wording ForChoice = new("【强弹广告】", "已发生错误，忽略关闭事件");
    public static readonly Wording ForCard = new("【卡牌广告】", "已发生错误或已处理过，忽略关闭事件");

    private readonly AdManager? ads = AdManager.Registered;

    public bool IsWaiting { get; private set; }

    public void ShowAd()
    {
        AdRewardManager.Instance.ResetOptionCounter();
        if (ads is null)
        {
            Fail("AdManager实例不存在", toast: "广告组件未初始化，请稍后再试");
            return;
        }

        IsWaiting = true;
        ads.onSplashClose += OnClose;
        ads.onAdError += OnError;
        try
        {
            ads.LoadAndShowSplashAd();
        }
        catch (Exception exception) when (IsWaiting)
        {
            Fail($"加载广告时发生异常: {exception.Message}", toast: "广告组件异常，请稍后再试");
        }
    }

    public void Drop()
    {
        IsWaiting = false;
        ads?.onSplashClose -= OnClose;
        ads?.onAdError -= OnError;
    }

    // An event that was already being raised when the wait ended still arrives at these two.
    private void OnClose()
    {
        Log.Info(wording.Tag + (IsWaiting ? "广告正常关闭，处理后续逻辑" : wording.LateClose));
        if (IsWaiting)
            Decide(wasWatched: true);
    }

    private void OnError(string message)
    {
        if (IsWaiting)
            Fail($"广告显示失败: {message}", toast: "广告加载失败，请稍后再试");
        else
            Log.Info($"{wording.Tag}已处理过，忽略错误事件");
    }

    private void Fail(string reason, string toast)
    {
        Log.Error(wording.Tag + reason);
        ToastManager.Show(toast);
        Decide(wasWatched: false);
    }

    private void Decide(bool wasWatched)
    {
        Drop();
        onDecided(wasWatched);
    }

    /// <summary>What tells the log lines of choices and cards apart.</summary>
    public sealed record Wording(string Tag, string LateClose);
}
