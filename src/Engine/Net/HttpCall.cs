namespace VideoGameFramework.Engine.Net;

/// <summary>A GET, or with a <see cref="JsonBody"/> a POST.</summary>
public sealed record HttpCall(string Url, double TimeoutSeconds)
{
    public string? JsonBody { get; init; }

    /// <summary>How the body is labelled. It is always sent as UTF-8.</summary>
    public string ContentType { get; init; } = "application/json";

    /// <summary>
    /// The server's name, where <see cref="Url"/> holds its address instead. The request carries this name,
    /// and HTTPS validates the certificate against it.
    /// </summary>
    public string? HostName { get; init; }
}
