/*
 * Draws and measures the skeleton held by the SkeletonAnimation beside it, with no pose of its
 * own.
 */
using Kova.Engine.Drawing;

namespace Kova.Engine.Animation;

/// <summary>Draws its object's <see cref="SkeletonAnimation"/>. Tint and flash it through its properties.</summary>
public sealed class SkeletonRenderer : Renderer
{
    [Authored]
    public Color Color { get; set; } = Color.White;

    public SkeletonAnimation Animation => field ??= GetComponent<SkeletonAnimation>()!;
    public Skeleton Skeleton => Animation.Skeleton;
    public override Rect WorldRect => ToWorld(Skeleton.Bounds);

    protected override void Draw(DrawList list) => Skeleton.Draw(list, Color);

    /// <summary>
    /// Preview keeps no skeleton that it has to make, so drawing here does not fix the skins too
    /// early.
    /// </summary>
    private protected override void DrawAhead(DrawList list) => Animation.Preview.Draw(list, Color);
}
