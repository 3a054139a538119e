/*
 * Lays children out in one line, in passes that lean on each other. Wanted widths come first; then
 * each child is measured against the owner's width, which must be set by then. Heights are summed
 * after that, from the measured children. Placing settles the heights that grow or stretch before
 * it hands out positions.
 */
namespace VideoGameFramework.Engine.Widgets;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed record StackLayout(Axes Axis, float Spacing = 0) : Layout
{
    /// <summary>Where each child sits across the stack.</summary>
    public Align Align { get; init; } = Align.Center;

    /// <summary>Where the children sit along a stack that is longer than they are.</summary>
    public Align Justify { get; init; } = Align.Start;

    private bool IsRow => Axis == Axes.Horizontal;

    internal override float MeasureWidth(SceneObject owner) =>
        Padding.Total.X + Extent(owner, static item => item.WantedWidth, isAlong: IsRow);

    internal override float MeasureHeight(SceneObject owner) =>
        Padding.Total.Y + Extent(owner, static item => item.Height, isAlong: !IsRow);

    internal override void MeasureChildren(SceneObject owner)
    {
        var room = RoomIn(owner).X;
        var share = IsRow ? GrowthShare(owner, room, static item => item.WantedWidth) : 0;
        foreach (var item in ItemsOf(owner))
        {
            // Null imposes no width. In a column, a fitted child that wants 500 where there is
            // room for 300 gets 300.
            if (IsRow)
                item.Measure(item.Grow > 0 ? item.Grow * share : null);
            else
                item.Measure(Align == Align.Stretch ? room : item.Fit.Has(Axes.Horizontal) ? Math.Min(item.WantedWidth, room) : null);
        }
    }

    internal override void PlaceChildren(SceneObject owner)
    {
        var room = RoomIn(owner);
        // Must come before the sum below, which would otherwise count growing children at their
        // old heights.
        AssignHeights(owner, room.Y);

        var along = IsRow ? Vector2.UnitX : Vector2.UnitY;
        var across = Vector2.One - along;
        var length = Extent(owner, item => Vector2.Dot(item.Size, along), isAlong: true);
        // With room for 300 and 200 of content, Center starts 50 in and End 100; Stretch counts as
        // Start.
        var next = new Vector2(Padding.Left, Padding.Top) + along * (room - new Vector2(length)) * Share(Justify);
        foreach (var item in ItemsOf(owner))
        {
            item.AssignPlace(next + across * (room - item.Size) * Share(Align));
            next += along * (item.Size + new Vector2(Spacing));
        }
    }

    private void AssignHeights(SceneObject owner, float room)
    {
        var share = IsRow ? 0 : GrowthShare(owner, room, static item => item.Height);
        foreach (var item in ItemsOf(owner))
        {
            if (IsRow ? Align == Align.Stretch : item.Grow > 0)
                item.AssignSize(item.Width, IsRow ? room : item.Grow * share);
        }
    }

    /// <summary>The length that one unit of <see cref="SceneObject.Grow"/> gets, once the other children have theirs.</summary>
    private float GrowthShare(SceneObject owner, float room, Func<SceneObject, float> length)
    {
        // A fixed 100 beside growers of 1 and 2, in 300 with a spacing of 10, leaves 180, so one
        // unit is 60. Overfull stacks give 0, not a negative size.
        var growth = ItemsOf(owner).Sum(static item => item.Grow);
        return growth > 0 ? Math.Max(0, room - Extent(owner, item => item.Grow > 0 ? 0 : length(item), isAlong: true)) / growth : 0;
    }

    private float Extent(SceneObject owner, Func<SceneObject, float> length, bool isAlong)
    {
        var (total, count) = (0f, 0);
        // Spacing precedes each child but the first; across the stack, only the largest child
        // counts.
        foreach (var item in ItemsOf(owner))
            total = isAlong ? total + length(item) + (count++ > 0 ? Spacing : 0) : Math.Max(total, length(item));
        return total;
    }
}
