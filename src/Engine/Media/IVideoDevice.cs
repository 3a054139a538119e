namespace VideoGameFramework.Engine.Media;

public interface IVideoDevice
{
    /// <summary>Returns at once: whatever is slow happens off the frame.</summary>
    IVideoDecoder CreateDecoder();

    IVideoSurface CreateSurface();
}
