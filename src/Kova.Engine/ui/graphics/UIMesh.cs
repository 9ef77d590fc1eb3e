using System.Runtime.InteropServices;
using Kova.Engine.Drawing;

namespace Kova.Engine.UI;

/// <summary>The triangles of one graphic, in its own space. Texture coordinates are fractions of its picture.</summary>
public sealed class UIMesh
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    public void AddVertex(Vector2 position, Vector2 uv, Color color) => _vertices.Add(new Vertex(position, uv, color));

    public void AddTriangle(int a, int b, int c)
    {
        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }

    /// <summary>The corners run bottom left, top left, top right, bottom right.</summary>
    public void AddQuad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color)
    {
        var first = _vertices.Count;
        AddVertex(min, uvMin, color);
        AddVertex(new(min.X, max.Y), new(uvMin.X, uvMax.Y), color);
        AddVertex(max, uvMax, color);
        AddVertex(new(max.X, min.Y), new(uvMax.X, uvMin.Y), color);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }
}
