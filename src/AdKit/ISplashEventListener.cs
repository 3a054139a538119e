namespace VideoGameFramework.AdKit;

public interface ISplashEventListener
{
    /// <summary>The entry of an error's data that holds its text.</summary>
    const string MessageKey = "message";

    void OnAdEvent(SplashEvent eventType, IReadOnlyDictionary<string, object> eventData);
}
