using System.Globalization;

namespace VideoGameFramework.Engine.Widgets;

/// <summary>One line of editable text, with a caret, paste and input-method composition.</summary>
public sealed partial class TextField
{
    private int caret;
    private string composition = "";

    /// <summary>Raised for every change, also one made by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by Enter, except where that confirms a composition.</summary>
    public event Action<string>? Submitted;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            caret = Math.Min(caret, value.Length);
            Changed?.Invoke(value);
        }
    } = "";

    /// <summary>The most characters that can be typed or pasted in; 0 sets no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsFocused => World.Current.Input.Focus == this;

    /// <summary>The places between whole characters, so that the caret never splits an emoji.</summary>
    private IEnumerable<int> CaretStops => StringInfo.ParseCombiningCharacters(Text).Append(Text.Length);

    private int StopBefore => CaretStops.LastOrDefault(stop => stop < caret);
    private int StopAfter => CaretStops.FirstOrDefault(stop => stop > caret, caret);

    internal void Insert(string typed)
    {
        composition = "";
        var room = CharacterLimit > 0 ? CharacterLimit - Text.Length : int.MaxValue;
        var line = string.Concat(typed.ReplaceLineEndings(" ").Where(character => !char.IsControl(character)));
        var length = StringInfo.ParseCombiningCharacters(line).Append(line.Length).LastOrDefault(stop => stop <= room);
        Replace(caret, caret, line[..length]);
    }

    internal void Compose(string unfinished) => composition = unfinished;

    internal void EndEditing() => composition = "";

    internal void Press(Key key)
    {
        // While a composition is open, every key belongs to the input method.
        if (composition.Length > 0)
            return;

        caret = key switch { Key.Left => StopBefore, Key.Right => StopAfter, Key.Home => 0, Key.End => Text.Length, _ => caret };
        switch (key)
        {
            case Key.Backspace:
                Replace(StopBefore, caret, "");
                break;
            case Key.Delete:
                Replace(caret, StopAfter, "");
                break;
            case Key.Paste:
                Insert(World.Current.Devices.Input.ReadClipboard());
                break;
            case Key.Enter:
                Submitted?.Invoke(Text);
                break;
            case Key.Escape:
                World.Current.Input.Focus = null;
                break;
        }
    }

    private void Replace(int start, int end, string replacement)
    {
        caret = start + replacement.Length;
        Text = Text[..start] + replacement + Text[end..];
    }
}
