/*
 * Holds the running tweens and routines and moves them on by one clock. An activity stopped from
 * elsewhere stays listed until the next Advance, which drops it without running it. An exception
 * ends its activity and is reported, and the rest go on.
 */
namespace VideoGameFramework.Engine.Timing;

internal sealed class Scheduler(GameClock time)
{
    private readonly LiveList<Activity> tweens = new();
    private readonly LiveList<Activity> routines = new();

    public void Start(Tween tween) => tweens.Add(tween);

    public void Start(Routine routine)
    {
        routines.Add(routine);
        // Runs the routine up to its first unfinished wait before the caller goes on.
        Advance(routine);
    }

    public void StopTweensOf(ITweenTarget target) => tweens.ForEach(target, static (activity, target) =>
    {
        if (activity is Tween tween && tween.Target == target)
            tween.Stop();
    });

    /// <summary>Tweens go first, so that a routine goes on in the frame in which its tween ends.</summary>
    public void Advance()
    {
        tweens.ForEach(this, static (tween, self) => self.Advance(tween));
        routines.ForEach(this, static (routine, self) => self.Advance(routine));
    }

    private void Advance(Activity activity)
    {
        try
        {
            if (!activity.IsDone)
                activity.Advance(time);
        }
        catch (Exception exception)
        {
            activity.Stop();
            World.Current.Report(exception);
        }

        if (activity.IsDone)
            (activity is Tween ? tweens : routines).Remove(activity);
    }
}
