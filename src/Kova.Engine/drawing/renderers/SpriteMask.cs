namespace Kova.Engine.Drawing;

/// <summary>
/// Hides or reveals the renderers that ask for it, through the opaque part of a sprite. Inside a sorting group
/// it reaches only that group.
/// </summary>
public sealed class SpriteMask : Component
{
    private static readonly List<SpriteMask> Active = Rendering.NewRegistry<SpriteMask>();

    [Authored]
    public Sprite? Sprite { get; set; }

    public Rect WorldRect => Boxes.Transform(Sprite?.Rect ?? default, Transform.World2D);

    public Bounds Bounds => Boxes.ToBounds(WorldRect, Transform.Position.Z);

    /// <summary>Makes a mask of every sprite mask that reaches a renderer; the caller pops it.</summary>
    internal static void PushFor(Renderer renderer, DrawList list)
    {
        var area = renderer.WorldRect;
        list.SetMaterial(null);
        list.BeginMask();
        foreach (var mask in Active)
        {
            if (mask.Sprite is null || !mask.Reaches(renderer) || !Boxes.Touch(mask.WorldRect, area))
                continue;
            list.Matrix = mask.Transform.World2D;
            list.Sprite(mask.Sprite, Color.White);
        }
        list.EndMask();
        list.OutsideMask = renderer.MaskInteraction == MaskInteraction.VisibleOutsideMask;
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);

    private bool Reaches(Renderer renderer) =>
        SortingGroup.Around(Transform) is not { } group || renderer.Transform.IsChildOf(group.Transform);
}
