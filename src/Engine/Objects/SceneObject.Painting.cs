namespace VideoGameFramework.Engine.Objects;

public partial class SceneObject
{
    /// <summary>How far a shadow or a badge may stick out of an item in a list without being cut off early.</summary>
    private const float Overhang = 80;

    private long paintedLayer;

    /// <summary>The opacity of the object and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Off, no control at or below it answers, though they still stop the pointer.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>Off, the pointer passes through the object and all below it.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>Exempts it from the opacity and the interactability of the objects above.</summary>
    public bool IgnoresParentGroup { get; set; }

    /// <summary>Whether its own rectangle stops the pointer, as a control or the backdrop of a panel does.</summary>
    public bool IsSolid { get; set; }

    /// <summary>Makes it a mask: children are neither seen nor hit outside its rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Off, it is neither drawn nor hit, while its components go on running.</summary>
    public bool IsVisible { get; set; } = true;

    /// <summary>Has it drawn in front of its siblings, while it keeps its place in their layout.</summary>
    public bool IsRaised { get; set; }

    /// <summary>Whether the last frame showed any of it: not transparent, scrolled away or wholly covered.</summary>
    public bool IsOnScreen => IsActiveInScene && paintedLayer == World.Current.Frame.Layer;

    public bool IsInteractableInScene => IsInteractable && (IgnoresParentGroup || Parent is null || Parent.IsInteractableInScene);

    protected virtual float PaintedAlpha => Alpha;

    /// <summary>A further opacity for the children alone.</summary>
    protected virtual float ChildrenAlpha => 1;

    /// <summary>The frontmost solid object under a point of this object's own space.</summary>
    internal SceneObject? HitTest(Vector2 point)
    {
        if (!IsActive || !IsVisible || !TakesInput)
            return null;

        var bounds = Bounds;
        var isInside = bounds.Contains(point);

        // A grid may hold hundreds of cells, and is hit-tested in every frame of scrolling.
        var isCellElsewhere = Parent?.Layout is GridLayout && !IsFloating && !bounds.Grown(Overhang).Contains(point);
        if ((ClipsChildren && !isInside) || isCellElsewhere)
            return null;

        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (Matrix3x2.Invert(children[i].ToParent(bounds), out var toChild)
                && children[i].HitTest(Vector2.Transform(point, toChild)) is { } hit)
                return hit;
        }

        return IsSolid && isInside ? this : null;
    }

    internal void PaintTree(in PaintContext context)
    {
        Paint(context);
        var isShown = context.ScreenBounds.Overlaps(context.Clip);
        var inner = context with
        {
            Clip = ClipsChildren ? context.Clip.Intersect(context.ScreenBounds) : context.Clip,
            Alpha = context.Alpha * ChildrenAlpha,
        };

        foreach (var child in children)
            isShown |= !child.IsRaised && child.PaintWithin(inner);
        foreach (var child in children)
            isShown |= child.IsRaised && child.PaintWithin(inner);

        PaintOver(context);
        if (isShown)
            paintedLayer = context.List.Layer;
    }

    protected virtual void Paint(in PaintContext context)
    {
    }

    /// <summary>Draws in front of the children.</summary>
    protected virtual void PaintOver(in PaintContext context)
    {
    }

    private bool PaintWithin(in PaintContext parent)
    {
        if (!IsActive || !IsVisible || Scale == 0)
            return false;

        var context = parent with
        {
            Bounds = BoundsIn(parent.Bounds),
            Transform = ToParent(parent.Bounds) * parent.Transform,
            Alpha = Math.Min(PaintedAlpha, 1) * (IgnoresParentGroup ? 1 : parent.Alpha),
        };
        var isScrolledAway = Parent!.Layout is not null && !context.ScreenBounds.Grown(Overhang).Overlaps(context.Clip);
        if (context.Alpha <= 0 || isScrolledAway)
            return false;

        PaintTree(context);
        return paintedLayer == context.List.Layer;
    }
}
