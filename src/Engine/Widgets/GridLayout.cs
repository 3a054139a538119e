namespace VideoGameFramework.Engine.Widgets;

/// <summary>Cells of one size, in rows of a fixed number.</summary>
public sealed record GridLayout(int Columns, Vector2 CellSize, float Spacing = 0) : Layout
{
    /// <summary>Where the columns sit in an object that is wider than they are.</summary>
    public Align Justify { get; init; } = Align.Center;

    /// <summary>Whether a grid with fewer cells than columns is only as wide as its cells.</summary>
    public bool DropsEmptyColumns { get; init; }

    private int ColumnCount => Math.Max(Columns, 1);
    private Vector2 Pitch => CellSize + new Vector2(Spacing);

    internal override float MeasureWidth(SceneObject owner)
    {
        var columns = DropsEmptyColumns ? ItemsOf(owner).Take(ColumnCount).Count() : ColumnCount;
        return Padding.Total.X + Math.Max(0, columns * Pitch.X - Spacing);
    }

    internal override float MeasureHeight(SceneObject owner)
    {
        var rows = (ItemsOf(owner).Count() + ColumnCount - 1) / ColumnCount;
        return Padding.Total.Y + Math.Max(0, rows * Pitch.Y - Spacing);
    }

    internal override void MeasureChildren(SceneObject owner)
    {
        foreach (var item in ItemsOf(owner))
        {
            item.Measure(CellSize.X);
            item.AssignSize(CellSize.X, CellSize.Y);
        }
    }

    internal override void PlaceChildren(SceneObject owner)
    {
        var first = new Vector2(Padding.Left + (owner.Width - MeasureWidth(owner)) * Share(Justify), Padding.Top);
        foreach (var (index, item) in ItemsOf(owner).Index())
            item.AssignPlace(first + Pitch * new Vector2(index % ColumnCount, index / ColumnCount));
    }
}
