/*
 * Answers HTTP requests from a test over real sockets and keeps each request for the test to
 * inspect. The constructor starts a background accept loop, which hands every connection to a
 * Serve task of its own. Serve reads one request, records it, asks Answer for the reply, writes
 * that and closes the connection. These tasks run beside the test's thread, so the requests and
 * clients they share are in concurrent collections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace VideoGameFramework.Tests.Support;

/// <summary>A real HTTP server on loopback that records what it is asked.</summary>
public sealed class TestServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so several servers can run at once. Port reads the
    /// number picked, which is known once the listener has started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<Request> requests = new();
    private readonly ConcurrentBag<TcpClient> clients = [];
    private readonly X509Certificate2? certificate;

    /// <param name="certificate">With one, it speaks HTTPS.</param>
    public TestServer(Func<Request, Reply?>? answer = null, X509Certificate2? certificate = null)
    {
        this.certificate = certificate;
        Answer = answer ?? (_ => new Reply("{}"));
        listener.Start();
        Task.Run(Accept);
    }

    /// <summary>Runs on another thread. Null leaves the request hanging.</summary>
    public Func<Request, Reply?> Answer { get; set; }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;
    public string Url => $"http://127.0.0.1:{Port}";
    public IReadOnlyList<Request> Requests => [.. requests];

    public void Dispose()
    {
        // Ends the pending accept and with it the loop. The clients are closed after that,
        // including those left hanging without a reply.
        listener.Dispose();
        foreach (var client in clients)
            client.Dispose();
    }

    private static async Task<Request> Read(Stream stream)
    {
        // Latin-1 gives one character for each byte, so the body's length can be counted in characters.
        var reader = new StreamReader(stream, Encoding.Latin1);
        // A request line such as "GET /list?page=2 HTTP/1.1" gives the method and the target. A
        // connection closed before sending one ends only its own Serve task.
        var start = (await reader.ReadLineAsync() ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // An empty line ends the headers. The value is split off at the first colon only, so
        // "Host: localhost:80" keeps its port.
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            headers[line.Split(':')[0]] = line.Split(':', 2)[1].Trim();

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        // Turns the characters back into the bytes received and decodes those as UTF-8: an "é" was
        // counted as two characters and becomes one.
        return new Request(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    private async Task Accept()
    {
        // Serve is not awaited, so a hanging or failed connection does not hold up the next.
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync());
    }

    private async Task Serve(TcpClient client)
    {
        // Added before anything can fail or hang, so that Dispose finds it.
        clients.Add(client);
        Stream stream = certificate is null ? client.GetStream() : new SslStream(client.GetStream());
        if (stream is SslStream secure)
            await secure.AuthenticateAsServerAsync(certificate!);

        var request = await Read(stream);
        requests.Enqueue(request);
        if (Answer(request) is not { } reply)
            return;

        var head = $"HTTP/1.1 {reply.Status} {(HttpStatusCode)reply.Status}\r\n"
            + (reply.Location is null ? "" : $"Location: {reply.Location}\r\n")
            + $"Content-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. reply.Body]);
        client.Dispose();
    }

    /// <param name="Target">The path with its query.</param>
    public sealed record Request(string Method, string Target, IReadOnlyDictionary<string, string> Headers, string Body);

    public sealed record Reply(byte[] Body, int Status = 200)
    {
        public Reply(string text, int status = 200) : this(Encoding.UTF8.GetBytes(text), status)
        {
        }

        public string? Location { get; init; }
    }
}
