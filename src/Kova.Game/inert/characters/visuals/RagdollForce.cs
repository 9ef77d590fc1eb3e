/*
 * Pushes the named bones of a 2D ragdoll with a configured force, and does nothing while the
 * ragdoll does not exist.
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

    public void AddForce()
    {
        if (!_ragdoll2D.Exists())
            return;
        foreach (string bone in bones)
        {
            if (randomFlipX)
                force.X = Rng.Range(force.X, -force.X);
            // A name without a body is skipped, and the remaining bones still get their push.
            _ragdoll2D.GetBody(bone)?.AddForce(force);
        }
    }
}
