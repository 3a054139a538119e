namespace VideoGameFramework.Engine.Drawing;

/// <summary>
/// What a display can draw: a <see cref="Shape"/>, an <see cref="Icon"/>, an <see cref="IPicture"/>,
/// a <see cref="TextBlock"/> or an <see cref="IVideoSurface"/>.
/// </summary>
public interface IDrawable
{
    /// <summary>Whether it hides all that lies behind its rectangle.</summary>
    bool IsOpaque { get; }
}
