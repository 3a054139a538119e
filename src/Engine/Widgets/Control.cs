namespace VideoGameFramework.Engine.Widgets;

/// <summary>A widget that answers the pointer. It lights up under it, darkens when pressed and dims when disabled.</summary>
public abstract class Control : Image
{
    private const float HoverLight = 0.11f;
    private const float PressShade = 0.28f;
    private const float SecondsToLight = 0.1f;

    private float hover;
    private Shape overlay = Shape.Plain;

    protected Control(ISprite? sprite) : base(sprite) => IsSolid = true;

    /// <summary>Tints the control while it is not interactable. White leaves it as it is.</summary>
    public Color DisabledColor { get; set; } = new(0.7f, 0.7f, 0.7f, 0.45f);

    /// <summary>Whether its children fade with it when it is disabled.</summary>
    public bool DimsChildren { get; set; } = true;

    /// <summary>Off for what is clickable without looking like a control, such as a backdrop.</summary>
    public bool ShowsPointer { get; set; } = true;

    /// <summary>Whether a drag that starts on it is its own, and not that of a list around it.</summary>
    internal virtual bool FollowsPointer => false;

    protected override Color Tint => IsInteractableInScene ? Color : Color * DisabledColor;
    protected override float ChildrenAlpha => DimsChildren && !IsInteractableInScene ? DisabledColor.A : 1;

    internal virtual void OnPointerHeld(Vector2 screenPoint)
    {
    }

    internal virtual void OnClick()
    {
    }

    protected override void PaintOver(in PaintContext context)
    {
        if (!ShowsPointer)
            return;

        var world = World.Current;
        var isHovered = world.Input.Hovered == this && IsInteractableInScene;
        hover = Math.Clamp(hover + (isHovered ? 1 : -1) * world.Time.UnscaledDelta / SecondsToLight, 0, 1);
        if (hover == 0)
            return;

        var radius = (Sprite as Shape)?.Radius ?? CornerRadius;
        if (overlay.Radius != radius)
            overlay = new Shape(Color.White, radius);

        var tint = world.Input.Pressed == this ? Color.Black.Faded(PressShade) : Color.White.Faded(HoverLight * hover);
        context.Draw(context.Command(overlay, context.Bounds, tint));
    }
}
