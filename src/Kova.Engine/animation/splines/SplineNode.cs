namespace Kova.Engine.Animation;

/// <summary>An object that carries one point of a spline: move it, and the spline bends.</summary>
public sealed class SplineNode : Component
{
    [Authored]
    public Spline Spline { get; set; } = null!;

    [Authored]
    public int PointIndex { get; set; }

    public double Percent => Spline.GetPointPercent(PointIndex);

    protected override bool WatchesTransform => true;

    protected override void OnTransformChanged() => Spline.SetPointPosition(PointIndex, Transform.Position);
}
