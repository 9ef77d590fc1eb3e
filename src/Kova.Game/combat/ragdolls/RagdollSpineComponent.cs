namespace com.quorvane.KOVA;

/// <summary>Turns a figure's own skeleton into physics bodies where it stands.</summary>
public sealed partial class RagdollSpineComponent : Behaviour
{
    [Authored]
    internal SkeletonRagdoll _ragdoll = null!;

    public SkeletonRagdoll Ragdoll => _ragdoll;

    public void Ragdollize() => _ragdoll.Apply();

    public void Restore() => _ragdoll.Remove();
}
