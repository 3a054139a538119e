/*
 * Runs DanmakuNetworkManager against a local HTTP server and checks how it polls for comments,
 * reads them and posts new ones. Start adds a client to the game and routes its comments and
 * errors into two lists; a test sets the server's answer and waits for requests, log lines or list
 * entries. Polling goes on by itself, so the tests that count posts filter the requests through
 * Posts.
 */
using System.Net;
using VideoGameFramework.Managers;
using VideoGameFramework.Models;
using VideoGameFramework.UI;

namespace VideoGameFramework.Tests.Game.Online;

public sealed class CommentClientTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so server, game and lists start fresh.
    /// </summary>
    private readonly TestServer server = new(_ => new("[]"));
    private readonly TestGame game = new();
    private readonly List<DanmakuData> received = [];
    private readonly List<string> errors = [];

    private List<TestServer.Request> Posts => [.. server.Requests.Where(request => request.Method == "POST")];

    public void Dispose()
    {
        // The game goes first, so its client stops asking before the server disappears.
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void Polls_go_to_the_configured_name_with_the_node_escaped_and_the_time_of_the_last_answer()
    {
        game.Network.Hosts["comments.test"] = [IPAddress.Loopback];
        var client = Start($"http://comments.test:{server.Port}/v1");
        game.Logged("HTTP请求成功，响应长度: 2字节").Logged("Ping失败，服务器可能不可达: 127.0.0.1").Until(() => server.Requests.Count > 1);
        Assert.Equal("/v1/api/danmaku/get?video_node_id=default", server.Requests[0].Target);

        client.HandleVideoNodeChanged("渡&a=#");
        // The first poll has no timestamp; later ones carry the time of the last answer. The node
        // must be escaped, or its & and = would read as further parameters.
        game.Until(() => server.Requests.Any(request => request.Target.Contains("?video_node_id=%E6%B8%A1%26a%3D%23&timestamp=")));
        Assert.All(server.Requests, request => Assert.Equal($"comments.test:{server.Port}", request.Headers["Host"]));
    }

    [Fact]
    public void A_record_is_read_generously_and_delivered_once()
    {
        // Field names match regardless of case, a number serves as id and text as timestamp, and
        // null or missing fields take defaults. The second record differs in id and times but
        // repeats content and user, so it counts as the same comment.
        server.Answer = _ => new("""
            [null, {"ID": 7, "content": "好", "User_Id": "ann", "timestamp": "2.5", "type": null, "create_time": "some day", "likes": {}},
             {"id": "again", "content": "好", "user_id": "ann", "create_time": 1723640709}]
            """);
        var client = Start();

        game.Until(() => server.Requests.Count > 4);
        var comment = Assert.Single(received);
        Assert.Equal(("7", "ann", 2.5f, "Scroll", 1f), (comment.id, comment.userId, comment.timestamp, comment.type, comment.speed));
        Assert.Equal(1, game.Log.Count("弹幕没有视频节点ID"));

        client.ClearProcessedDanmakuKeys();
        game.Until(() => received.Count == 2);
    }

    [Fact]
    public void Only_the_newer_half_of_too_many_keys_is_remembered()
    {
        // Key 1001 triggers a cut to the newest 501, which are 501 to 1001. The repeated 501 is
        // therefore still known and dropped, while 500 was forgotten and comes through again.
        var numbers = Enumerable.Range(1, 1001).Concat([501, 500]);
        server.Answer = _ => new($"[{string.Join(',', numbers.Select(number => $$"""{"content": {{number}}}"""))}]");
        // The long interval keeps a second poll from delivering the forgotten keys.
        Start().pollInterval = 1000;

        game.Until(() => received.Count > 1001).Logged("清理弹幕键值缓存，从 1001 减少到 501");
        Assert.Equal("500", received[1001].content);
    }

    [Theory]
    [InlineData("<html>")]
    [InlineData("""{"error": 1}""")]
    [InlineData("""[{"timestamp": null}]""")]
    [InlineData("""[{"content": ["a"]}]""")]
    [InlineData("""[{"content": "\ud800"}]""")]
    public void Garbage_is_dropped_by_the_poll_and_reported_by_a_single_fetch(string body)
    {
        server.Answer = _ => new(body);
        var answers = new List<DanmakuList?>();
        Start().GetDanmakus("dock", answers.Add);

        // The single fetch hands its caller null while the poll only logs; neither raises OnError,
        // and a later poll still goes out.
        game.Logged("解析弹幕数据失败").Until(() => server.Requests.Any(request => request.Target.Contains("&timestamp=")));
        Assert.Null(Assert.Single(answers));
        Assert.Equal((0, 0), (received.Count, errors.Count));
    }

    /// <summary>
    /// A 500 logs a warning for each of three attempts and a 502 logs none, but both end in a
    /// reported error.
    /// </summary>
    [Theory]
    [InlineData(500, 3, "状态码: 500")]
    [InlineData(502, 0, "状态码: 502 - 将重试")]
    public void A_poll_gives_up_after_three_attempts_and_the_next_one_follows(int status, int warnings, string ending)
    {
        server.Answer = _ => new("", status);
        Start();

        game.Until(() => errors.Count > 0).Logged("HTTP请求失败");
        Assert.Matches($"^获取弹幕失败: FallbackRequest错误: .*{ending}$", errors[0]);
        Assert.Equal(warnings, game.Log.Count("获取弹幕尝试"));

        server.Answer = _ => new("""[{"content": "回来了"}]""");
        game.Until(() => received.Count > 0);
    }

    [Fact]
    public void A_blocked_comment_is_only_reported_when_stand_ins_are_off()
    {
        server.Answer = _ => new("""[{"content": "有敏感词"}]""");
        DanmakuFilterManager.Instance.AddRule(DanmakuFilterRule.Default());
        Start().SetShowFilteredMessages(false);

        game.Logged("【弹幕系统】弹幕被过滤: 匹配规则: 默认敏感词过滤 (过滤常见敏感词汇)");
        Assert.Empty(received);
    }

    [Fact]
    public void A_post_carries_the_whole_record_and_falls_back_within_its_attempt()
    {
        // Only a request with the charset in its content type gets the 404, so the fallback
        // succeeds inside the same attempt and is Posts[1].
        server.Answer = request =>
            new("[]", request.Headers.GetValueOrDefault("Content-Type") == "application/json; charset=utf-8" ? 404 : 200);
        var comment = new DanmakuData { id = "x", videoNodeId = "dock", content = "好\"看", timestamp = 0.1f };
        comment.createTime = new DateTimeOffset(2024, 3, 5, 8, 7, 9, 120, TimeSpan.FromHours(8));

        Assert.True(game.Await(Start().SendDanmaku(comment)));
        Assert.Equal(["/api/danmaku/send", "/api/danmaku/send"], Posts.Select(post => post.Target));
        Assert.Equal(
            """
            {"id":"x","video_node_id":"dock","content":"好\"看","timestamp":0.1,"user_id":"user1","user_name":"User1",
            "type":"Scroll","color":"White","speed":1.0,"is_top":false,"is_bottom":false,
            "create_time":"2024-03-05T08:07:09.12+08:00","isSelf":false,"hasBeenDisplayed":false}
            """.ReplaceLineEndings(""),
            Posts[1].Body);
        Assert.Contains("Error sending danmaku: NotFound, StatusCode: NotFound, ResponseBody: []", game.Log.Errors);
    }

    /// <summary>
    /// There are three attempts. A 500 also sends the fallback each time, 3 * 2 = 6 requests; a 502
    /// skips it.
    /// </summary>
    [Theory]
    [InlineData(502, 3, "无法发送弹幕，请检查网络连接")]
    [InlineData(500, 6, "发送弹幕失败(尝试3次后): Error sending danmaku(FallbackRequest): HTTP 500 InternalServerError, ResponseCode: 500")]
    public void A_post_that_fails_is_reported_and_starts_no_throttle(int status, int requests, string error)
    {
        server.Answer = request => request.Method == "POST" ? new("", status) : new("[]");
        var client = Start();

        Assert.False(game.Await(client.SendDanmaku("好", "dock")));
        Assert.Equal((requests, error), (Posts.Count, Assert.Single(errors)));

        server.Answer = _ => new("[]");
        // Sent with no wait, so the failed post must not have counted for the throttle.
        Assert.True(game.Await(client.SendDanmaku("再来", "dock")));
    }

    [Fact]
    public void Without_an_address_posts_count_as_sent_and_are_throttled()
    {
        var client = Start("");
        bool SendAfter(double seconds) => game.Wait(seconds).Await(client.SendDanmaku("好", "dock"));

        // Tuple elements run left to right. Measured from the first success, the posts fall at
        // about 0, 0.4, 1.9 and 2.1 seconds: the second meets the general limit, the third the
        // longer one per user, and refused posts do not restart the wait.
        Assert.Equal((true, false, false, true), (SendAfter(0), SendAfter(0.4), SendAfter(1.5), SendAfter(0.2)));
        Assert.Equal(["发送弹幕太频繁，请稍后再试", "同一用户发送弹幕太频繁，请稍后再试"], errors);
        game.Clock.Now -= TimeSpan.FromHours(1);
        Assert.True(SendAfter(0));
        game.Logged("获取主机名出错").Logged("创建HTTP请求出错: Not an http or https address: /api/danmaku/get");
    }

    [Fact]
    public void A_comment_from_the_event_bus_is_posted_once()
    {
        Start();
        // Gives the client a frame to start listening before the event is raised.
        game.Frames(1);
        DanmakuManager.Instance.SetCurrentVideoNode("dock");

        DanmakuUIEvents.Current.TriggerSendDanmakuWithInfo(new DanmakuInfo("好", DanmakuType.Top, DanmakuColor.Red));
        game.Logged("弹幕发送成功").Wait(1);
        Assert.Contains("\"type\":\"Top\",\"color\":\"Red\"", Assert.Single(Posts).Body);
    }

    /// <summary>
    /// Without an argument the client uses the test server; an empty string is passed on as it is
    /// and means no address.
    /// </summary>
    private DanmakuNetworkManager Start(string? url = null)
    {
        var client = game.Add(new DanmakuNetworkManager { serverUrl = url ?? server.Url });
        client.OnDanmakuReceived += received.Add;
        client.OnError += errors.Add;
        return client;
    }
}
