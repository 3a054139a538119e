using System.Runtime.InteropServices;

namespace VideoGameFramework.Desktop.Rendering;

/// <summary>Traces the edge of a rounded rectangle, or of a slice of it, clockwise from the middle of its top (y down).</summary>
internal sealed class Outline
{
    /// <summary>Points nearer to each other than this give an edge with no direction.</summary>
    private const float LeastStep = 0.05f;

    private readonly List<Vector2> points = [];

    /// <param name="sweep">The fraction of a full turn to trace; the outline of less goes back through the centre.</param>
    /// <returns>Valid until the next call.</returns>
    public ReadOnlySpan<Vector2> Trace(Rect area, float radius, float sweep)
    {
        radius = Math.Clamp(radius, 0, MathF.Min(area.Width, area.Height) / 2);
        var centers = area.Grown(-radius);
        points.Clear();
        points.Add(area.At(new Vector2(0.5f, 0)));
        AddCorner(centers.At(Vector2.UnitX), radius, quarter: 0);
        AddCorner(centers.Max, radius, quarter: 1);
        AddCorner(centers.At(Vector2.UnitY), radius, quarter: 2);
        AddCorner(centers.Min, radius, quarter: 3);
        if (Vector2.Distance(points[0], points[^1]) < LeastStep)
            points.RemoveAt(points.Count - 1);
        if (sweep < 1 && points.Count >= 3)
            CutAt(area.Center, sweep * MathF.Tau);

        return points.Count >= 3 ? CollectionsMarshal.AsSpan(points) : [];
    }

    private static Vector2 Direction(float angle) => new(MathF.Sin(angle), -MathF.Cos(angle));

    private static float AngleOf(Vector2 direction) => MathF.Atan2(-direction.X, direction.Y) + MathF.PI;

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private void AddCorner(Vector2 center, float radius, int quarter)
    {
        var steps = Math.Max(1, (int)MathF.Ceiling(2 * MathF.Sqrt(radius)));
        for (var step = 0; step <= steps; step++)
            Add(center + radius * Direction((quarter + (float)step / steps) * MathF.PI / 2));
    }

    private void CutAt(Vector2 center, float angle)
    {
        var kept = 1;
        while (kept < points.Count && AngleOf(points[kept] - center) < angle)
            kept++;

        var (last, ray) = (points[kept - 1], Direction(angle));
        var edge = points[kept % points.Count] - last;
        points.RemoveRange(kept, points.Count - kept);
        Add(center + ray * Cross(last - center, edge) / Cross(ray, edge));
        Add(center);
    }

    private void Add(Vector2 point)
    {
        if (Vector2.Distance(points[^1], point) >= LeastStep)
            points.Add(point);
    }
}
