namespace VideoGameFramework.Engine.Widgets;

/// <summary>A window onto longer content, moved by the wheel or by dragging, at any time scale.</summary>
public sealed class ScrollView : SceneObject
{
    private const float NotchDistance = 140;
    private const float GlideRate = 14;
    private const float FlingSeconds = 0.18f;
    private const float BarThickness = 6;

    private static readonly Shape Bar = new(Color.White.Faded(0.28f), Shape.Round);

    private float? glideTarget;
    private float lastOffset;
    private float speed;

    /// <param name="axis">The direction that it scrolls in.</param>
    /// <param name="content">Spans the view across that direction, and along it usually fits its own layout.</param>
    public ScrollView(Axes axis, SceneObject content)
    {
        (Axis, Content) = (axis, content);
        IsSolid = ClipsChildren = true;

        var fit = content.Fit & axis;
        content.Anchors = IsVertical ? new Rect(Anchor.TopLeft, Anchor.TopRight) : new Rect(Anchor.BottomLeft, Anchor.TopLeft);
        content.Pivot = Anchor.TopLeft;
        content.SizeDelta *= Vector2.Abs(Direction);
        content.Fit = fit;
        Add(content);
        AddComponent(new Hooks { Frame = Glide });
    }

    /// <summary>Raised whenever the content has moved.</summary>
    public event Action? Scrolled;

    public Axes Axis { get; }
    public SceneObject Content { get; }

    /// <summary>Off, the player cannot move it; code still can.</summary>
    public bool IsScrollable { get; set; } = true;

    /// <summary>How much longer the content is than the view.</summary>
    public float Range => Math.Max(0, Along(Content.Size) - Along(Size));

    /// <summary>How far it is scrolled from the top, or from the left.</summary>
    public float Offset
    {
        get => Vector2.Dot(Content.Position, Direction);
        set
        {
            glideTarget = null;
            MoveTo(value);
        }
    }

    /// <summary>Upright: 1 at the top and 0 at the bottom. Sideways: 0 at the left and 1 at the right.</summary>
    public float NormalizedPosition
    {
        get => FlipIfVertical(Range > 0 ? Offset / Range : 0);
        set => Offset = FlipIfVertical(value) * Range;
    }

    internal bool CanScroll => IsScrollable && Range > 0 && IsInteractableInScene;

    private bool IsVertical => Axis == Axes.Vertical;

    /// <summary>The way that the content moves as the offset grows.</summary>
    private Vector2 Direction => IsVertical ? Vector2.UnitY : -Vector2.UnitX;

    /// <summary>Scrolls a part of the content to the middle, or as near as it goes.</summary>
    public void Reveal(SceneObject part)
    {
        if (FromScreen(part.ScreenBounds.Center) is { } center)
            Offset += Vector2.Dot(Bounds.Center - center, Direction);
    }

    internal void Turn(float notches) => glideTarget = Math.Clamp((glideTarget ?? Offset) + notches * NotchDistance, 0, Range);

    internal void Drag(Vector2 screenStep) => Offset += Vector2.Dot(screenStep, Direction) * Width / ScreenBounds.Width;

    internal void EndDrag() => glideTarget = Math.Clamp(Offset + speed * FlingSeconds, 0, Range);

    protected override void PaintOver(in PaintContext context)
    {
        if (!IsScrollable || Range < 1)
            return;

        var view = context.Bounds;
        var length = Math.Max(Along(view.Size) * Along(view.Size) / Along(Content.Size), BarThickness * 8);
        var size = IsVertical ? new Vector2(BarThickness, length) : new Vector2(length, BarThickness);
        var corner = view.Min + (view.Size - size) * (IsVertical ? new Vector2(1, NormalizedPosition) : new Vector2(NormalizedPosition, 0));
        context.Draw(context.Command(Bar, new Rect(corner, corner + size), Color.White));
    }

    private float Along(Vector2 size) => IsVertical ? size.Y : size.X;

    private float FlipIfVertical(float fraction) => IsVertical ? 1 - fraction : fraction;

    private void Glide()
    {
        var delta = World.Current.Time.UnscaledDelta;
        if (glideTarget is { } target && Math.Abs(target - Offset) < 0.5f)
            Offset = target;
        else
            MoveTo(float.Lerp(Offset, glideTarget ?? Offset, 1 - MathF.Exp(-GlideRate * delta)));

        if (delta > 0)
            speed = float.Lerp(speed, (Offset - lastOffset) / delta, 0.5f);
        lastOffset = Offset;
    }

    private void MoveTo(float offset)
    {
        offset = Math.Clamp(offset, 0, Range);
        if (offset == Offset || float.IsNaN(offset))
            return;

        Content.Position = Direction * offset;
        Scrolled?.Invoke();
    }
}
