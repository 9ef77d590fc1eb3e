namespace Kova.Engine.Drawing;

/// <summary>A corner of a triangle, in the space of the draw list's matrix.</summary>
public record struct Vertex(Vector2 Position, Vector2 UV, Color Color);
