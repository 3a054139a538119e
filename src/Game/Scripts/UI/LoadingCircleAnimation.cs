namespace VideoGameFramework.UI;

/// <summary>Turns its object clockwise, once a second.</summary>
public sealed class LoadingCircleAnimation : Component
{
    protected override void OnFrame() => Owner.Rotation = (Owner.Rotation - 360 * Time.Delta) % 360;

    protected override void OnDisabled() => Owner.StopTweens();
}
