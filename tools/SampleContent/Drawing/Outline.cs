namespace VideoGameFramework.SampleContent.Drawing;

/// <summary>Builds SVG path data, the form in which every shape is handed to a <see cref="Stage"/>.</summary>
internal static class Outline
{
    public static string Box(float x, float y, float width, float height) => $"M{x},{y} h{width} v{height} h{-width}Z";

    public static string Oval(float x, float y, float radiusX, float radiusY) =>
        $"M{x - radiusX},{y} a{radiusX},{radiusY} 0 1 1 {2 * radiusX},0 a{radiusX},{radiusY} 0 1 1 {-2 * radiusX},0Z";

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>A pointed leaf, petal or feather growing upwards from the origin.</summary>
    public static string Leaf(float length, float width) =>
        $"M0,0 C{-width},{-length * 0.25f} {-width * 0.8f},{-length * 0.7f} 0,{-length} " +
        $"C{width * 0.8f},{-length * 0.7f} {width},{-length * 0.25f} 0,0Z";

    /// <summary>An open line through the points that a function gives from 0 to 1.</summary>
    public static string Trace(int steps, Func<float, (float X, float Y)> point) =>
        "M" + string.Join(" L", Enumerable.Range(0, steps + 1)
            .Select(i => point(i / (float)steps))
            .Select(p => $"{p.X:F2},{p.Y:F2}"));
}
