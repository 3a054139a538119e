namespace VideoGameFramework.Engine.Drawing;

public interface IDisplay
{
    /// <summary>The window's pixels to one screen unit.</summary>
    float PixelsPerUnit { get; }

    /// <summary>Reads only the file's header; null when it is no picture.</summary>
    IPicture? OpenPicture(string file);

    /// <inheritdoc cref="OpenPicture(string)"/>
    IPicture? OpenPicture(string name, byte[] encoded);

    /// <summary>
    /// Called every frame. Draws the list over black if it has changed, or if the display has a reason of its own:
    /// the window was resized or uncovered, or a picture has been decoded.
    /// </summary>
    void Present(DrawList frame);
}
