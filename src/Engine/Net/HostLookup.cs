namespace VideoGameFramework.Engine.Net;

/// <summary>How the search for a server's address ended. With anything but <see cref="Resolved"/> its URL stays as configured.</summary>
public enum HostLookup
{
    Resolved,
    AlreadyAnAddress,
    NoAddress,
    Failed,
}
