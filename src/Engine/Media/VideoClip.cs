namespace VideoGameFramework.Engine.Media;

/// <summary>A video among the packed resources, or on the web. Nothing else can be opened.</summary>
public sealed record VideoClip
{
    private VideoClip(string source, bool isUrl) => (Source, IsUrl) = (source, isUrl);

    public bool IsUrl { get; }

    /// <summary>The file's name without extension; empty for a clip on the web.</summary>
    public string Name => IsUrl ? "" : Path.GetFileNameWithoutExtension(Source);

    internal string Source { get; }

    /// <summary>A player fails on anything but an http or https address.</summary>
    public static VideoClip FromUrl(string url) => new(url, isUrl: true);

    internal static VideoClip FromFile(string file) => new(file, isUrl: false);
}
