/*
 * Draws the fill first and the edge sprites after it, all in the object's own space. A closed
 * outline is filled from its triangles, an open one with columns down to the floor. The edges are
 * then laid stretch by stretch, where stretch i runs from outline point i to i + 1, and neighbours
 * that wear the same edge share a mitred side. The helpers read the outline, triangles and length
 * directly, so they depend on Draw having built them.
 */
using System.Runtime.InteropServices;

namespace Kova.Engine.Drawing;

public sealed partial class SpriteShapeRenderer
{
    private static readonly List<Vertex> FillVertices = [];

    protected override void Draw(DrawList list)
    {
        // Reading Outline is what rebuilds the cached geometry, so it must come before any use of
        // the fields. A matrix without an inverse, such as a scale of zero, draws nothing.
        if (Shape is not { } shape || Outline.Length < 2 || !Matrix3x2.Invert(list.Matrix, out var toLocal))
            return;
        // Brought into the outline's space once, so that stretches can be culled without
        // transforming their points.
        var view = Boxes.Transform(list.View, toLocal);
        if (shape.FillColor.A > 0f)
        {
            var fill = shape.Fill?.Region(list.PixelScale / shape.Fill.PixelsPerUnit, TextureWrap.Repeat) ?? list.White;
            if (_closed)
                FillInside(list, shape, fill);
            else
                FillBelow(list, shape, fill, view);
        }
        list.SetMaterial(EdgeMaterial, PropertiesOf(1));
        DrawEdges(list, shape, view);
    }

    private void FillInside(DrawList list, SpriteShape shape, in TextureRegion fill)
    {
        // One vertex for each outline point, in the same order, because the triangles hold indices
        // into the outline.
        FillVertices.Clear();
        foreach (var point in _outline)
            FillVertices.Add(FillVertex(shape, point, shape.FillColor));
        list.Triangles(fill, CollectionsMarshal.AsSpan(FillVertices), CollectionsMarshal.AsSpan(_triangles));
    }

    private void FillBelow(DrawList list, SpriteShape shape, in TextureRegion fill, Rect view)
    {
        var (top, deep) = (shape.FillColor, shape.DeepColor ?? shape.FillColor);
        // Capped at Depth so that the fade never passes the floor. With a fade of 3, a depth of 20
        // and a lowest point at 0, a point at 5 fades down to 2 and is solid from there to -20.
        var drop = new Vector2(0f, MathF.Min(shape.FadeDepth, Depth));
        for (int i = 1; i < _outline.Count; i++)
        {
            var (a, b) = (_outline[i - 1], _outline[i]);
            // Relies on an open outline running from left to right, so that a is the left end.
            if (b.X < view.XMin || a.X > view.XMax)
                continue;
            var (deepA, deepB) = (FillVertex(shape, a - drop, deep), FillVertex(shape, b - drop, deep));
            list.Quad(fill, deepA, deepB, FillVertex(shape, b, top), FillVertex(shape, a, top));
            list.Quad(
                fill,
                FillVertex(shape, new(a.X, Floor), deep),
                FillVertex(shape, new(b.X, Floor), deep),
                deepB,
                deepA
            );
        }
    }

    // Textured by world position, so that neighbouring shapes join without a seam.
    private Vertex FillVertex(SpriteShape shape, Vector2 point, Color color) =>
        new(point, Vector2.Transform(point, Transform.World2D) / (shape.Fill?.Size ?? Vector2.One), color * Color);

    private void DrawEdges(DrawList list, SpriteShape shape, Rect view)
    {
        // Twice the reach, because a mitred or upright side can be up to two units long.
        float margin = 2f * EdgeReach;
        float end = EdgeScroll;
        for (int i = 0; i < _outline.Count - 1; i++)
        {
            var (a, b) = (_outline[i], _outline[i + 1]);
            float start = end;
            // Advances before the culling test, so that skipped stretches still move the pattern
            // along.
            end += Vector2.Distance(a, b);
            if (!Boxes.Touch(Boxes.Around([a, b], margin), view) || shape.EdgeFacing(NormalOf(i)) is not { } edge)
                continue;

            var (sideA, sideB) = (SideTowards(shape, edge, i, i - 1), SideTowards(shape, edge, i, i + 1));
            var rect = edge.Sprite.Rect;
            // On an outline 10 long, a sprite 3 wide repeats three times at 3.33 each.
            float repeat = RepeatLength(rect.Width);
            // Only the start is wrapped; the end may pass 1 to keep the stretch's true length.
            // With a repeat of 2, a stretch from 7 to 8 runs from 0.5 to 1.
            float startU = Maths.Repeat(start / repeat, 1f);
            float endU = startU + (end - start) / repeat;
            list.Quad(
                edge.Sprite.Region(list.PixelScale / edge.Sprite.PixelsPerUnit, TextureWrap.RepeatX),
                new Vertex(a + sideA * rect.YMin, new(startU, 0f), Color),
                new Vertex(b + sideB * rect.YMin, new(endU, 0f), Color),
                new Vertex(b + sideB * rect.YMax, new(endU, 1f), Color),
                new Vertex(a + sideA * rect.YMax, new(startU, 1f), Color)
            );
        }
    }

    // Stretches that wear the same edge are mitred together; any other ends square.
    private Vector2 SideTowards(SpriteShape shape, ShapeEdge edge, int stretch, int neighbour)
    {
        int count = _outline.Count - 1;
        if (!_closed && (neighbour < 0 || neighbour >= count))
            return EndSide(stretch, neighbour < 0 ? _points[0].OutTangent : -_points[^1].InTangent);
        // On a loop, neighbour -1 wraps to the last stretch and count to the first.
        var other = NormalOf((neighbour + count) % count);
        return ReferenceEquals(shape.EdgeFacing(other), edge)
            ? Polyline.Mitre(NormalOf(stretch), other)
            : NormalOf(stretch);
    }

    // Ground ends upright, as its fill does, so that shapes which continue each other leave no crack.
    private Vector2 EndSide(int stretch, Vector2 tangent)
    {
        var normal = tangent == Vector2.Zero ? NormalOf(stretch) : Polyline.Normal(Vector2.Zero, tangent);
        // Dividing by Y keeps the band's thickness across the slope: (0.6, 0.8) becomes (0, 1.25),
        // and 0.8 * 1.25 = 1. Steeper ends keep their normal, as the upright side would grow past
        // 2.
        return normal.Y > 0.5f ? new Vector2(0f, 1f / normal.Y) : normal;
    }

    // A whole number of repeats, so that the pattern meets itself around a loop and at the next shape.
    private float RepeatLength(float natural) => _length < natural ? natural : _length / MathF.Round(_length / natural);

    private Vector2 NormalOf(int stretch) => Polyline.Normal(_outline[stretch], _outline[stretch + 1]);
}
