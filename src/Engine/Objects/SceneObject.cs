namespace VideoGameFramework.Engine.Objects;

/// <summary>
/// A node of the scene: a rectangle that holds components and other objects. Widgets are the kinds that draw.
/// A tree is built at leisure, and comes to life when it is added to an object that is active in the scene.
/// </summary>
public partial class SceneObject(string name = "") : ITweenTarget
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public SceneObject? Parent { get; private set; }

    /// <summary>Back to front.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>An object is added in front of the siblings whose order is no higher, and behind the others.</summary>
    public int SortOrder { get; init; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            InvalidateLayout();
        }
    }

    /// <summary>The ancestor that stands directly in the scene.</summary>
    public SceneObject Top => Parent is { isRoot: false } parent ? parent.Top : this;

    /// <summary>Makes the object a child of this one, taking it from its parent if it has one.</summary>
    public T Add<T>(T child) where T : SceneObject
    {
        Adopt(child);
        Refresh([child]);
        return child;
    }

    /// <summary>Adds the objects together: each one's components find all the others in place.</summary>
    public void AddRange(params ReadOnlySpan<SceneObject> newChildren)
    {
        foreach (var child in newChildren)
            Adopt(child);
        Refresh(newChildren);
    }

    /// <summary>On an object that is active in the scene, the component is created and enabled at once.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.Create();
        component.Refresh();
        return component;
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>This object as a <typeparamref name="T"/>, or its first component that is one.</summary>
    public T? Get<T>() where T : class => this as T ?? components.Find(component => component is T) as T;

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? AddComponent(new T());

    /// <summary>The first widget or component of the type, here or below.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class =>
        Descendants(includeInactive).Select(found => found.Get<T>()).FirstOrDefault(found => found is not null);

    /// <summary>The first object of that name and type, here or below, active or not.</summary>
    public T? Find<T>(string name) where T : SceneObject =>
        Descendants(includeInactive: true).OfType<T>().FirstOrDefault(found => found.Name == name);

    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Descendants(includeInactive).SelectMany(found => found.components.Prepend<object>(found)).OfType<T>()];

    /// <summary>The nearest widget or component of the type, here or above.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>This object and those above it, nearest first.</summary>
    public IEnumerable<SceneObject> Ancestry()
    {
        for (var ancestor = this; ancestor is not null; ancestor = ancestor.Parent)
            yield return ancestor;
    }

    /// <summary>This object and those below it, in the order that they are drawn.</summary>
    public IEnumerable<SceneObject> Descendants(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || next.children[i].IsActive)
                    pending.Push(next.children[i]);
            }
        }
    }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    private void Adopt(SceneObject child)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed || child.IsDestroyed, child);
        child.LeaveParent();
        child.Parent = this;

        var place = children.Count;
        while (place > 0 && children[place - 1].SortOrder > child.SortOrder)
            place--;
        children.Insert(place, child);
        child.InvalidateLayout();
    }

    private void LeaveParent()
    {
        InvalidateLayout();
        Parent?.children.Remove(this);
        Parent = null;
    }
}
