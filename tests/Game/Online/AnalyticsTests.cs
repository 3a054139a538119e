/*
 * Tests analytics uploads and queries against a local HTTP server. Each test points the game at
 * that server, triggers events through DataAnalyticsManager or ordinary play, waits for a log
 * line, a request or a callback, and then inspects what arrived.
 */
using System.Net;
using VideoGameFramework.Analytics;

namespace VideoGameFramework.Tests.Game.Online;

public sealed class AnalyticsTests
{
    [Fact]
    public void An_event_is_posted_to_the_address_of_the_configured_host_under_its_name()
    {
        using var server = new TestServer();
        // The path /v1 must stay in front of the endpoint and the query must go. The name resolves
        // to this machine through Network.Hosts, while the Host header keeps the configured name
        // and port.
        using var game = new TestGame(new TestContent().Setting("analyticsUrl", $"http://stats.test:{server.Port}/v1?dropped"));
        game.Network.Hosts["stats.test"] = [IPAddress.Loopback];
        DataAnalyticsManager.RecordEvent("章节 \"1\"");
        game.Logged("事件已上传: 章节");

        var request = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/v1/upload_event"), (request.Method, request.Target));
        Assert.Equal(($"stats.test:{server.Port}", "application/json"), (request.Headers["Host"], request.Headers["Content-Type"]));
        Assert.Equal($$"""{"user_id":"{{game.World.DeviceId}}","event_name":"章节 \"1\"","value":""}""", request.Body);
    }

    [Fact]
    public void Each_run_logs_in_once_and_out_once_under_the_same_user()
    {
        using var server = new AnalyticsServer();
        using var game = TestGame.AtMenu(server.Content()).Tap("new-game-button").See("chapters-button");
        var user = DataAnalyticsManager.Instance.UserId;
        // The restart ends the first run and starts a second, giving two logins but one logout, as
        // the second run is still going.
        game.Restart().Until(() => server.ValuesOf("UserLogin").Count == 2 && server.ValuesOf("UserLogout").Count > 0);

        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d$", Assert.Single(server.ValuesOf("UserLogout")));
        Assert.All(server.Http.Requests, request => Assert.Contains(user, request.Body));
    }

    [Fact]
    public void An_upload_that_hangs_or_is_refused_costs_the_others_nothing()
    {
        using var server = new TestServer(request =>
            request.Body.Contains("hangs") ? null : new("", request.Body.Contains("fails") ? 500 : 200));
        using var game = new TestGame(new TestContent().Setting("analyticsUrl", server.Url));
        // The hanging event goes first, so an uploader that waited for each answer would not get
        // to "works".
        Array.ForEach(["hangs", "fails", "works"], name => DataAnalyticsManager.RecordEvent(name));

        game.Logged("事件已上传: works").Logged("上传事件失败: HTTP 500");
    }

    /// <summary>
    /// The null entry must be left out before the callback reads the events. A 404 yields null even
    /// though its body reports success, and so does an answer that is not a JSON object.
    /// </summary>
    [Theory]
    [InlineData("""{"success":true,"events":[{"event_name":"a","value":"1"},null]}""", 200, "a=1")]
    [InlineData("""{"success":true,"events":[]}""", 404, null)]
    [InlineData("<html>", 200, null)]
    [InlineData("null", 200, null)]
    public void A_query_escapes_the_user_and_always_calls_back(string answer, int status, string? expected)
    {
        using var server = new TestServer(_ => new(answer, status));
        using var game = new TestGame(new TestContent().Setting("analyticsUrl", server.Url));
        var results = new List<string?>();
        DataAnalyticsManager.Instance.SetUserId("a&b=c #");
        DataAnalyticsManager.Instance.GetUserEvents(events =>
            results.Add(events?.Select(each => $"{each.event_name}={each.value}").Single()));
        game.Until(() => results.Count > 0);

        Assert.Equal([expected], results);
        Assert.Equal("/user_events?user_id=a%26b%3Dc%20%23", server.Requests[0].Target);
    }
}
