using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using VideoGameFramework.Controllers;
using VideoGameFramework.Desktop;
using VideoGameFramework.Playtest;

namespace VideoGameFramework.Bench;

/// <summary>The inside of a process that <see cref="Rig.Run"/> has started: the game, and the means to measure it.</summary>
internal sealed class Trial(LaunchOptions options, string argument)
{
    public const string Flag = "--trial";

    private readonly List<double> frameCosts = new(capacity: 100_000);

    public static JsonSerializerOptions ResultFormat =>
        new() { IncludeFields = true, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    public string Argument => argument;
    public DesktopGame Game { get; private set; } = null!;
    public PlayDriver Driver { get; private set; } = null!;
    public World World => Game.World;

    public static int Serve(string[] arguments)
    {
        if (arguments is not [var type, var name, var content, var data, var argument, var resultFile])
            return 2;

        var trial = new Trial(new LaunchOptions(new WorldOptions(content, data)), argument);
        var method = Type.GetType(type)!.GetMethod(name, BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public)!;
        var result = method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [trial], null);
        trial.Game.Dispose();
        File.WriteAllText(resultFile, JsonSerializer.Serialize(result, ResultFormat));
        return 0;
    }

    /// <summary>Opens a world without a scene.</summary>
    public World OpenEmpty()
    {
        Attach(DesktopGame.Open(options));
        Game.Show("bench");
        return World;
    }

    /// <summary>Opens the game at its menu.</summary>
    public void OpenGame() => Attach(DesktopGame.Start(options));

    /// <summary>Opens the game, and taps through to its home screen.</summary>
    public void OpenHome()
    {
        OpenGame();
        Tap("agree-button", "new-game-button");
        Driver.Until(() => Driver.PointToTap("chapters-button") is not null, "the home screen did not come");
    }

    /// <summary>Opens the game, and taps through to its first chapter. Returns once that plays.</summary>
    public StoryPlayer OpenStory()
    {
        OpenHome();
        Tap("chapters-button");
        return EnterChapter();
    }

    public StoryPlayer EnterChapter()
    {
        Tap("chapter1");
        var story = World.Root.Find<StoryPlayer>(includeInactive: true)!;
        Driver.Until(() => story.videoPlayer!.IsPlaying, "the story did not start");
        return story;
    }

    public void Tap(params string[] widgets) => Array.ForEach(widgets, Driver.Tap);

    /// <summary>Lets the game run as it is, for as long as ffplay is measured.</summary>
    public Usage MeasureUsage()
    {
        Driver.Wait(Usage.WarmUpSeconds);
        return Usage.Of(Environment.ProcessId, () => Driver.Wait(Usage.Seconds));
    }

    /// <summary>The milliseconds that each frame of some play took, of the frames that drew something.</summary>
    public List<double> MeasureFrames(Action play)
    {
        frameCosts.Clear();
        play();
        return [.. frameCosts];
    }

    public void NextFrame()
    {
        var drawn = Game.Display.FramesDrawn;
        Game.RunFrame();
        if (Game.Display.FramesDrawn != drawn)
            frameCosts.Add(Game.LastFrameCost.TotalMilliseconds);
    }

    private void Attach(DesktopGame game)
    {
        Game = game;
        Driver = new PlayDriver(World, NextFrame);
    }
}
