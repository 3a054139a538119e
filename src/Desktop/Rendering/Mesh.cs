using System.Runtime.InteropServices;

namespace VideoGameFramework.Desktop.Rendering;

/// <summary>Gathers the triangles of one thing, in the space of its <see cref="Placement"/>, and draws them.</summary>
internal sealed class Mesh(Canvas canvas)
{
    private readonly List<SDL_Vertex> vertices = [];
    private readonly List<int> triangles = [];
    private Matrix3x2 toWindow;
    private Paint paint;
    private bool isSolid;

    public Mesh Begin(in Matrix3x2 transform, in Paint colors)
    {
        vertices.Clear();
        triangles.Clear();
        (toWindow, paint, isSolid) = (transform, colors, true);
        return this;
    }

    /// <param name="source">The part of the texture that is stretched over the area, in fractions from its top left.</param>
    public Mesh AddRect(Rect area, Rect source)
    {
        if (area.IsEmpty)
            return this;

        var first = vertices.Count;
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY])
            AddVertex(area.At(corner), source.At(corner));
        AddQuad(first, first + 1, first + 2, first + 3);
        return this;
    }

    /// <summary>Fills an outline that can be seen whole from the area's centre, and fades its edge over one pixel.</summary>
    /// <inheritdoc cref="AddRect"/>
    public Mesh AddSmooth(ReadOnlySpan<Vector2> outline, Rect area, Rect source)
    {
        var hub = vertices.Count;
        AddVertex(area.Center, source.Center);
        for (var i = 0; i < outline.Length; i++)
        {
            var (before, after) = ((i + outline.Length - 1) % outline.Length, (i + 1) % outline.Length);
            var outward = HalfPixelOutward(outline[before], outline[i], outline[after]);
            var (inner, outer) = (outline[i] - outward, outline[i] + outward);
            AddVertex(inner, source.At((inner - area.Min) / area.Size));
            AddVertex(outer, source.At((outer - area.Min) / area.Size), opacity: 0);

            var (current, next) = (hub + 1 + 2 * i, hub + 1 + 2 * after);
            triangles.AddRange(hub, current, next);
            AddQuad(current, current + 1, next + 1, next);
        }

        return this;
    }

    public void Draw(Texture? texture)
    {
        if (triangles.Count > 0)
            canvas.Draw(texture, CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(triangles), isSolid);
    }

    /// <summary>The step from a corner of a clockwise outline that moves both its edges out by half a pixel.</summary>
    private static Vector2 HalfPixelOutward(Vector2 before, Vector2 corner, Vector2 after)
    {
        var along = (Vector2.Normalize(corner - before) + Vector2.Normalize(after - corner)) / 2;
        return new Vector2(along.Y, -along.X) * 0.5f / MathF.Max(along.LengthSquared(), 0.25f);
    }

    private void AddQuad(int a, int b, int c, int d) => triangles.AddRange(a, b, c, a, c, d);

    private void AddVertex(Vector2 point, Vector2 source, float opacity = 1)
    {
        var (position, color) = (Vector2.Transform(point, toWindow), paint.At(point) * opacity);
        isSolid &= color.W >= 1;
        vertices.Add(new SDL_Vertex
        {
            position = new SDL_FPoint { x = position.X, y = position.Y },
            color = new SDL_FColor { r = color.X, g = color.Y, b = color.Z, a = color.W },
            tex_coord = new SDL_FPoint { x = source.X, y = source.Y },
        });
    }
}
