namespace VideoGameFramework.Engine.Storage;

/// <summary>
/// The files under the content's Resources folder, found by their path without extension. Paths are looked up in a list
/// of that folder and never handed to the file system, so none can lead out of it. Each loader gives null for what is not there.
/// </summary>
public sealed class PackedResources
{
    private static readonly string[] TextTypes = [".json", ".txt"];
    private static readonly string[] PictureTypes = [".png", ".jpg", ".jpeg"];
    private static readonly string[] SoundTypes = [".wav", ".ogg", ".mp3"];
    private static readonly string[] VideoTypes = [".mp4", ".mov", ".webm"];
    private static readonly string[] Prefixes = ["content/Resources/", "Resources/"];

    private readonly Devices devices;
    private readonly SortedDictionary<string, string> files = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, IPicture?> pictures = [];

    internal PackedResources(string folder, Devices devices)
    {
        Folder = Path.GetFullPath(folder);
        this.devices = devices;
        if (!Directory.Exists(Folder))
            return;

        var noLinks = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint };
        foreach (var file in Directory.EnumerateFiles(Folder, "*", noLinks))
            files[Path.GetRelativePath(Folder, file).Replace('\\', '/')] = file;
    }

    public string Folder { get; }

    /// <summary>Takes off the leading Resources folder that authoring tools write.</summary>
    public static string WithoutPrefix(string path) =>
        Array.Find(Prefixes, prefix => path.StartsWith(prefix, StringComparison.Ordinal)) is { } found ? path[found.Length..] : path;

    /// <summary>Takes off that prefix and the file extension.</summary>
    public static string BareName(string path) => Path.ChangeExtension(WithoutPrefix(path), null);

    public string? LoadText(string? path) => ReadText(Locate(path, TextTypes));

    /// <summary>Reads a file by its path with the extension, whatever that is.</summary>
    public string? LoadTextFile(string path) => ReadText(files.GetValueOrDefault(path));

    public IPicture? LoadPicture(string? path)
    {
        if (Locate(path, PictureTypes) is not { } file)
            return null;

        if (!pictures.TryGetValue(file, out var picture))
            pictures[file] = picture = devices.Display.OpenPicture(file) ?? Broken<IPicture>(file);
        return picture;
    }

    public AudioClip? LoadSound(string? path) =>
        Locate(path, SoundTypes) is not { } file ? null
        : devices.Audio.CanPlay(file) ? new AudioClip(file)
        : Broken<AudioClip>(file);

    public VideoClip? LoadVideo(string? path) => Locate(path, VideoTypes) is { } file ? VideoClip.FromFile(file) : null;

    /// <summary>The paths of the pictures in a folder and below it, in order.</summary>
    public IEnumerable<string> ListPictures(string folder = "") => List(folder, PictureTypes);

    /// <inheritdoc cref="ListPictures"/>
    public IEnumerable<string> ListSounds(string folder = "") => List(folder, SoundTypes);

    /// <inheritdoc cref="ListPictures"/>
    public IEnumerable<string> ListVideos(string folder = "") => List(folder, VideoTypes);

    private static T? Broken<T>(string file) where T : class
    {
        Log.Error($"{file} is damaged or cannot be read, and is skipped.");
        return null;
    }

    private static string? ReadText(string? file)
    {
        try
        {
            return file is null ? null : File.ReadAllText(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Broken<string>(file!);
        }
    }

    private string? Locate(string? path, string[] types) =>
        string.IsNullOrEmpty(path) ? null : types.Select(type => files.GetValueOrDefault(path + type)).OfType<string>().FirstOrDefault();

    private IEnumerable<string> List(string folder, string[] types) => files.Keys
        .Where(path => folder.Length == 0 || path.StartsWith(folder + "/", StringComparison.OrdinalIgnoreCase))
        .Where(path => types.Contains(Path.GetExtension(path), StringComparer.OrdinalIgnoreCase))
        .Select(path => Path.ChangeExtension(path, null));
}
