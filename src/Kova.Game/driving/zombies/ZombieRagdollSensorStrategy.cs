/*
 * Turns a touch by an object on a ZombieKiller layer into a car kill, with an optional kick and a
 * spin for the ragdoll.
 */
namespace com.quorvane.KOVA;

/// <summary>Kills the zombie when any part of the car touches it.</summary>
public sealed class ZombieRagdollSensorStrategy : ZombieStrategy, ICollisionEnter
{
    private const float KickSpeed = 4f; // a slower car only knocks the zombie over

    [Authored]
    internal float _ragdollPartInitialRotationRadian = 300f;

    [Authored]
    internal float _speedScale = 1f;

    public void OnCollisionEnter(Collision collision) => Ragdollize(collision.Collider.GameObject);

    public ZombieRagdollBehaviour? Ragdollize(GameObject toucher)
    {
        if (!MaskConsts.ZombieKiller.Contains(toucher.Layer))
            return null;
        // Without a car the speed is null, and null > KickSpeed is false, so there is no kick.
        bool kicked = Rng.Value > 0.5f && DrivingLevelState.currentCar.OrNull()?.RigidBody2D.Velocity.X > KickSpeed;
        var kick = kicked ? new Vector2(0.5f, Rng.Range(1.5f, 2.5f)) : Vector2.Zero;
        var ragdoll = _zombieBehaviour.Ragdollize(kick * _speedScale, ZombieBehaviour.RagdollReason.Car);
        // Skipped when the zombie was already dead, so a second contact does not spin the ragdoll
        // again.
        ragdoll?.Spin(_ragdollPartInitialRotationRadian);
        return ragdoll;
    }
}
