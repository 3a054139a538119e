namespace VideoGameFramework.Engine.Objects;

public partial class SceneObject
{
    private Rect anchors = new(Anchor.Center, Anchor.Center);
    private Vector2 sizeDelta;

    /// <summary>Where the rectangle is tied to its parent's, in fractions of that. Anchors that differ stretch it.</summary>
    public Rect Anchors
    {
        get => anchors;
        set => SetAffectingLayout(ref anchors, value);
    }

    /// <summary>The point that it is placed by, and turns and scales around, in fractions of its own rectangle.</summary>
    public Vector2 Pivot
    {
        get;
        set => SetAffectingLayout(ref field, value);
    } = Anchor.Center;

    /// <summary>The pivot's distance from the anchors. A parent's layout owns the positions of its children.</summary>
    public Vector2 Position { get; set; }

    public float Scale { get; set; } = 1;

    /// <summary>In degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>How much larger it is than the space between its anchors. Setting it ends <see cref="Fit"/>.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            Fit = Axes.None;
            SetAffectingLayout(ref sizeDelta, value);
        }
    }

    /// <summary>Setting it ends <see cref="Fit"/>.</summary>
    public Vector2 Size
    {
        get => AnchorSpan + sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Bounds => BoundsOf(Size);

    public Rect ScreenBounds => Bounds.Transformed(ToScreen);

    /// <summary>Where the pivot is on the screen.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen.Translation;
        set
        {
            if (Parent?.FromScreen(value) is { } inParent)
                Position = inParent - AnchorPoint(Parent.Bounds);
        }
    }

    /// <summary>From the object's own space to the screen.</summary>
    public Matrix3x2 ToScreen => Parent is null ? Matrix3x2.Identity : ToParent(Parent.Bounds) * Parent.ToScreen;

    private Vector2 AnchorSpan => Parent is null || Anchors.Size == Vector2.Zero ? Vector2.Zero : Parent.Size * Anchors.Size;

    /// <summary>A point of the screen in the object's own space; null while it is scaled to nothing.</summary>
    public Vector2? FromScreen(Vector2 point) => Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : null;

    private Rect BoundsOf(Vector2 size) => new(-Pivot * size, (Vector2.One - Pivot) * size);

    private Rect BoundsIn(Rect parentBounds) => BoundsOf(parentBounds.Size * Anchors.Size + sizeDelta);

    private Vector2 AnchorPoint(Rect parentBounds) => parentBounds.At(Anchors.At(Pivot));

    private Matrix3x2 ToParent(Rect parentBounds)
    {
        var transform = Rotation == 0 ? Matrix3x2.Identity : Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        transform *= Scale;
        transform.Translation = AnchorPoint(parentBounds) + Position;
        return transform;
    }
}
