/*
 * Gives a test steps that play the game through the driver and return the same game, so that calls
 * can be chained. Waiting runs NextFrame on the calling thread, which moves the manual clock on
 * and steps the world. Driver calls go through Step, which adds the screen's text and recent
 * errors to a failure.
 */
using System.Runtime.CompilerServices;
using VideoGameFramework.Playtest;

namespace VideoGameFramework.Tests.Support;

public sealed partial class TestGame
{
    /// <summary>All the text that the last frame showed.</summary>
    public IEnumerable<string> TextOnScreen =>
        World.Root.FindAll<Label>().Where(label => label.IsOnScreen && label.Text.Length > 0).Select(label => label.Text);

    public bool Shows(string query) => Driver.Shows(query);

    public bool CanTap(string query) => Driver.PointToTap(query) is not null;

    public TestGame See(string query) => Step(() => Driver.See(query));

    public TestGame Gone(string query) => Step(() => Driver.Gone(query));

    public TestGame Tap(string query) => Step(() => Driver.Tap(query));

    /// <summary>Two clicks on the same spot, in two frames that follow each other.</summary>
    public TestGame DoubleTap(string query)
    {
        Until(() => CanTap(query));
        // No frame runs since Until saw a point, so there is one. It is taken once, as the first
        // click may move or remove the widget.
        var point = Driver.PointToTap(query)!.Value;
        Driver.TapAt(point);
        Driver.TapAt(point);
        return this;
    }

    public TestGame Key(Key key) => Step(() => Driver.Key(key));

    public TestGame Type(string text) => Step(() => Driver.Type(text));

    public TestGame Wait(double seconds) => Step(() => Driver.Wait(seconds));

    public TestGame Frames(int count) => Wait(count * FrameLength);

    /// <summary>
    /// The compiler fills in the condition's source text, so a failure reads like "() =&gt;
    /// task.IsCompleted did not come true".
    /// </summary>
    public TestGame Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string text = "") =>
        Step(() => Driver.Until(condition, $"{text} did not come true"));

    /// <summary>Runs frames until a line that holds the text has been logged.</summary>
    public TestGame Logged(string piece) => Step(() => Driver.Until(() => Log.Count(piece) > 0, $"\"{piece}\" was not logged"));

    /// <summary>Runs frames until the task is done.</summary>
    public T Await<T>(Task<T> task)
    {
        Until(() => task.IsCompleted);
        // The task is complete, so this does not block the thread that runs the frames. A faulted
        // task throws its AggregateException here.
        return task.Result;
    }

    public TestGame Minimise(TimeSpan away)
    {
        World.IsPaused = true;
        // The time passes while the world is paused and without a frame, so the next frame meets
        // the whole gap at once.
        Clock.Now += away;
        World.IsPaused = false;
        return Frames(1);
    }

    private TestGame Step(Action step)
    {
        try
        {
            step();
            return this;
        }
        catch (StepFailedException failure)
        {
            // Repeats are dropped before the last five are taken, so an error logged in every
            // frame cannot crowd out the others.
            var errors = string.Join("\n  ", Log.Errors.Distinct().TakeLast(5));
            throw new StepFailedException($"{failure.Message}.\nOn screen: {string.Join(" | ", TextOnScreen)}\nLast errors:\n  {errors}");
        }
    }
}
