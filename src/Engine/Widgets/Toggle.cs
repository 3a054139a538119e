namespace VideoGameFramework.Engine.Widgets;

/// <summary>A switch that shows one of two marks.</summary>
public sealed class Toggle : Control
{
    private readonly SceneObject? onMark;
    private readonly SceneObject? offMark;

    public Toggle(ISprite? sprite, SceneObject? onMark = null, SceneObject? offMark = null) : base(sprite)
    {
        (this.onMark, this.offMark) = (onMark, offMark);
        IsOn = false;
    }

    /// <summary>Raised when the player flips it, not when code sets <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            onMark?.IsActive = value;
            offMark?.IsActive = !value;
        }
    }

    internal override void OnClick()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }
}
