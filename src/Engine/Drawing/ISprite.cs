namespace VideoGameFramework.Engine.Drawing;

/// <summary>What an image widget shows.</summary>
public interface ISprite : IDrawable
{
    /// <summary>Its own proportions, or zero when it suits any.</summary>
    Vector2 Size { get; }
}
