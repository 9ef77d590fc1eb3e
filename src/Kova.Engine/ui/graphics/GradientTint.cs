namespace Kova.Engine.UI;

/// <summary>Tints the image beside it from one colour at its top or left edge to another at the opposite one.</summary>
public sealed class GradientTint : MeshModifier
{
    [Authored]
    public Color From { get; set; } = Color.White;

    [Authored]
    public Color To { get; set; } = Color.White;

    [Authored]
    public Axis Direction { get; set; } = Axis.Vertical;

    protected internal override void Modify(UIMesh mesh)
    {
        var rect = RectTransform.Rect;
        var (start, end) = Direction == Axis.Horizontal ? (rect.XMin, rect.XMax) : (rect.YMax, rect.YMin);
        foreach (ref var vertex in mesh.Vertices)
            vertex.Color *= Color.Lerp(From, To, Maths.InverseLerp(start, end, vertex.Position.Along(Direction)));
    }
}
