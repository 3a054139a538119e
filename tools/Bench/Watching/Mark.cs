namespace VideoGameFramework.Bench.Watching;

/// <summary>What the watched pixel of the display shows.</summary>
internal enum Mark
{
    Black,

    /// <summary>Red.</summary>
    First,

    /// <summary>Green.</summary>
    Last,

    Other,
}
