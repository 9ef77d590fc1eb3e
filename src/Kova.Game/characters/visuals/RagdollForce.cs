/*
 * Holds authored settings for a push on named ragdoll bones: the skeleton, the ragdoll, the force
 * and an optional flip.
 */
namespace com.quorvane.KOVA;

/// <summary>Throws some of a ragdoll's bones.</summary>
public sealed class RagdollForce : Behaviour
{
    [Authored]
    internal SkeletonAnimation _skeletonMecanim = null!;

    [Authored]
    internal SkeletonRagdoll _ragdoll2D = null!;

    [Authored]
    public string[] bones = [];

    [Authored]
    public Vector2 force;

    [Authored]
    public bool randomFlipX;

    // TODO: throw.
    public void AddForce() { }
}
