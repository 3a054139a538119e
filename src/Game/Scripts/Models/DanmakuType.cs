/*
 * Names the kinds of bullet comment; DanmakuData holds the name as text, with Scroll as default.
 */
namespace VideoGameFramework.Models;

public enum DanmakuType
{
    Scroll,
    Top,
    Bottom,
    Reverse,
    Special,
}
