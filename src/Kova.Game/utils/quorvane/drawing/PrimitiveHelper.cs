/*
 * Builds flat outline meshes for primitive shapes on first request and keeps them in a static
 * dictionary. Every shape comes from RoundedBox, which varies only in size and corner radius: a
 * full radius makes a circle or capsule, zero a plain rectangle.
 */
namespace com.quorvane.utils;

/// <summary>Shared meshes of simple shapes for tools. Meshes are flat here, so each is its shape's outline.</summary>
public static class PrimitiveHelper
{
    private const int StepsPerCorner = 8;

    private static readonly Dictionary<PrimitiveType, Mesh> _meshes = [];

    public enum PrimitiveType
    {
        Sphere,
        Capsule,
        Cylinder,
        Cube,
        Plane,
        Quad,
    }

    public static Mesh GetUnityPrimitiveMesh(PrimitiveType primitiveType)
    {
        // Callers receive the same mesh instance, so a change to it shows up wherever that shape
        // is used.
        if (_meshes.TryGetValue(primitiveType, out Mesh? known))
            return known;
        return _meshes[primitiveType] = primitiveType switch
        {
            PrimitiveType.Sphere => RoundedBox(new(1f, 1f), 0.5f),
            PrimitiveType.Capsule => RoundedBox(new(1f, 2f), 0.5f),
            PrimitiveType.Cylinder => RoundedBox(new(1f, 2f), 0f),
            PrimitiveType.Cube or PrimitiveType.Quad => RoundedBox(new(1f, 1f), 0f),
            PrimitiveType.Plane => RoundedBox(new(10f, 10f), 0f),
            _ => throw new ArgumentOutOfRangeException(nameof(primitiveType)),
        };
    }

    private static Mesh RoundedBox(Vector2 size, float radius)
    {
        var mesh = new Mesh();
        // Sharp corners need one vertex each, 4 in all; rounded ones get 9 each, 36 in all.
        int steps = radius > 0f ? StepsPerCorner : 0;
        // Counter-clockwise from the upper right, so that corner n matches the arc starting at n
        // quarter turns.
        Vector2[] corners = [new(1f, 1f), new(-1f, 1f), new(-1f, -1f), new(1f, -1f)];
        for (int corner = 0; corner < corners.Length; corner++)
        {
            // Insets the arc's centre by the radius. For the capsule, (0.5, 1) - 0.5 leaves (0,
            // ±0.5); for the sphere the four centres meet at the origin.
            Vector2 centre = corners[corner] * (size / 2f - new Vector2(radius));
            for (int step = 0; step <= steps; step++)
            {
                (float sin, float cos) = MathF.SinCos((corner + (float)step / StepsPerCorner) * MathF.PI / 2f);
                Vector2 point = centre + new Vector2(cos, sin) * radius;
                mesh.Vertices.Add(new Vertex(point, point / size + Vector2Consts.half, Colors.White));
            }
        }

        // A fan around vertex 0, which works because the outline is convex. A rectangle gives
        // triangles (0, 1, 2) and (0, 2, 3).
        for (int i = 2; i < mesh.Vertices.Count; i++)
            mesh.Indices.AddRange(0, i - 1, i);
        mesh.RecalculateBounds();
        return mesh;
    }
}
