using System.Net;
using System.Net.Sockets;

namespace VideoGameFramework.Engine.Net;

/// <summary>A server's URL, with its host name looked up once and replaced by the first address found.</summary>
public sealed record ServerAddress(string Url, HostLookup Lookup)
{
    /// <summary>The lookup holds up its frame, so a resolver that hangs is given up on. Requests then go by name.</summary>
    private static readonly TimeSpan LongestLookup = TimeSpan.FromSeconds(2);

    /// <summary>The host as it was configured.</summary>
    public string Host { get; private init; } = "";

    /// <summary>Set when the lookup is <see cref="HostLookup.Resolved"/>.</summary>
    public IPAddress? Address { get; private init; }

    /// <summary>Set when the lookup has <see cref="HostLookup.Failed"/>.</summary>
    public string Error { get; private init; } = "";

    /// <summary>Blocks until the name is looked up. Never throws.</summary>
    public static ServerAddress Resolve(string url, UrlForm form)
    {
        if (!WebAddress.TryParse(url, out var configured))
            return new ServerAddress(url, HostLookup.Failed) { Error = $"Not an http or https address: {url}" };

        var unchanged = new ServerAddress(url, HostLookup.AlreadyAnAddress) { Host = configured.IdnHost };
        if (configured.HostNameType is UriHostNameType.IPv4 or UriHostNameType.IPv6)
            return unchanged;

        try
        {
            return World.Current.Devices.LookUpHost(unchanged.Host).WaitAsync(LongestLookup).GetAwaiter().GetResult() is [var first, ..]
                ? unchanged with { Url = Rewrite(configured, first, form), Lookup = HostLookup.Resolved, Address = first }
                : unchanged with { Lookup = HostLookup.NoAddress };
        }
        catch (Exception exception) when (exception is SocketException or ArgumentException or TimeoutException)
        {
            return unchanged with { Lookup = HostLookup.Failed, Error = exception.Message };
        }
    }

    /// <summary>A request that goes to the address and still carries the configured name.</summary>
    /// <param name="path">Appended to <see cref="Url"/> as it is, so the values in its query must be escaped.</param>
    /// <param name="timeoutSeconds">How long the whole exchange may take.</param>
    public HttpCall Call(string path, double timeoutSeconds) =>
        new(Url + path, timeoutSeconds) { HostName = Address is null ? null : Host };

    private static string Rewrite(Uri url, IPAddress address, UrlForm form)
    {
        var host = address.AddressFamily == AddressFamily.InterNetworkV6 ? $"[{address}]" : address.ToString();
        var port = form == UrlForm.Endpoint && url.IsDefaultPort ? "" : $":{url.Port}";
        var rest = form == UrlForm.Endpoint ? url.PathAndQuery : url.AbsolutePath == "/" ? "" : url.AbsolutePath;
        return $"{url.Scheme}://{host}{port}{rest}";
    }
}
