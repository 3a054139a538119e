using System.Runtime.ExceptionServices;
using VideoGameFramework.Playtest;
using VideoGameFramework.Scenes;
using VideoGameFramework.UI;

namespace VideoGameFramework.Tests.Support;

/// <summary>
/// The real game, store and HTTP on fake media and a manual clock. An exception that escapes any callback fails the test.
/// Tests that use it are not async: the world's main thread is the test's own.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    public const double FrameSeconds = 1 / 60.0;

    private readonly TestContent? content;
    private readonly bool isDevelopment;
    private Action<TestGame> enter = _ => { };
    private Exception? escaped;

    /// <summary>A world without a scene. The game takes over the content, and without any plays the sample's.</summary>
    public TestGame(TestContent? content = null, bool isDevelopment = false, int seed = 1)
    {
        (this.content, this.isDevelopment, Random) = (content, isDevelopment, new Random(seed));
        Boot();
    }

    public World World { get; private set; } = null!;
    public PlayDriver Driver { get; private set; } = null!;
    public FakeVideo Video { get; private set; } = null!;
    public FakeAudio Audio { get; private set; } = null!;
    public TestNetwork Network { get; private set; } = null!;
    public FakeDesktop Desktop { get; } = new();
    public ManualClock Clock { get; } = new();
    public MemoryLog Log { get; } = new();
    public TempFolder Data { get; } = new();
    public Random Random { get; }
    public Store Store => World.Store;

    /// <summary>Longer frames stand for a slow machine, and get a long test done sooner.</summary>
    public double FrameLength { get; set; } = FrameSeconds;

    /// <summary>Off for a test of what happens to an exception.</summary>
    public bool FailsOnException { get; set; } = true;

    public static TestGame AtMenu(TestContent? content = null) => new TestGame(content).OpenMenu();

    public static TestGame AtHome(TestContent? content = null) => new TestGame(content).OpenHome();

    /// <summary>Starts the game as its player does, now and after every restart.</summary>
    public TestGame Launch() => Enter(game => GameApp.Start(game.World));

    /// <summary>Like <see cref="Launch"/>, for a player who has given consent.</summary>
    public TestGame OpenMenu() => WithConsent().Launch();

    /// <summary>Goes straight to the game scene, now and after every restart.</summary>
    public TestGame OpenHome() => WithConsent().Enter(game =>
    {
        GameApp.Start(game.World);
        game.World.LoadScene(GameScene.Name);
    });

    /// <summary>Puts components on a new object in the scene, and returns the first.</summary>
    public T Add<T>(T component, params Component[] others) where T : Component
    {
        World.Root.Add(others.Aggregate(new SceneObject().With(component), (owner, other) => owner.With(other)));
        return component;
    }

    /// <summary>The first widget or component of the type, switched on or not.</summary>
    public T Find<T>() where T : class =>
        World.Root.Find<T>(includeInactive: true) ?? throw new StepFailedException($"There is no {typeof(T).Name}");

    /// <summary>Quits, and starts again on the same data folder.</summary>
    public TestGame Restart(TimeSpan away = default)
    {
        World.Dispose();
        Clock.Now += away;
        Boot();
        return Enter(enter);
    }

    /// <summary>Like <see cref="Restart"/>, but the store gets nothing more than the frames have committed.</summary>
    public TestGame KillAndRestart(TimeSpan away = default)
    {
        Store.Dispose();
        return Restart(away);
    }

    public void Dispose()
    {
        World.Dispose();
        Data.Dispose();
        content?.Dispose();
        RethrowEscaped();
    }

    private TestGame WithConsent()
    {
        Store.SetInt(PrivacyPolicyDialog.AGREED_KEY, 1);
        Store.Flush();
        return this;
    }

    private TestGame Enter(Action<TestGame> start)
    {
        (enter = start)(this);
        return Frames(1);
    }

    private void Boot()
    {
        (Video, Audio, Network) = (new FakeVideo(), new FakeAudio(), new TestNetwork());
        var devices = new Devices
        {
            Display = Desktop,
            Fonts = Desktop,
            Input = Desktop,
            Shell = Desktop,
            Video = Video,
            Audio = Audio,
            Log = Log,
            WallClock = Clock,
            Random = Random,
            Network = Network,
            LookUpHost = Network.LookUp,
            Ping = static (_, _) => Task.FromResult<long?>(null),
        };
        World = new World(new WorldOptions(content?.Folder.Path ?? Repository.SampleContent, Data.Path, isDevelopment), devices);
        World.CallbackFailed += exception => escaped ??= FailsOnException ? exception : null;
        Driver = new PlayDriver(World, NextFrame);
    }

    private void NextFrame()
    {
        // The manual clock runs hundreds of times faster than the network; this gives an answer a fair chance to keep up.
        World.Http.WaitForAnswers(TimeSpan.FromMilliseconds(10));

        Clock.Now += TimeSpan.FromSeconds(FrameLength);
        Video.Advance(FrameLength);
        Audio.Advance(FrameLength);
        World.Step(FrameLength);
        RethrowEscaped();
    }

    private void RethrowEscaped()
    {
        if (Interlocked.Exchange(ref escaped, null) is { } exception)
            ExceptionDispatchInfo.Throw(exception);
    }
}
