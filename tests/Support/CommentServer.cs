/*
 * Keeps comments as finished JSON in a concurrent queue, so a test can add some while requests are
 * being answered. Answer is the handler given to the TestServer, which records the requests that
 * Posts and Polls later filter. A posted comment is only recorded there; it joins the served list
 * only if the test calls Add.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Web;

namespace VideoGameFramework.Tests.Support;

/// <summary>A loopback server for comments and the configuration. It answers every poll with a node's whole list.</summary>
public sealed class CommentServer : IDisposable
{
    public const string FirstNode = "dock";

    private readonly ConcurrentQueue<(string Node, string Json)> comments = new();

    public CommentServer() => Http = new TestServer(Answer);

    public TestServer Http { get; }
    public string Config { get; set; } = """{"danmakuFilterRules": [{"name": "剧透", "pattern": "凶手"}]}""";
    public List<TestServer.Request> Posts => [.. Http.Requests.Where(request => request.Method == "POST")];
    /// <summary>
    /// A poll is known by "&amp;timestamp=", so the timestamp must not be the first parameter of
    /// the query.
    /// </summary>
    public List<string> Polls => [.. Http.Requests.Select(request => request.Target).Where(target => target.Contains("&timestamp="))];

    /// <summary>The sample content, set to ask here.</summary>
    public TestContent Content() => TestContent.Sample().Setting("commentsUrl", Http.Url).Setting("configUrl", $"{Http.Url}/config");

    public CommentServer Add(string content, float timestamp, string type = "Scroll", string color = "White", string node = FirstNode)
    {
        // The id is the count before adding, so comments added one after another get 0, 1, 2. The
        // property names are the JSON keys.
        var comment = new { id = comments.Count, video_node_id = node, content, timestamp, user_id = "someone", type, color };
        comments.Enqueue((node, JsonSerializer.Serialize(comment)));
        return this;
    }

    public TestServer.Reply Answer(TestServer.Request request)
    {
        // The target has no host, and Uri.Query needs an absolute address, so the server's own is
        // put in front.
        var node = HttpUtility.ParseQueryString(new Uri(Http.Url + request.Target).Query)["video_node_id"];
        var list = comments.Where(comment => comment.Node == node).Select(comment => comment.Json);
        // A request that names a node gets its list, or [] if it has none. Without a node, a GET
        // gets the configuration and any other method an empty object.
        return new(node is not null ? $"[{string.Join(',', list)}]" : request.Method == "GET" ? Config : "{}");
    }

    public void Dispose() => Http.Dispose();
}
