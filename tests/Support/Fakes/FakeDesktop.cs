/*
 * Stands in for the display, text measurer, input and shell in one object. It counts changed
 * frames, keeps the clipboard text and collects opened links for tests to read; typing and keeping
 * the screen on do nothing, and no input ever arrives.
 */
using System.Text;

namespace VideoGameFramework.Tests.Support.Fakes;

/// <summary>A window that nobody sees, with a font in which Chinese characters are square and all others about half as wide.</summary>
public sealed class FakeDesktop : IDisplay, ITextMeasurer, IInputDevice, IShell
{
    public float PixelsPerUnit => 2 / 3f;
    public int FramesDrawn { get; private set; }
    public string Clipboard { get; set; } = "";
    public List<Uri> OpenedLinks { get; } = [];

    public IPicture? OpenPicture(string file) =>
        FakeMedia.SecondsOf(file) is null ? null : new FakePicture(Path.GetFileNameWithoutExtension(file));

    /// <summary>
    /// Only the first byte is looked at: 0x89 or 0xFF gives a picture, anything else or an empty
    /// array gives null.
    /// </summary>
    public IPicture? OpenPicture(string name, byte[] encoded) => encoded is [0x89 or 0xFF, ..] ? new FakePicture(name) : null;

    public void Present(DrawList frame) => FramesDrawn += frame.HasChanged ? 1 : 0;

    /// <summary>
    /// At size 20 an ASCII character is 11 wide and any other 20, accented letters included.
    /// </summary>
    public float Advance(Rune character, Font font) => font.Size * (character.IsAscii ? 0.55f : 1);

    public InputEvent? NextEvent() => null;

    public void StartTyping(Rect caret)
    {
    }

    public void StopTyping()
    {
    }

    public string ReadClipboard() => Clipboard;

    public void KeepScreenOn(bool on)
    {
    }

    public void OpenLink(Uri link) => OpenedLinks.Add(link);
}
