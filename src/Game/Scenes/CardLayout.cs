namespace VideoGameFramework.Scenes;

/// <summary>How large an item card is, and how much of its item it shows. What it leaves out is still in its detail.</summary>
public sealed record CardLayout(float Width, float Height)
{
    public float Padding { get; init; } = 16;
    public float BadgeSize { get; init; } = 40;
    public Font NameFont { get; init; } = Theme.Strong;
    public int DescriptionLines { get; init; }

    /// <summary>The buttons that buy and use, or a battle-pass item's progress.</summary>
    public bool HasActions { get; init; } = true;

    public Vector2 Size => new(Width, Height);
}
