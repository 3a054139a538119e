namespace VideoGameFramework.Engine.Widgets;

/// <summary>A progress bar that fills from the left, or a ring that fills clockwise from the top.</summary>
public sealed class FilledImage(ISprite sprite) : Image(sprite)
{
    public bool IsRing { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Amount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    protected override void Paint(in PaintContext context)
    {
        if (Sprite is null || Amount == 0)
            return;

        var command = CommandFor(Sprite, context);
        var whole = context.ScreenBounds;
        var filled = new Rect(whole.Min, whole.At(new Vector2(Amount, 1)));
        context.Draw(IsRing ? command with { Sweep = Amount } : command with { Clip = command.Clip.Intersect(filled) });
    }
}
