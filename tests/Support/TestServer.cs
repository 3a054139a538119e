using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace VideoGameFramework.Tests.Support;

/// <summary>A real HTTP server on loopback that records what it is asked.</summary>
public sealed class TestServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<Request> requests = new();
    private readonly ConcurrentBag<TcpClient> clients = [];

    public TestServer(Func<Request, Reply?>? answer = null)
    {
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
        listener.Dispose();
        foreach (var client in clients)
            client.Dispose();
    }

    private static async Task<Request> Read(Stream stream)
    {
        // Latin-1 gives one character for each byte, so the body's length can be counted in characters.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var start = (await reader.ReadLineAsync() ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            headers[line.Split(':')[0]] = line.Split(':', 2)[1].Trim();

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new Request(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    private async Task Accept()
    {
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync());
    }

    private async Task Serve(TcpClient client)
    {
        clients.Add(client);
        var request = await Read(client.GetStream());
        requests.Enqueue(request);
        if (Answer(request) is not { } reply)
            return;

        var head = $"HTTP/1.1 {reply.Status} {(HttpStatusCode)reply.Status}\r\nContent-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
        await client.GetStream().WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. reply.Body]);
        client.Dispose();
    }

    /// <param name="Target">The path with its query.</param>
    public sealed record Request(string Method, string Target, IReadOnlyDictionary<string, string> Headers, string Body);

    public sealed record Reply(byte[] Body, int Status = 200)
    {
        public Reply(string text, int status = 200) : this(Encoding.UTF8.GetBytes(text), status)
        {
        }
    }
}
