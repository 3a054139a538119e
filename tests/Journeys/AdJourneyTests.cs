/*
 * Runs a scripted first session in a WindowGame whose content points at a local analytics server,
 * then checks what the game stored and what the server received. The script goes from the privacy
 * question through a chapter with two ads to a dead point. The checks follow once the logout event
 * has arrived, because the earlier events are then expected to be there.
 */
using System.Text.Json.Nodes;

namespace VideoGameFramework.Tests.Journeys;

public sealed class AdJourneyTests
{
    [Fact]
    public void A_new_player_agrees_meets_both_kinds_of_ad_and_is_reported_to_the_server()
    {
        using var server = new AnalyticsServer();
        using var game = new WindowGame(server.Content().WithGatedChoice("Stories/chapter1", "answer"));
        // Three rounds of two taps make six choices, so the next tap in the script is the seventh,
        // after which an ad has to be closed.
        var hesitate = string.Concat(Enumerable.Repeat("tap 船钱怎么算\ntap 让我再想想\n", 3));

        game.Play($"""
            tap agree-button
            tap new-game-button
            tap chapters-button
            tap chapter1
            see story
            wait 5
            {hesitate}
            # The seventh choice
            tap 上船吧
            tap ad-close-button
            see gold > 2
            # The gated one, which leads to a dead point
            tap 回头应一声
            tap ad-close-button
            see confirm-button
            see gold > 4
            """);

        // The server receives its requests in real time, apart from the script, so the test has to
        // wait for the last event.
        RealTime.Until(() => server.ValuesOf("UserLogout").Count > 0);
        Assert.Equal(("1", "4"), (game.Stored("PrivacyPolicyAgreed"), game.Stored("Currency_gold")));
        Assert.Equal(["splash", "splash"], server.ValuesOf("ad_watch"));
        Assert.All(["UserLogin", "UserLogout"], name => Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d$", Only(name)));
        Assert.Matches(@"^[\d-]{10}T[\d:]{8}\.\d{7}[+-]\d\d:\d\d$", Only("CheckpointReset"));
        Assert.Matches("""^{"chapterId":"chapter1","enterTime":"[\d-]{10}T[\d:.]{16}Z"}$""", Only("EnterChapter"));
        // Sorted, so the check does not depend on which checkpoint was reported first.
        Assert.Equal(["bridge", "dock"], NodesOf("checkpoint_reached").Order());
        Assert.Equal(["whirlpool"], NodesOf("deadpoint_reached"));
        // Each request must carry the device id that the game has stored as its user id.
        Assert.All(server.Http.Requests, request =>
            Assert.Matches($$"""^{"user_id":"{{game.Stored("DeviceId")}}","event_name":"\w+","value":".+"}$""", request.Body));

        // Fails as well when an event was sent more than once.
        string Only(string eventName) => Assert.Single(server.ValuesOf(eventName));

        IEnumerable<string?> NodesOf(string eventName) => server.ValuesOf(eventName).Select(value =>
        {
            Assert.Matches("""^{"node_id":"\w+","chapter_id":"chapter1","timestamp":".+"}$""", value);
            return (string?)JsonNode.Parse(value)!["node_id"];
        });
    }
}
