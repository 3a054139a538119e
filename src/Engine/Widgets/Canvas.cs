namespace VideoGameFramework.Engine.Widgets;

/// <summary>A layer that fills the screen. Among the scene's top objects, a higher sort order lies in front.</summary>
public sealed class Canvas : SceneObject
{
    public Canvas(string name, int sortOrder = 0) : base(name)
    {
        SortOrder = sortOrder;
        this.Fill();
    }
}
