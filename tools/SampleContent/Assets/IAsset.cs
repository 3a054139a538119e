namespace VideoGameFramework.SampleContent.Assets;

/// <summary>One file that this tool makes.</summary>
internal interface IAsset
{
    /// <summary>Where it goes, relative to the content folder.</summary>
    string Path { get; }

    void Write(string file);
}
