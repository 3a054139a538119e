namespace VideoGameFramework.Engine.Timing;

/// <summary>A change spread over game time. Start one with the methods of <see cref="Tweens"/>.</summary>
public sealed class Tween : Activity
{
    private readonly double start;
    private readonly float seconds;
    private readonly Action<float> apply;
    private readonly Easing ease;
    private Action? onComplete;

    internal Tween(ITweenTarget target, double start, float seconds, Action<float> apply, Easing ease)
    {
        Target = target;
        this.start = start;
        this.seconds = seconds;
        this.apply = apply;
        this.ease = ease;
    }

    internal ITweenTarget Target { get; }

    /// <summary>Acts when the tween has run to its end, and not when it is stopped.</summary>
    public Tween Then(Action action)
    {
        onComplete += action;
        return this;
    }

    public override void Stop() => IsDone = true;

    internal override void Advance(GameClock time)
    {
        var elapsed = time.Now - start;
        if (Target.IsDestroyed)
        {
            Stop();
        }
        else if (elapsed + GameClock.Tolerance < seconds)
        {
            apply(ease((float)(elapsed / seconds)));
        }
        else
        {
            apply(ease(1));
            IsDone = true;
            onComplete?.Invoke();
        }
    }
}
