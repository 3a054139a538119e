/*
 * Looks up the scene's Example on the first frame and keeps it in adExample for every ad
 * operation. A host that is found has its state logged, and a routine starts that preloads a
 * rewarded ad. Without one, adExample stays null and operations that ask HasHost end in onAdError.
 */
using System.Diagnostics.CodeAnalysis;

namespace VideoGameFramework.Ads;

public sealed partial class AdManager
{
    private Example? adExample;

    protected override void OnFirstFrame()
    {
        adExample = FindHost();
        if (adExample is null)
        {
            Log.Error("[AdManager] 无法找到Example组件，广告功能将无法正常工作");
            return;
        }

        Log.Info($"[AdManager] Example组件是否启用: {adExample.IsRunning}");
        Log.Info($"[AdManager] Example splashAd: {StateOf(adExample.splashAd)}");
        Log.Info($"[AdManager] Example rewardAd: {StateOf(adExample.rewardAd)}");
        Log.Info($"[AdManager] Example fullScreenVideoAd: {StateOf(adExample.fullScreenVideoAd)}");
        StartRoutine(PreloadRewardAd(adExample));

        static string StateOf(object? slot) => slot is null ? "未初始化" : "已初始化";
    }

    /// <summary>
    /// Prefers a running host. The lookups by owner name therefore only ever match one that is not
    /// running, and the last search adds inactive objects.
    /// </summary>
    private static Example? FindHost()
    {
        var active = World.Root.FindAll<Example>();
        if (Announced(active.Find(host => host.IsRunning), "[AdManager] 成功找到Example组件") is { } running)
            return running;

        Log.Error("[AdManager] 场景中未找到Example组件");
        var named = Announced(active.Find(host => host.Owner.Name == "Example"), "[AdManager] 通过对象名称找到Example组件")
            ?? Announced(active.Find(host => host.Owner.Name == "AdController"), "[AdManager] 通过标签找到Example组件");
        if (named is not null)
            return named;

        Log.Warning("[AdManager] 尝试在所有已加载的对象中查找Example组件");
        return Announced(World.Root.Find<Example>(includeInactive: true), "[AdManager] 在所有已加载的对象中找到Example组件");
    }

    /// <summary>
    /// Passes the host through unchanged and logs only a hit, so a chain of ?? in FindHost logs
    /// just the search that succeeded.
    /// </summary>
    private static Example? Announced(Example? host, string logLine)
    {
        if (host is not null)
            Log.Info(logLine);
        return host;
    }

    /// <summary>Without a host, reports the error that the operation ends in.</summary>
    [MemberNotNullWhen(true, nameof(adExample))]
    private bool HasHost(string logLineWithout)
    {
        if (adExample is not null)
            return true;

        ReportError(logLineWithout, NoHost);
        return false;
    }
}
