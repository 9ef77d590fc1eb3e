using Kova.Engine.Drawing;
using Kova.Engine.UI;

namespace Kova.Engine.Animation;

/// <summary>Draws its object's <see cref="SkeletonAnimation"/> in the UI, standing on the rectangle's pivot.</summary>
public sealed class SkeletonGraphic : Graphic
{
    public SkeletonGraphic() => RaycastTarget = false;

    public SkeletonAnimation Animation => field ??= GetComponent<SkeletonAnimation>()!;
    public Skeleton Skeleton => Animation.Skeleton;
    public SkeletonTracks State => Animation.State;

    protected override void Draw(DrawList list, Color tint)
    {
        list.Matrix = Matrix3x2.CreateScale(Animation.UnitSize) * list.Matrix;
        Skeleton.Draw(list, Color * tint);
    }
}
