namespace VideoGameFramework.Engine.Widgets;

/// <summary>A rule that sizes and places an object's children, passing over those that are switched off or floating.</summary>
public abstract record Layout
{
    public Insets Padding { get; init; }

    internal abstract float MeasureWidth(SceneObject owner);

    /// <summary>Measures each child, with the width that the layout gives it.</summary>
    internal abstract void MeasureChildren(SceneObject owner);

    internal abstract float MeasureHeight(SceneObject owner);

    internal abstract void PlaceChildren(SceneObject owner);

    private protected static IEnumerable<SceneObject> ItemsOf(SceneObject owner) => owner.Children.Where(static child => child.IsLaidOut);

    private protected static float Share(Align align) => align switch { Align.Center => 0.5f, Align.End => 1, _ => 0 };

    private protected Vector2 RoomIn(SceneObject owner) => owner.Size - Padding.Total;
}
