namespace VideoGameFramework.Engine.Widgets;

/// <summary>An image whose look follows a change of its opacity gradually, where any other would switch at once.</summary>
public sealed class Veil : Image
{
    private float shownAlpha;

    public Veil() => AddComponent(new Hooks { Enabled = () => shownAlpha = 0, Frame = Follow });

    /// <summary>How long it takes from clear to opaque.</summary>
    public float TransitionSeconds { get; set; }

    protected override float PaintedAlpha => shownAlpha;

    private void Follow()
    {
        var step = TransitionSeconds > 0 ? World.Current.Time.UnscaledDelta / TransitionSeconds : 1;
        shownAlpha += Math.Clamp(Alpha - shownAlpha, -step, step);
    }
}
