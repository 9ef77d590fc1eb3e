using System.Runtime.InteropServices;

namespace Kova.Engine.Drawing;

/// <summary>Triangles made at run time. Call <see cref="RecalculateBounds"/> after changing the vertices.</summary>
public sealed class Mesh : Asset
{
    public List<Vertex> Vertices { get; } = [];

    /// <summary>Three indices for each triangle, in either winding.</summary>
    public List<int> Indices { get; } = [];

    public Rect Bounds { get; private set; }

    /// <summary>A rectangle that blends through colours, each at a fraction of the way down.</summary>
    public static Mesh VerticalGradient(Rect rect, params ReadOnlySpan<(float FromTop, Color Color)> stops)
    {
        var mesh = new Mesh();
        for (int i = 1; i < stops.Length; i++)
            mesh.AddQuad(Corner(0, stops[i]), Corner(1, stops[i]), Corner(1, stops[i - 1]), Corner(0, stops[i - 1]));
        mesh.RecalculateBounds();
        return mesh;

        Vertex Corner(float across, (float FromTop, Color Color) stop) =>
            new(
                new(rect.XMin + across * rect.Width, rect.YMax - stop.FromTop * rect.Height),
                new(across, 1f - stop.FromTop),
                stop.Color
            );
    }

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        Bounds = default;
    }

    /// <summary>Adds four corners, in order around the quad.</summary>
    public void AddQuad(Vertex a, Vertex b, Vertex c, Vertex d)
    {
        int first = Vertices.Count;
        Vertices.AddRange(a, b, c, d);
        Indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    public void RecalculateBounds()
    {
        var min = Vertices.Count > 0 ? Vertices[0].Position : Vector2.Zero;
        var max = min;
        foreach (var vertex in Vertices)
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        Bounds = Rect.FromMinMax(min, max);
    }

    public void Draw(DrawList list, in TextureRegion region) =>
        list.Triangles(region, CollectionsMarshal.AsSpan(Vertices), CollectionsMarshal.AsSpan(Indices));
}
