namespace VideoGameFramework.Engine.Widgets;

/// <summary>A widget that draws something in a colour.</summary>
public abstract class Graphic : SceneObject
{
    /// <summary>Tints this widget alone, not its children.</summary>
    public Color Color { get; set; } = Color.White;
}
