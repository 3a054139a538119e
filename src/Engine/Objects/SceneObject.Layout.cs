namespace VideoGameFramework.Engine.Objects;

public partial class SceneObject
{
    private bool needsLayout = true;

    /// <summary>Places the children; without one they place themselves by their anchors.</summary>
    public Layout? Layout
    {
        get;
        set => SetAffectingLayout(ref field, value);
    }

    /// <summary>The axes on which it takes the size of its content: its text, or what its layout holds.</summary>
    public Axes Fit
    {
        get;
        set => SetAffectingLayout(ref field, value);
    } = Axes.Both;

    /// <summary>The least size that fitting gives it.</summary>
    public Vector2 MinSize { get; set; }

    /// <summary>The greatest width that fitting gives it; text wraps there.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>Its share of the room that is left over along its parent's row or column.</summary>
    public float Grow { get; set; }

    /// <summary>Keeps it out of its parent's layout.</summary>
    public bool IsFloating { get; set; }

    internal bool IsLaidOut => IsActive && !IsFloating;

    /// <summary>The width that it would like, before any layout stretches it.</summary>
    internal float WantedWidth => Fit.Has(Axes.Horizontal) && ContentWidth is { } width ? Math.Clamp(width, MinSize.X, MaxWidth) : Width;

    protected virtual float? ContentWidth => Layout?.MeasureWidth(this);

    /// <summary>Asked for once the width is settled.</summary>
    protected virtual float? ContentHeight => Layout?.MeasureHeight(this);

    internal void UpdateLayout()
    {
        if (!needsLayout || !IsActive)
            return;

        needsLayout = false;
        Measure(assignedWidth: null);
        Arrange();
    }

    /// <summary>Settles widths from the top down, and then heights, which depend on them, from the bottom up.</summary>
    internal void Measure(float? assignedWidth)
    {
        AssignSize(assignedWidth ?? WantedWidth, Height);
        Layout?.MeasureChildren(this);
        foreach (var child in children)
        {
            if (child.IsActive && (Layout is null || child.IsFloating))
                child.Measure(assignedWidth: null);
        }

        if (Fit.Has(Axes.Vertical) && ContentHeight is { } height)
            AssignSize(Width, Math.Max(height, MinSize.Y));
    }

    internal void AssignSize(float width, float height) => sizeDelta = new Vector2(width, height) - AnchorSpan;

    /// <summary>Anchors it to the parent's top left corner, with its own at a distance from that, y down.</summary>
    internal void AssignPlace(Vector2 offset)
    {
        sizeDelta = Size;
        anchors = new Rect(Anchor.TopLeft, Anchor.TopLeft);
        Position = new Vector2(offset.X + Width * Pivot.X, -offset.Y - Height * (1 - Pivot.Y));
    }

    protected void SetAffectingLayout<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        InvalidateLayout();
    }

    protected void InvalidateLayout()
    {
        needsLayout = true;
        Parent?.InvalidateLayout();
    }

    private void Arrange()
    {
        Layout?.PlaceChildren(this);
        foreach (var child in children)
        {
            if (child.IsActive)
                child.Arrange();
        }
    }
}
