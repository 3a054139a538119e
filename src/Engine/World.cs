namespace VideoGameFramework.Engine;

/// <summary>
/// One running game: its scenes, clock, store, resources and devices. Nothing of a game is static, so several
/// can run side by side, and a restart is a new world on the same data folder.
/// </summary>
public sealed partial class World : IDisposable
{
    private const string DeviceIdKey = "DeviceId";

    private static readonly AsyncLocal<World?> current = new();

    private readonly MainThread mainThread = new();
    private readonly Dictionary<Type, object> shared = [];
    private readonly IDisposable folderLock;
    private bool isDisposed;

    /// <summary>Becomes the current world of the calling thread, which is from now on its main thread.</summary>
    /// <exception cref="StartupException">The content is missing, or the data folder is in use or cannot be written.</exception>
    public World(WorldOptions options, Devices devices)
    {
        if (!Directory.Exists(options.ContentFolder))
            throw new StartupException($"There is no content folder at {options.ContentFolder}. Name one with --content.");

        Options = options;
        Devices = devices;
        folderLock = DataFolderLock.Take(options.DataFolder);
        try
        {
            Store = new Store(Path.Combine(options.DataFolder, "store.db"), devices.Log);
        }
        catch (StartupException)
        {
            folderLock.Dispose();
            throw;
        }

        Resources = new PackedResources(Path.Combine(options.ContentFolder, "Resources"), devices);
        Http = new Http(devices.Network);
        Audio = new AudioOutput(devices.Audio);
        Input = new InputRouter(Root, devices.Input);
        Scheduler = new Scheduler(Time);
        MakeCurrent();
    }

    public static World Current => current.Value ?? throw new InvalidOperationException("No world is running here.");

    /// <summary>An exception that a callback let escape. It has been logged, and the frame goes on.</summary>
    public event Action<Exception>? CallbackFailed;

    public WorldOptions Options { get; }
    public Devices Devices { get; }
    public Store Store { get; }
    public PackedResources Resources { get; }
    public Http Http { get; }
    public AudioOutput Audio { get; }
    public InputRouter Input { get; }
    public GameClock Time { get; } = new();
    public StyleSheet Styles { get; set; } = [];

    public int TargetFrameRate { get; set; } = 60;
    public bool IsQuitting { get; private set; }

    public DateTimeOffset LocalNow => Devices.WallClock.GetLocalNow();
    public DateTime UtcNow => Devices.WallClock.GetUtcNow().UtcDateTime;

    /// <summary>Random, and made once for each data folder.</summary>
    public string DeviceId
    {
        get
        {
            if (Store.GetString(DeviceIdKey).Length == 0)
            {
                Store.SetString(DeviceIdKey, Guid.NewGuid().ToString("N"));
                Store.Flush();
            }

            return Store.GetString(DeviceIdKey);
        }
    }

    /// <summary>This world's one <typeparamref name="T"/>: the home of what would otherwise be a static field or event.</summary>
    public T Shared<T>() where T : class, new() => Shared(static () => new T());

    /// <inheritdoc cref="Shared{T}()"/>
    public T Shared<T>(Func<T> create) where T : class
    {
        if (!shared.TryGetValue(typeof(T), out var value))
            shared[typeof(T)] = value = create();
        return (T)value;
    }

    /// <summary>Opens the link in the browser, unless it is anything but http or https.</summary>
    public bool OpenLink(string link)
    {
        if (!WebAddress.TryParse(link, out var address))
        {
            Log.Warning($"\"{link}\" is not an http or https address, and is not opened.");
            return false;
        }

        Devices.Shell.OpenLink(address);
        return true;
    }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public void Quit() => IsQuitting = true;

    /// <summary>Runs every quit callback, then every destroy callback, with all services still in place to save through.</summary>
    public void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = IsQuitting = true;
        MakeCurrent();
        Root.FindAll<Component>(includeInactive: true).ForEach(component => component.Quit());
        Store.CommitAll();
        Root.FindAll<Component>(includeInactive: true).ForEach(component => component.RunDestroyCallback());
        Store.CommitAll();

        Store.Dispose();
        Http.Dispose();
        folderLock.Dispose();
        mainThread.Uninstall();
    }

    /// <summary>Calls game code in such a way that its failure costs a log line and not the frame.</summary>
    internal void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    internal void Report(Exception exception)
    {
        Devices.Log.Write(LogLevel.Error, exception.ToString());
        CallbackFailed?.Invoke(exception);
    }

    private void MakeCurrent()
    {
        if (current.Value != this)
            current.Value = this;
        mainThread.Install();
    }
}
