namespace VideoGameFramework.Tests.Support;

/// <summary>The real network, except that nobody answers at the default addresses: a developer may have real servers there.</summary>
public sealed class TestNetwork() : DelegatingHandler(new SocketsHttpHandler())
{
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        request.RequestUri?.Port is 5000 or 5300 or 5900
            ? Task.FromException<HttpResponseMessage>(new HttpRequestException("Connection refused"))
            : base.SendAsync(request, cancellationToken);
}
