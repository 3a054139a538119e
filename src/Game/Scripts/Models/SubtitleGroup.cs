/*
 * Wraps the subtitle lines of a clip; a new group has none.
 */
namespace VideoGameFramework.Models;

public sealed class SubtitleGroup
{
    public List<SubtitleData> subtitles = [];
}
