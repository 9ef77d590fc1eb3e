/*
 * Finds what stands inside the blast circle and, if a level is running, queues an ExplosionImpulse
 * for each collider that carries a target. Explode reads the centre before its event runs, so
 * listeners can't shift the blast. A queued entry holds centre, radius and strength; the push
 * itself is worked out when it is applied, from where the target is by then.
 */
namespace com.quorvane.KOVA;

/// <summary>A blast. It only queues its pushes; the level applies one a frame.</summary>
public sealed class ExplosiveBehaviour : Behaviour
{
    [Authored]
    internal Transform _center = null!;

    [Authored]
    internal float _radius;

    [Authored]
    internal float _impulse;

    [Authored]
    internal AuthoredEvent _onExplosion = new();

    public void Explode()
    {
        var centre = _center.Position2D;
        _onExplosion.Invoke();
        DrivingGameStats.instance.explosivesSmashed++;

        LayerMask victims = MaskConsts.Ragdoll | MaskConsts.PhysicalZombie | MaskConsts.DynamicBreakableObject;
        var found = SharedBuffer.colliders.AsSpan(
            0,
            PhysicsWorld.OverlapCircle(centre, _radius, victims, SharedBuffer.colliders)
        );
        foreach (var collider in found)
        {
            if (collider.GetComponent<IExplosionImpulseTarget>() is { } target)
                DrivingLevelState
                    .currentLevel.OrNull()
                    ?.ActiveExplosionTargets.Enqueue(new(centre, _radius, _impulse, target));
        }
        // Clears just the filled part, so the shared buffer keeps no references to these
        // colliders.
        found.Clear();

        DrivingLevelState.currentCar.OrNull()?.CarModel.OnExplosion(Transform);
        AudioManager.Instance?.PlayOneShot(SoundLibrary.Explosion, Transform.Position);
    }
}
