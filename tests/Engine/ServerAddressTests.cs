/*
 * Checks that ServerAddress.Resolve swaps a host name for an address while the configured name
 * goes on serving for certificates and Host headers. Each test fills game.Network.Hosts before it
 * resolves, because the static Resolve gets its answers from there. The first test compares only
 * the returned URL and lookup result; the other two send a call to a TestServer on loopback and
 * judge the outcome or the requests that arrived.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace VideoGameFramework.Tests.Engine;

public sealed class ServerAddressTests
{
    /// <summary>
    /// A null in the third column means the URL must come back unchanged. Base drops the user,
    /// query and fragment but spells out the port, even 80; Endpoint keeps the query and leaves out
    /// a default port such as 443.
    /// </summary>
    [Theory]
    [InlineData("http://user@four.test/?q=1#top", UrlForm.Base, "http://10.0.0.4:80", HostLookup.Resolved)]
    [InlineData("https://six.test:5900/api", UrlForm.Base, "https://[fd00::6]:5900/api", HostLookup.Resolved)]
    [InlineData("https://four.test:443/config?v=2", UrlForm.Endpoint, "https://10.0.0.4/config?v=2", HostLookup.Resolved)]
    [InlineData("http://six.test:5300/config", UrlForm.Endpoint, "http://[fd00::6]:5300/config", HostLookup.Resolved)]
    [InlineData("http://[::1]/?q", UrlForm.Base, null, HostLookup.AlreadyAnAddress)]
    [InlineData("http://empty.test", UrlForm.Base, null, HostLookup.NoAddress)]
    [InlineData("http://unknown.test", UrlForm.Base, null, HostLookup.Failed)]
    [InlineData("/var/run/server", UrlForm.Base, null, HostLookup.Failed)]
    public void A_name_becomes_its_first_address_and_anything_else_stays(string url, UrlForm form, string? rewritten, HostLookup lookup)
    {
        using var game = new TestGame();
        game.Network.Hosts["four.test"] = [IPAddress.Parse("10.0.0.4"), IPAddress.Parse("10.0.0.5")];
        game.Network.Hosts["six.test"] = [IPAddress.Parse("fd00::6")];
        game.Network.Hosts["empty.test"] = [];

        var server = ServerAddress.Resolve(url, form);
        Assert.Equal((rewritten ?? url, lookup), (server.Url, server.Lookup));
    }

    [Theory]
    [InlineData("game.test", true)]
    [InlineData("impostor.test", false)]
    public void Https_checks_the_certificate_against_the_configured_name(string certifiedName, bool isAccepted)
    {
        using var certificate = CertificateFor(certifiedName);
        using var server = new TestServer(certificate: certificate);
        using var game = new TestGame();
        game.Network.Hosts["game.test"] = [IPAddress.Loopback];
        // Both certificates are trusted, so the name in them is the only thing that can decide
        // between acceptance and refusal.
        game.Network.Trust(certificate);

        var call = ServerAddress.Resolve($"https://game.test:{server.Port}", UrlForm.Base).Call("/", timeoutSeconds: 60);
        Assert.StartsWith("https://127.0.0.1:", call.Url);
        Assert.Equal(isAccepted, game.Await(game.World.Http.Send(call)).IsSuccess);
    }

    [Fact]
    public void A_redirect_keeps_the_address_within_its_host_and_leaves_the_name_behind_for_another()
    {
        using var other = new TestServer();
        // /old leads to the relative /new on the same host, and /new leads to the absolute URL of
        // the other server, so one call passes through both kinds of redirect.
        using var server = new TestServer(request => new("", 302) { Location = request.Target == "/old" ? "/new" : other.Url });
        using var game = new TestGame();
        game.Network.Hosts["game.test"] = [IPAddress.Loopback];

        var call = ServerAddress.Resolve($"http://game.test:{server.Port}", UrlForm.Base).Call("/old", timeoutSeconds: 60);
        Assert.True(game.Await(game.World.Http.Send(call)).IsSuccess);
        Assert.Equal(
            [$"game.test:{server.Port}", $"game.test:{server.Port}", $"127.0.0.1:{other.Port}"],
            server.Requests.Concat(other.Requests).Select(request => request.Headers["Host"]));
    }

    /// <summary>
    /// Must be valid at the moment of the test, so the period reaches one day to either side of
    /// now.
    /// </summary>
    private static X509Certificate2 CertificateFor(string name)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest($"CN={name}", key, HashAlgorithmName.SHA256);
        return request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
    }
}
