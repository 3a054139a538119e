using System.Net;

namespace VideoGameFramework.Engine;

/// <summary>All that a world needs from outside itself. The desktop brings the real ones, tests bring their own.</summary>
public sealed record Devices
{
    public required IDisplay Display { get; init; }
    public required ITextMeasurer Fonts { get; init; }
    public required IInputDevice Input { get; init; }
    public required IVideoDevice Video { get; init; }
    public required IAudioDevice Audio { get; init; }
    public required IShell Shell { get; init; }
    public required ILogSink Log { get; init; }
    public TimeProvider WallClock { get; init; } = TimeProvider.System;
    public Random Random { get; init; } = new();

    /// <summary>Carries HTTP requests; null for the system's network.</summary>
    public HttpMessageHandler? Network { get; init; }

    public Func<string, Task<IPAddress[]>> LookUpHost { get; init; } = Dns.GetHostAddressesAsync;

    /// <inheritdoc cref="Icmp.Echo"/>
    public Func<string, TimeSpan, Task<long?>> Ping { get; init; } = Icmp.Echo;
}
