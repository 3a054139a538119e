/*
 * Names the colours of a bullet comment; DanmakuData holds the name as text, so renaming White
 * changes its default.
 */
namespace VideoGameFramework.Models;

public enum DanmakuColor
{
    White,
    Red,
    Green,
    Blue,
    Yellow,
    Purple,
    Cyan,
    Pink,
    Orange,
}
