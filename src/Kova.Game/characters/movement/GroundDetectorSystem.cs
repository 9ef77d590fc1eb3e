using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>Probes the ground under every character.</summary>
public sealed partial class GroundDetectorSystem : Behaviour
{
    internal static readonly RayHit[] _raycastHit2Ds = new RayHit[64];
    internal readonly List<EdgeCollider> _platformColliders = [];

    public LayerMask CurrentGroundLayerMask { get; set; } = MaskConsts.SkillLootingGround;

    // TODO: probe at each physics step.
    public static bool RaycastGround(Vector2 startPos, out Vector2 hitPoint, bool includeBreakablePlatforms)
    {
        hitPoint = default;
        return false;
    }

    public void StorePlatformColliders(IEnumerable<EdgeCollider> edgeColliders) { }

    public void SetCharacterPlatformCollision(Collider collider, bool enable) { }

    public bool IsTouchingGround(
        GroundDetectorComponent detector,
        Vector2 position,
        out float distanceToGround,
        [NotNullWhen(true)] out Collider? touchingCollider,
        out float angle
    )
    {
        distanceToGround = default;
        touchingCollider = null;
        angle = default;
        return false;
    }
}
