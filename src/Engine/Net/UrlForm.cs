namespace VideoGameFramework.Engine.Net;

/// <summary>What a URL keeps when its host name is replaced by an address.</summary>
public enum UrlForm
{
    /// <summary>Paths get appended to it: always a port, the path unless that is "/", and no query.</summary>
    Base,

    /// <summary>It is requested as it is: a port unless that is the scheme's own, the path and the query.</summary>
    Endpoint,
}
