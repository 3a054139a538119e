namespace VideoGameFramework.Engine.Timing;

/// <summary>Plays animations by name, one at a time, so that a script can say "open" and leave the look of it to the scene.</summary>
public sealed class AnimationController : Component
{
    private Routine? playing;

    /// <summary>The timeline that each trigger starts.</summary>
    public Dictionary<string, Func<IEnumerable<Wait>>> Triggers { get; } = [];

    /// <summary>Ends the running animation where it is and starts the trigger's. An unknown trigger does nothing.</summary>
    public void Fire(string trigger)
    {
        if (!Triggers.TryGetValue(trigger, out var timeline))
            return;

        playing?.Stop();
        playing = StartRoutine(timeline());
    }
}
