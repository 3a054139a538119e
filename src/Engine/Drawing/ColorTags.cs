namespace VideoGameFramework.Engine.Drawing;

/// <summary>The one markup that rich text knows: <c>&lt;color=red&gt;…&lt;/color&gt;</c>, also with "#rrggbb".</summary>
internal static class ColorTags
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    /// <summary>Takes a tag off the front of the text, if there is one, and keeps the colour in force on top of the stack.</summary>
    public static bool TryTake(ref ReadOnlySpan<char> text, Stack<Color> colors)
    {
        if (text.StartsWith(Closing) && colors.Count > 1)
        {
            colors.Pop();
            text = text[Closing.Length..];
            return true;
        }

        if (text.StartsWith(Opening) && text.IndexOf('>') is > 0 and var end && Color.Parse(text[Opening.Length..end]) is { } color)
        {
            colors.Push(color);
            text = text[(end + 1)..];
            return true;
        }

        return false;
    }
}
