namespace Kova.Engine.Drawing;

/// <summary>
/// A corner of a triangle, in the space of the draw list's matrix. <paramref name="Data"/> is four more numbers for a
/// shader of its own to read as <c>data</c>, such as further texture channels; the standard shaders ignore it.
/// </summary>
public record struct Vertex(Vector2 Position, Vector2 UV, Color Color, Vector4 Data = default);
