namespace VideoGameFramework.Engine.Widgets;

/// <summary>The look of each style class, for scripts that build widgets and must not know how they look.</summary>
public sealed class StyleSheet : Dictionary<string, Action<SceneObject>>
{
    /// <summary>Adds a class that applies to one kind of widget.</summary>
    public void Add<T>(string styleClass, Action<T> apply) where T : SceneObject => this[styleClass] = widget =>
    {
        if (widget is T fitting)
            apply(fitting);
    };
}
