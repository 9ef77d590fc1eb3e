/*
 * Keeps the walking animation at speed zero, both at creation and on return to the pool.
 */
namespace com.quorvane.KOVA;

/// <summary>Stands in the road.</summary>
public sealed class ZombieStationaryStrategy : ZombieStrategy
{
    [Authored]
    internal Animator? _zombieAnimator;

    public override void OnReturnToPool() => _zombieAnimator?.SetFloat(CharacterAnimatorConsts.AnimFloat.speed, 0f);

    protected override void OnCreate()
    {
        // Must come first, because it fills the _zombieBehaviour that Body reads.
        base.OnCreate();
        Body.Velocity = PhysicsWorld.Gravity * Time.FixedDeltaTime;
        OnReturnToPool();
    }
}
