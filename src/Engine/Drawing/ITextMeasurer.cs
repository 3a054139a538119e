using System.Text;

namespace VideoGameFramework.Engine.Drawing;

public interface ITextMeasurer
{
    /// <summary>How far the character moves the pen, in screen units. Text is drawn by exactly these advances.</summary>
    float Advance(Rune character, Font font);
}
