using System.Text.Json.Nodes;

namespace VideoGameFramework.Tests.Support;

/// <summary>A loopback server that takes usage events.</summary>
public sealed class AnalyticsServer : IDisposable
{
    public TestServer Http { get; } = new();

    /// <summary>The sample content, set to report here.</summary>
    public TestContent Content() => TestContent.Sample().Setting("analyticsUrl", Http.Url);

    /// <summary>The values of the events of one name that have arrived.</summary>
    public List<string> ValuesOf(string eventName) =>
    [
        .. from request in Http.Requests
        where request is { Method: "POST", Target: "/upload_event" }
        let body = JsonNode.Parse(request.Body)!
        where (string?)body["event_name"] == eventName
        select (string)body["value"]!,
    ];

    public void Dispose() => Http.Dispose();
}
