/*
 * Plays a TestGame by random steps and checks it after each one. Play repeats TakeStep, which
 * draws an action, notes its name and runs it, and Check, which tests gold and time. Watch lets
 * time pass and can also demand that the story goes on. A failure is wrapped with the seed, the
 * latest steps and the text on screen, so that it can be played again.
 */
using VideoGameFramework.Controllers;
using VideoGameFramework.Managers;

namespace VideoGameFramework.Tests.Endurance;

/// <summary>Taps, types, waits and restarts at random, and after each step checks what must always hold.</summary>
public sealed class RandomPlayer(TestGame game, int seed)
{
    private static readonly string[] Texts = ["你好", "😀\n", "<color=red>", new string('长', 300)];

    /// <summary>
    /// The one source of chance here. Another draw, or draws in a different order, changes what a
    /// seed plays.
    /// </summary>
    private readonly Random dice = new(seed);
    private readonly Queue<string> lastSteps = new();

    /// <summary>Off for content in which a clip or a link is missing, where the story rightly stands still.</summary>
    public bool ExpectsStoryToGoOn { get; init; } = true;

    /// <summary>The name of every control that was tapped.</summary>
    public HashSet<string> Tapped { get; } = [];

    public void Play(int steps)
    {
        for (var step = 0; step < steps; step++)
        {
            try
            {
                TakeStep();
                Check();
            }
            catch (Exception failure)
            {
                var screen = string.Join(" | ", game.TextOnScreen);
                throw new InvalidOperationException(
                    $"Seed {seed}, step {step}, after: {string.Join(", ", lastSteps)}\nOn screen: {screen}", failure);
            }
        }
    }

    /// <summary>
    /// A control without a name goes by the first named object in its ancestry.
    /// </summary>
    private static string NameOf(Control control) => control.Ancestry().First(each => each.Name.Length > 0).Name;

    private static bool LeadsOn(string name) =>
        name is "new-game-button" or "close-button" or "ad-close-button" or "item-detail" || name.StartsWith("chapter");

    /// <summary>
    /// One draw from 0 to 999 picks the step, and the first arm that fits wins: below 450 is a
    /// control, 450 to 489 a blind tap, 998 a restart, 999 a kill. A world that is quitting comes
    /// before all of these, whatever was drawn.
    /// </summary>
    private void TakeStep()
    {
        (string Name, Action Act) step = dice.Next(1000) switch
        {
            _ when game.World.IsQuitting => ("start again", () => game.Restart()),
            < 450 => TapControl(),
            < 490 => ("tap anywhere", () => game.Driver.TapAt(Screen.Size * new Vector2(dice.NextSingle(), dice.NextSingle()))),
            < 520 => ("Tab", () => game.Key(Key.Tab)),
            < 540 => ("key", () => game.Key(Pick(Enum.GetValues<Key>()))),
            < 560 => ("type", () => game.Type(Pick(Texts))),
            < 590 => ("wheel", () => game.World.Input.Post(new InputEvent.WheelTurned(new Vector2(0, dice.Next(-4, 3))))),
            < 800 => ("blink", () => game.Frames(dice.Next(1, 20))),
            < 990 => ("watch", Watch),
            < 995 => ("minimise", () => game.Minimise(TimeSpan.FromSeconds(dice.Next(200)))),
            < 998 => ("go home", game.GoHome),
            998 => ("restart", () => game.Restart(TimeSpan.FromMinutes(dice.Next(60)))),
            _ => ("kill", () => game.KillAndRestart()),
        };

        // Noted before it runs, so a step that throws is the last one in the failure message. The
        // list keeps 25 names.
        lastSteps.Enqueue(step.Name);
        if (lastSteps.Count > 25)
            lastSteps.Dequeue();
        step.Act();
    }

    /// <summary>Most taps lead deeper into the story, or the player would never get past its first choice.</summary>
    private (string, Action) TapControl()
    {
        // Five times out of six the choice is narrowed to story options and buttons that lead on.
        var (pressesOn, options) = (dice.Next(6) > 0, Options().ToList());
        var controls = game.World.Root.FindAll<Control>()
            .Where(control => !pressesOn || options.Contains(control) || LeadsOn(NameOf(control))).ToArray();
        dice.Shuffle(controls);
        // After the shuffle, the first control that can be tapped is a random one. With none, the
        // player watches instead.
        if (Array.Find(controls, CanTap) is not { } chosen)
            return ("watch", Watch);

        var name = NameOf(chosen);
        Tapped.Add(name);
        return ($"tap {name}", () => game.Driver.TapAt(game.Driver.PointToTap(chosen)!.Value));
    }

    private IEnumerable<Control> Options() => game.World.Root.Find<StoryPlayer>() is { } story
        ? story.choicesContainer!.FindAll<Control>().Concat(story.cardContainer.FindAll<Control>())
        : [];

    /// <summary>
    /// Gold may not fall below zero, and time may run at another scale just while an ad is showing.
    /// </summary>
    private void Check()
    {
        Assert.True(game.Store.GetInt($"Currency_{CurrencyManager.Gold}") >= 0, "Gold is negative.");
        Assert.True(game.World.Time.Scale == 1 || game.Shows("ad"), "Time stands still without an ad.");
    }

    /// <summary>
    /// Waits up to five seconds with a usual, short or long frame, and puts the usual length back
    /// before waiting for the story.
    /// </summary>
    private void Watch()
    {
        var usualFrame = game.FrameLength;
        game.FrameLength = Pick([usualFrame, 0.07, 0.25]);
        game.Wait(dice.NextDouble() * 5).FrameLength = usualFrame;
        if (ExpectsStoryToGoOn)
            game.Until(() => !StoryStandsStill());
    }

    /// <summary>
    /// The story is stuck when no video plays, the leave button can be tapped, no test panel is
    /// open and no choice or card can be tapped.
    /// </summary>
    private bool StoryStandsStill() =>
        game.World.Root.Find<StoryPlayer>() is { videoPlayer.IsPlaying: false } && game.CanTap("leave-button")
        && !game.Shows("test-panels") && !Options().Any(CanTap);

    private bool CanTap(Control control) => game.Driver.PointToTap(control) is not null;

    private T Pick<T>(T[] choices) => choices[dice.Next(choices.Length)];
}
