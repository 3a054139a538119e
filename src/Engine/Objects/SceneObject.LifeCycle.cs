namespace VideoGameFramework.Engine.Objects;

public partial class SceneObject
{
    private bool isRoot;

    /// <summary>The object's own switch. Switching it off ends the routines of all components at and below it.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            InvalidateLayout();
            Refresh([this]);
        }
    } = true;

    /// <summary>Whether it is in the scene, and switched on like everything above it.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool OutlivesScene { get; set; }

    /// <summary>Lets the object outlive its scene, as a top object of every later one.</summary>
    public void KeepAcrossScenes()
    {
        OutlivesScene = true;
        if (Parent is not { isRoot: true })
            World.Current.Root.Add(this);
    }

    /// <summary>The object leaves its parent at once; then its components and those below are disabled and destroyed.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        var doomed = Descendants(includeInactive: true).ToList();
        doomed.ForEach(each => each.IsDestroyed = true);
        LeaveParent();
        Refresh([this]);
        foreach (var component in doomed.SelectMany(each => each.components).ToList())
            component.RunDestroyCallback();
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    internal static SceneObject CreateRoot() =>
        new("Screen") { isRoot = true, IsActiveInScene = true, Pivot = Vector2.Zero, Size = Screen.Size };

    /// <summary>
    /// Settles every flag before the first callback, and creates every component before it enables the first.
    /// Callbacks may change the tree again: each component looks at how things stand when its turn comes.
    /// </summary>
    private static void Refresh(ReadOnlySpan<SceneObject> objects)
    {
        var affected = new List<Component>();
        foreach (var each in objects)
            each.SettleActivity(affected);

        affected.ForEach(static component => component.Create());
        affected.ForEach(static component => component.Refresh());
    }

    private void SettleActivity(List<Component> affected)
    {
        var isActiveInScene = IsActive && Parent is { IsActiveInScene: true };
        if (isRoot || IsActiveInScene == isActiveInScene)
            return;

        IsActiveInScene = isActiveInScene;
        affected.AddRange(components);
        foreach (var child in children)
            child.SettleActivity(affected);
    }
}
