/*
 * Sorts contacts into damage to the receiver and reactions of bullets. Trigger and collision
 * entries both go through ProcessInteraction, which decides by the other object's layer and by
 * team, then calls the damage system or ProcessCollisionReaction. Trigger exits go straight to the
 * damage system. Separately, Update counts down the temporary immunities stored on the components,
 * and a static flag lets it skip the scan when none is running.
 */
namespace com.quorvane.KOVA;

/// <summary>Turns contacts into damage and into bullets' reactions.</summary>
public sealed partial class CollisionDetectionSystem : Behaviour
{
    internal static readonly RayHit[] _raycastHit2Ds = new RayHit[16];

    [Authored]
    internal SkillLooting _skillLooting = null!;

    [Authored]
    internal DamageSystem _damageSystem = null!;

    [Authored]
    internal EntitySystem _entitySystem = null!;

    /// <summary>
    /// A trigger gives no contact point, so the receiver's position stands in for it. The normal is
    /// zero and so gives no direction to reflect about.
    /// </summary>
    public void ProcessTriggerEnter(CollisionDetectionComponent receiver, Collider other) =>
        ProcessInteraction(receiver, other.GameObject, receiver.Transform.Position2D, Vector2.Zero);

    public void ProcessTriggerExit(CollisionDetectionComponent receiver, Collider other)
    {
        if (MaskConsts.Damager.Contains(other.GameObject.Layer))
            _damageSystem.ProcessCollisionDamageExit(receiver.GameObject, other.GameObject);
    }

    public void ProcessCollisionEnter(CollisionDetectionComponent receiver, Collision collision)
    {
        var (other, contact) = (collision.Collider, collision.GetContact(0));
        ProcessInteraction(receiver, other.GameObject, contact.Point, contact.Normal);
        // Clinging does not depend on the interaction's outcome: a wall contact turns the receiver
        // even if ProcessInteraction returned early.
        if (other.GameObject.Layer != LayerConsts.Wall || !receiver.TryGetComponent<AttachToWall>(out var clinger))
            return;

        clinger.IsAttachedToWall = true;
        clinger.AttachedWallCollider = other;
        // The wall's normal becomes the up direction of both KeepYAxisUp and the transform, so the
        // two agree.
        var up = contact.Normal.ToVector3();
        receiver.GetComponent<KeepYAxisUp>()?.upAxis = up;
        receiver.Transform.Up = up;
    }

    /// <summary>Both sides report a hit: the one that met a damager is hurt, and the bullet reacts.</summary>
    public void ProcessInteraction(
        CollisionDetectionComponent receiver,
        GameObject other,
        Vector2 point,
        Vector2 normal
    )
    {
        // Damager is tested first, so a layer in both masks counts as a damager and causes no
        // reaction.
        bool hurts = MaskConsts.Damager.Contains(other.Layer);
        if (!hurts && !MaskConsts.CollisionTimeProcessLayer.Contains(other.Layer))
            return;

        var (ownTeam, otherTeam) = (receiver.GetComponent<TeamComponent>(), other.GetComponent<TeamComponent>());
        if (TeamComponent.AreSameTeam(ownTeam, otherTeam))
            return;

        // The ignore rules hold back damage only. The second branch tests hurts again so that an
        // ignored damager does not fall through to a reaction.
        if (hurts && !receiver.ignoreLayers.Contains(other.Layer) && other != receiver.ignoreData.gameObject)
            _damageSystem.ProcessCollisionDamage(receiver.GameObject, other, ownTeam, otherTeam);
        else if (!hurts && otherTeam is not { ignoreProcessingCollision: true })
            ProcessCollisionReaction(receiver, other, point, normal);
    }

    protected override void Update()
    {
        // Whoever starts an immunity must also raise this flag, or the countdown below does not
        // run.
        if (!CollisionDetectionComponent.anyIgnoring)
            return;
        bool stillIgnoring = false;
        foreach (var component in CollisionDetectionComponent.instances)
        {
            // Taken by reference so that the countdown and Reset act on the component's own data.
            ref var immunity = ref component.ignoreData;
            if (immunity.remaining <= 0f)
                continue;
            // The run's clock has a step of zero while paused, so an immunity keeps its remaining
            // time. With 0.02 left, a step of 0.03 gives -0.01 and resets it.
            immunity.remaining -= LootingTime.deltaTime;
            if (immunity.remaining <= 0f)
                immunity.Reset();
            else
                stillIgnoring = true;
        }
        CollisionDetectionComponent.anyIgnoring = stillIgnoring;
    }

    protected override void OnDestroy() => Array.Clear(_raycastHit2Ds);

    /// <summary>What a bullet struck.</summary>
    public enum CollisionType
    {
        Enemy = 0,
        Wall = 1,
    }
}
