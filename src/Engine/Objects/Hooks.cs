namespace VideoGameFramework.Engine.Objects;

/// <summary>Life-cycle callbacks for a widget or a scene that needs one without a component of its own.</summary>
public sealed class Hooks : Component
{
    public Action? Enabled { get; init; }
    public Action? Frame { get; init; }
    public Action? Disabled { get; init; }

    protected override void OnEnabled() => Enabled?.Invoke();

    protected override void OnFrame() => Frame?.Invoke();

    protected override void OnDisabled() => Disabled?.Invoke();
}
