/*
 * Turns property changes into tweens on the current world's scheduler. The typed methods read the
 * starting value once and hand a setter to Animate. Starting a tween does not stop an earlier one
 * on the same property, so both go on writing to it.
 */
namespace VideoGameFramework.Engine.Timing;

/// <summary>Each tween starts from the present value, with <see cref="Ease.OutQuad"/> unless told otherwise.</summary>
public static class Tweens
{
    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress, and last with exactly 1.</summary>
    public static Tween Animate(this ITweenTarget target, float seconds, Action<float> apply, Easing? ease = null)
    {
        var world = World.Current;
        var tween = new Tween(target, world.Time.Now, seconds, apply, ease ?? Ease.OutQuad);
        // This only lists the tween and does not call apply, so the caller can still attach an
        // action with Then.
        world.Scheduler.Start(tween);
        return tween;
    }

    /// <summary>
    /// Lerp does not clamp, so an overshooting ease passes the goal: from 0 to 10, OutBack at half
    /// time gives about 10.9.
    /// </summary>
    public static Tween Animate(this ITweenTarget target, float from, float to, float seconds, Action<float> apply, Easing? ease = null) =>
        target.Animate(seconds, t => apply(float.Lerp(from, to, t)), ease);

    public static Tween FadeTo(this SceneObject target, float alpha, float seconds, Easing? ease = null) =>
        target.Animate(target.Alpha, alpha, seconds, value => target.Alpha = value, ease);

    public static Tween ScaleTo(this SceneObject target, float scale, float seconds, Easing? ease = null) =>
        target.Animate(target.Scale, scale, seconds, value => target.Scale = value, ease);

    /// <summary>
    /// Degrees are blended as plain numbers, so 350 to 10 turns back through 180 and not on through
    /// 360.
    /// </summary>
    public static Tween RotateTo(this SceneObject target, float degrees, float seconds, Easing? ease = null) =>
        target.Animate(target.Rotation, degrees, seconds, value => target.Rotation = value, ease);

    public static Tween MoveTo(this SceneObject target, Vector2 position, float seconds, Easing? ease = null)
    {
        var from = target.Position;
        return target.Animate(seconds, t => target.Position = Vector2.Lerp(from, position, t), ease);
    }

    public static Tween TintTo(this Graphic target, Color color, float seconds, Easing? ease = null)
    {
        var from = target.Color;
        return target.Animate(seconds, t => target.Color = Color.Lerp(from, color, t), ease);
    }

    /// <summary>Linear by default, as a fade of sound usually is.</summary>
    public static Tween FadeTo(this AudioSource source, float volume, float seconds, Easing? ease = null) =>
        source.Animate(source.Volume, volume, seconds, value => source.Volume = value, ease ?? Ease.Linear);

    /// <summary>
    /// Values stay where they are, and actions given to Then are not called.
    /// </summary>
    public static void StopTweens(this ITweenTarget target) => World.Current.Scheduler.StopTweensOf(target);
}
