namespace VideoGameFramework.Engine.Widgets;

/// <summary>Shows a shape, an icon or a picture; without a sprite, nothing.</summary>
public class Image(ISprite? sprite = null) : Graphic
{
    public ISprite? Sprite { get; set; } = sprite;

    /// <summary>For a sprite with proportions of its own. By default a picture fills the rectangle and is cut off.</summary>
    public AspectMode AspectMode { get; set; } = AspectMode.FitOutside;

    /// <summary>Rounds the corners of a picture.</summary>
    public float CornerRadius { get; set; }

    protected virtual Color Tint => Color;

    protected override void Paint(in PaintContext context)
    {
        if (Sprite is not null)
            context.Draw(CommandFor(Sprite, context));
    }

    protected DrawCommand CommandFor(ISprite sprite, in PaintContext context)
    {
        if (sprite.Size == Vector2.Zero || context.Bounds.IsEmpty)
            return context.Command(sprite, context.Bounds, Tint);

        var mode = sprite is Icon ? AspectMode.FitInside : AspectMode;
        return context.Centered(sprite, mode.Fit(sprite.Size, context.Bounds.Size), Tint) with { CornerRadius = CornerRadius };
    }
}
