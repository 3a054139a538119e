using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;

namespace VideoGameFramework.Tests.Support.Fakes;

/// <summary>The real network, except that nobody answers at the default addresses: a developer may have real servers there.</summary>
public sealed class TestNetwork() : DelegatingHandler(Connections.NewHandler())
{
    /// <summary>Stands in for the system's resolver. Any other name fails to resolve.</summary>
    public Dictionary<string, IPAddress[]> Hosts { get; } = new() { ["localhost"] = [IPAddress.Loopback] };

    public Task<IPAddress[]> LookUp(string host) =>
        Task.FromResult(Hosts.GetValueOrDefault(host) ?? throw new SocketException((int)SocketError.HostNotFound));

    /// <summary>Makes the certificate the only trusted root. The name on it is checked as ever.</summary>
    public void Trust(X509Certificate2 root) => ((SocketsHttpHandler)InnerHandler!).SslOptions.CertificateChainPolicy = new()
    {
        TrustMode = X509ChainTrustMode.CustomRootTrust,
        RevocationMode = X509RevocationMode.NoCheck,
        CustomTrustStore = { root },
    };

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        request.RequestUri?.Port is 5000 or 5300 or 5900
            ? Task.FromException<HttpResponseMessage>(new HttpRequestException("Connection refused"))
            : base.SendAsync(request, cancellationToken);
}
