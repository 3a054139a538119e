using System.Net.Sockets;

namespace VideoGameFramework.Engine.Net;

/// <summary>
/// Lets a request name its server and still go to an address looked up before. A Host header would do that too,
/// but it would follow a redirect to any other host.
/// </summary>
public static class Connections
{
    public static SocketsHttpHandler NewHandler() => new() { ConnectCallback = Connect };

    /// <summary>Puts the name in place of the address in the request's URL, and notes that address for that name alone.</summary>
    internal static void Rename(HttpRequestMessage request, string hostName)
    {
        request.Options.Set(AddressOf(hostName), request.RequestUri!.IdnHost);
        request.RequestUri = new UriBuilder(request.RequestUri) { Host = hostName }.Uri;
    }

    private static HttpRequestOptionsKey<string> AddressOf(string hostName) => new($"address of {hostName}");

    private static async ValueTask<Stream> Connect(SocketsHttpConnectionContext context, CancellationToken cancellation)
    {
        var server = context.DnsEndPoint;
        var host = context.InitialRequestMessage.Options.TryGetValue(AddressOf(server.Host), out var address) ? address : server.Host;
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(host, server.Port, cancellation);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
