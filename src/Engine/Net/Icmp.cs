using System.Net.NetworkInformation;

namespace VideoGameFramework.Engine.Net;

internal static class Icmp
{
    /// <summary>Pings a host off the frame. Gives the milliseconds; null without a reply, or where the system allows no ping.</summary>
    public static Task<long?> Echo(string host, TimeSpan limit) => Task.Run(async () =>
    {
        try
        {
            using var ping = new Ping();
            return await ping.SendPingAsync(host, limit) is { Status: IPStatus.Success } reply ? reply.RoundtripTime : (long?)null;
        }
        catch (Exception exception) when (exception is PingException or PlatformNotSupportedException)
        {
            return null;
        }
    });
}
