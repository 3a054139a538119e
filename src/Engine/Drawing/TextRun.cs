namespace VideoGameFramework.Engine.Drawing;

/// <summary>A piece of one line in one colour.</summary>
/// <param name="Origin">The start of its baseline, from the top left of the block, y down.</param>
public readonly record struct TextRun(string Text, Vector2 Origin, Color Color);
