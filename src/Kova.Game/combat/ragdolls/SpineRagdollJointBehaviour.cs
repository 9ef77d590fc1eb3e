namespace com.quorvane.KOVA;

/// <summary>A joint of an enemy's skeletal ragdoll: it bleeds where it tears off, and counts as the health pickup it carries.</summary>
public sealed class SpineRagdollJointBehaviour : Behaviour, ICollisionEnter, IJointBreak
{
    [Authored]
    internal PoolingComponent? _bloodParticleSystem;

    /// <summary>The ragdoll's owner, which sets it when it builds the ragdoll.</summary>
    public RagdollSpineComponent? RagdollSpineComponent { get; set; }

    public void OnCollisionEnter(Collision collision)
    {
        // A piece that touches the hero hands him the health that the body carries.
        if (RagdollSpineComponent is { } owner)
            owner.CollectableHealth?.OnCollisionEnter(collision);
    }

    public void OnJointBreak(Joint joint)
    {
        if (SkillLooting.Instance.OrNull() is not { } run || RagdollSpineComponent is not { } owner)
            return;
        if (!run.PoolingSystem.TryGetByHash(owner.ZombieBloodParticleHash, out var blood))
            return;
        _bloodParticleSystem = blood;
        blood.Transform.SetParent(Transform, keepWorldPose: false);
        (blood.Transform.LocalPosition, blood.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        blood.GameObject.SetActive(true);
        blood.GetComponent<ParticleSystem>()?.Restart();
    }

    protected override void OnDisable() => Recycle();

    protected override void OnDestroy() => Recycle();

    private void Recycle()
    {
        _bloodParticleSystem.OrNull()?.NeedToRecycle = true;
        _bloodParticleSystem = null;
    }
}
