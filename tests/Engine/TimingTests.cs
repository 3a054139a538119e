/*
 * Pins down when routines, waits and tweens advance and what ends them. The constructor adds one
 * Hooks component to a fresh game, and the tests start routines on it or tween its owner, then
 * move time on with game.Wait or game.Frames. Frames come at 60 a second, so the expected frame
 * numbers and values can be worked out exactly.
 */
namespace VideoGameFramework.Tests.Engine;

public sealed class TimingTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Component host;

    public TimingTests() => host = game.Add(new Hooks());

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_routine_keeps_to_its_timeline()
    {
        var frames = new List<long>();
        host.StartRoutine(Timeline());
        game.Wait(2);

        // The routine starts in frame 0 and waits 2 frames, then 0.5 s or 30 frames, then a 0.25 s
        // fade or 15 frames, then 1 frame: 0, 2, 32, 47, 48.
        Assert.Equal([0, 2, 32, 47, 48], frames);

        IEnumerable<Wait> Timeline()
        {
            Note();
            yield return Wait.Frames(2);
            Note();
            yield return Wait.Seconds(0.5);
            Note();
            yield return host.Owner.FadeTo(0, 0.25f);
            Note();
            yield return Wait.For([Wait.NextFrame]);
            Note();
        }

        void Note() => frames.Add(game.World.Time.FrameCount);
    }

    [Fact]
    public void At_time_scale_zero_only_frames_and_unscaled_seconds_pass()
    {
        game.World.Time.Scale = 0;
        var done = new List<string>();
        host.After(Wait.Seconds(0.1), () => done.Add("seconds"));
        host.After(Wait.Frames(3), () => done.Add("frames"));
        host.After(Wait.UnscaledSeconds(0.2), () => done.Add("unscaled"));
        host.Owner.FadeTo(0, 0.1f);

        game.Wait(1);

        // The scaled wait never finishes, and the fade leaves Alpha at 1. Three frames pass before
        // 0.2 unscaled seconds, hence the order.
        Assert.Equal(["frames", "unscaled"], done);
        Assert.Equal(1, host.Owner.Alpha);
    }

    /// <summary>
    /// The fade is waited for by a routine of the host; the scaling belongs to none. Switching off
    /// after 0.5 s stops the fade at 0.5 for good, while the scaling runs on from 1 towards 5 and
    /// has reached 3 after 1 of its 2 seconds, when the owner is destroyed.
    /// </summary>
    [Fact]
    public void Switching_off_ends_a_routine_and_the_tween_it_waits_for_but_only_destroying_ends_a_free_tween()
    {
        var (owner, acted) = (host.Owner, false);
        host.After(owner.FadeTo(0, 1, Ease.Linear), () => acted = true);
        owner.ScaleTo(5, 2, Ease.Linear).Then(() => acted = true);

        game.Wait(0.5);
        owner.IsActive = false;
        owner.IsActive = true;
        game.Wait(0.5);
        owner.Destroy();
        game.Wait(2);

        Assert.Equal(0.5, owner.Alpha, precision: 3);
        Assert.Equal(3, owner.Scale, precision: 3);
        Assert.False(acted);
    }

    /// <summary>
    /// Stopping does not cut the code off in the middle: it goes on to the yield, and only then is
    /// the iterator disposed, which runs the finally block but never "resumed".
    /// </summary>
    [Fact]
    public void A_routine_that_stops_itself_runs_to_its_next_wait_and_is_wound_up()
    {
        var steps = new List<string>();
        host.StartRoutine(Suicide());
        game.Frames(3);

        Assert.Equal(["stopped", "finally"], steps);

        IEnumerable<Wait> Suicide()
        {
            try
            {
                host.StopAllRoutines();
                steps.Add("stopped");
                yield return Wait.NextFrame;
                steps.Add("resumed");
            }
            finally
            {
                steps.Add("finally");
            }
        }
    }
}
