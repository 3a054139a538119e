namespace VideoGameFramework.Desktop.Rendering;

internal interface ITextureCache
{
    int Count { get; }

    /// <summary>Called once a second: drops what has been off the screen for too long.</summary>
    void Age();

    void Clear();
}
