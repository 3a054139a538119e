using System.Globalization;

namespace VideoGameFramework.Analytics;

/// <summary>Reports the start and the end of each run of the game.</summary>
public sealed class UserSessionTracker : Service<UserSessionTracker>
{
    private static readonly TimeSpan LongestFarewell = TimeSpan.FromSeconds(1);

    public void RecordLogin() => Log.Info($"[UserSessionTracker] 用户登录时间已记录: {RecordNow("UserLogin")}");

    public void RecordLogout() => Log.Info($"[UserSessionTracker] 用户退出时间已记录: {RecordNow("UserLogout")}");

    public void RecordCustomSessionEvent(string eventName) =>
        Log.Info($"[UserSessionTracker] 自定义会话事件已记录: {eventName} - {RecordNow(eventName)}");

    protected override void OnFirstFrame() => RecordLogin();

    protected override void OnApplicationQuit()
    {
        RecordLogout();

        // No frame follows, and the request would end with the process.
        World.Http.WaitForAnswers(LongestFarewell);
    }

    /// <returns>The local time that was sent.</returns>
    private static string RecordNow(string eventName)
    {
        var time = World.LocalNow.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        DataAnalyticsManager.RecordEvent(eventName, time);
        return time;
    }
}
