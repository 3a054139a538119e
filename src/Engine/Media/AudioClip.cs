namespace VideoGameFramework.Engine.Media;

/// <summary>A sound among the packed resources.</summary>
public sealed class AudioClip
{
    internal AudioClip(string file) => File = file;

    public string Name => Path.GetFileNameWithoutExtension(File);

    internal string File { get; }
}
