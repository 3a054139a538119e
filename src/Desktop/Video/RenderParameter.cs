namespace VideoGameFramework.Desktop.Video;

/// <summary>One entry of a list that libmpv's renderer takes. The default value ends the list.</summary>
internal readonly unsafe struct RenderParameter(int kind, void* value)
{
    public const int Api = 1;
    public const int BlockForTargetTime = 12;
    public const int SkipRendering = 13;
    public const int Size = 17;
    public const int Format = 18;
    public const int Stride = 19;
    public const int Pixels = 20;

    public readonly int Kind = kind;
    public readonly void* Value = value;
}
