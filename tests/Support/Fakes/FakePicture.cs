/*
 * Represents a picture by name alone, at a fixed size.
 */
namespace VideoGameFramework.Tests.Support.Fakes;

public sealed record FakePicture(string Name) : IPicture
{
    public Vector2 Size => new(640, 360);
    public bool IsOpaque => false;
}
