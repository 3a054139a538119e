using System.Globalization;
using VideoGameFramework.UI;

namespace VideoGameFramework.Managers;

public sealed partial class StaminaManager
{
    /// <summary>The template "OfflineStaminaClaimView".</summary>
    public Template? claimPanelPrefab;

    /// <summary>Where the claim panel appears; without one, on the scene's first canvas.</summary>
    public Canvas? claimCanvas;

    /// <summary>
    /// How often the running game notes that it is running. A game that is killed or crashes saves no time on its way out,
    /// and its next start would otherwise pay for all the time played since the last start, on top of the recovery meanwhile.
    /// </summary>
    private static readonly TimeSpan SeenRunningInterval = TimeSpan.FromSeconds(30);

    private DateTime lastSeenRunning;

    protected override void OnApplicationPaused(bool isPaused)
    {
        if (isPaused)
            SaveCurrentTime();
        else
            ProcessOfflineRecovery();
    }

    protected override void OnApplicationQuit() => SaveCurrentTime();

    private void ProcessOfflineRecovery()
    {
        if (!config.enableOfflineRecovery)
            return;

        try
        {
            if (Store.HasKey(config.lastOnlineTimeKey))
                OfferStamina(Math.Min(HoursAway(), config.maxOfflineRecoveryHours));
            else
                Log.Info("【体力系统】没有找到上次在线时间记录");
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException)
        {
            Log.Error($"【体力系统】处理离线恢复时出错：{exception.Message}");
        }

        SaveCurrentTime();
    }

    /// <summary>Compared in UTC, so that a change to or from summer time is neither paid nor charged.</summary>
    private double HoursAway()
    {
        var lastOnline = DateTime.FromBinary(long.Parse(Store.GetString(config.lastOnlineTimeKey), CultureInfo.InvariantCulture));
        return (World.UtcNow - lastOnline.ToUniversalTime()).TotalHours;
    }

    private void OfferStamina(double hours)
    {
        var earned = hours * 60.0 * (config.recoveryRate / config.recoveryInterval * 60);
        if (!double.IsFinite(earned) || earned < 1)
            return;

        var amount = (int)earned;
        Log.Info($"【体力系统】离线 {hours:F1} 小时，可恢复体力 {amount} 点");
        if (claimPanelPrefab is null || (claimCanvas ?? World.Root.Find<Canvas>()) is not { } canvas)
            Log.Error("【体力系统】无法显示离线体力领取界面：缺少模板或画布");
        else
            canvas.Add(claimPanelPrefab()).Get<OfflineStaminaClaimView>()?.Show(amount, (float)hours);
    }

    private void NoteRunning()
    {
        if ((World.UtcNow - lastSeenRunning).Duration() >= SeenRunningInterval)
            SaveCurrentTime();
    }

    private void SaveCurrentTime()
    {
        if (!config.enableOfflineRecovery)
            return;

        lastSeenRunning = World.UtcNow;
        var now = lastSeenRunning.ToLocalTime();
        Store.SetString(config.lastOnlineTimeKey, now.ToBinary().ToString(CultureInfo.InvariantCulture));
        Store.Flush();
        Log.Info($"【体力系统】保存当前时间：{now}");
    }
}
