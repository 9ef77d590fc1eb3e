using Kova.Engine.Drawing;

namespace Kova.Engine.Animation;

/// <summary>Draws its object's skeleton with another material for as long as it is enabled.</summary>
public sealed class SkeletonMaterialOverride : Component
{
    private Material? _original;

    [Authored]
    public Material Replacement { get; set; } = null!;

    protected override void OnEnable()
    {
        if (GetComponent<SkeletonRenderer>() is { } renderer)
            (_original, renderer.Material) = (renderer.Material, Replacement);
    }

    protected override void OnDisable() => GetComponent<SkeletonRenderer>()?.Material = _original;
}
