namespace VideoGameFramework.Models;

/// <summary>A size in pixels: x is the width and y the height.</summary>
public struct Resolution(int width, int height)
{
    public int x = width;
    public int y = height;
}
