namespace VideoGameFramework.UI;

/// <summary>The lenient ways in which the chapter-select screen finds the media that its content names.</summary>
internal static class MediaLookup
{
    private static readonly string[] VideoSuffixes = ["", ".mp4", ".mov"];
    private static readonly string[] SoundSuffixes = ["", ".mp3", ".wav", ".ogg"];

    private static PackedResources Resources => World.Current.Resources;

    public static string WithoutVideoExtension(string path) =>
        VideoSuffixes.Contains(Path.GetExtension(path), StringComparer.OrdinalIgnoreCase) ? Path.ChangeExtension(path, null) : path;

    public static VideoClip? VideoAt(string path) => First(VideoSuffixes.Select(suffix => path + suffix), Resources.LoadVideo);

    /// <summary>By its path, or else by its bare name in any folder.</summary>
    public static VideoClip? Video(string name) => VideoAt(name) ?? First(Named(name, Resources.ListVideos()), Resources.LoadVideo);

    /// <inheritdoc cref="Video"/>
    public static AudioClip? Sound(string name) =>
        First(SoundSuffixes.Select(suffix => name + suffix).Concat(Named(name, Resources.ListSounds())), Resources.LoadSound);

    private static IEnumerable<string> Named(string name, IEnumerable<string> paths) => paths.Where(path => Path.GetFileName(path) == name);

    private static T? First<T>(IEnumerable<string> paths, Func<string, T?> load) where T : class =>
        paths.Select(load).FirstOrDefault(found => found is not null);
}
