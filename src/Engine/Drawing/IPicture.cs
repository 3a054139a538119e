namespace VideoGameFramework.Engine.Drawing;

/// <summary>A bitmap. The display decodes it off the frame when it is first drawn, and forgets it when it is not.</summary>
public interface IPicture : ISprite;
