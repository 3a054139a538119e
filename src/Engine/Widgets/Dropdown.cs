namespace VideoGameFramework.Engine.Widgets;

/// <summary>Shows the chosen option, and on a click a list of them all.</summary>
public sealed class Dropdown : Control
{
    private const float Gap = 8;

    private readonly Label caption;
    private SceneObject? popup;

    public Dropdown(ISprite? sprite, Label caption) : base(sprite)
    {
        this.caption = caption;
        AddComponent(new Hooks { Disabled = Close });
    }

    /// <summary>Raised when the player picks another option, not when code sets <see cref="Value"/>.</summary>
    public event Action<int>? Changed;

    /// <summary>The empty list, with a layout for its rows.</summary>
    public required Template ListTemplate { get; init; }

    /// <summary>A row, from its text and whether it is the chosen one.</summary>
    public required Func<string, bool, Button> RowTemplate { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
            caption.Text = Options.ElementAtOrDefault(field) ?? "";
        }
    }

    internal override void OnClick()
    {
        var list = ListTemplate().Wide(Width);
        foreach (var (index, option) in Options.Index())
            list.Add(RowTemplate(option, index == Value)).Clicked += () => Pick(index);

        // Just in front of the drop-down's own layer, so that whatever covers that covers the list too.
        var outside = new Button { ShowsPointer = false, SortOrder = Top.SortOrder }.Fill().OnClick(Close);
        popup = World.Current.Root.Add(outside.Holding(list));
        World.Current.UpdateLayout();
        Place(list, outside);
    }

    /// <summary>On the side that has more room. A list that is longer than that scrolls.</summary>
    private void Place(SceneObject list, SceneObject layer)
    {
        var own = ScreenBounds;
        var opensUpwards = own.Center.Y < Screen.Height / 2f;
        var room = (opensUpwards ? Screen.Height - own.Max.Y : own.Min.Y) - 2 * Gap;
        var shown = list.Height > room ? layer.Add(new ScrollView(Axes.Vertical, list).Sized(Width, room)) : list;
        shown.At(Anchor.BottomLeft, own.Min.X, opensUpwards ? own.Max.Y + Gap : own.Min.Y - Gap);
        shown.Pivot = opensUpwards ? Anchor.BottomLeft : Anchor.TopLeft;
    }

    private void Pick(int index)
    {
        Close();
        if (index == Value)
            return;

        Value = index;
        Changed?.Invoke(index);
    }

    private void Close() => popup?.Destroy();
}
