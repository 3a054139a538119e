namespace VideoGameFramework.Engine.Media;

/// <summary>Holds the last picture that a decoder put on it, also after that decoder is gone.</summary>
public interface IVideoSurface : IDrawable, IDisposable
{
    /// <summary>A copy of the picture that outlives the surface; null when there is none.</summary>
    IPicture? ReadBack();
}
