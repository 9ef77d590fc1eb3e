namespace com.quorvane.KOVA;

/// <summary>A simple or sliced image, sheared: its top edge moves right and its right edge up, and the opposite edges back.</summary>
public sealed class SkewedImage : Image
{
    [Authored]
    internal float _skewX;

    [Authored]
    internal float _skewY;

    protected override Rect? DrawnBounds => RectTransform.Rect.Grown(MathF.Max(MathF.Abs(_skewX), MathF.Abs(_skewY)));

    protected override void FillMesh(UIMesh mesh)
    {
        base.FillMesh(mesh);
        if (Type is not (ImageType.Simple or ImageType.Sliced))
            return;
        var rect = Type == ImageType.Sliced && HasBorder ? RectTransform.Rect : DrawingRect;
        foreach (ref var vertex in mesh.Vertices)
        {
            var fromMiddle = (vertex.Position - rect.Center) / (rect.Size / 2);
            vertex.Position += new Vector2(_skewX * fromMiddle.Y, _skewY * fromMiddle.X);
        }
    }
}
