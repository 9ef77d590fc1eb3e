/*
 * Registers the zombie as a target while it is enabled and takes health off with each shot. A
 * wound that leaves health lightens the body through AdjustMass. The last shot unregisters the
 * target, waits out the bullet's flight, then ragdolls the zombie and throws it away from the car.
 */
using System.Collections;

namespace com.quorvane.KOVA;

/// <summary>Gives the zombie health for the car's gun to take.</summary>
public sealed class ZombieWeaponTargetStrategy : ZombieStrategy, IWeaponTarget
{
    private const float BulletFlightTime = 0.035f;

    /// <summary>The range of the throw along the line from the car.</summary>
    [Authored]
    internal Vector2 _horizontalForce;

    /// <summary>The range of the throw across that line.</summary>
    [Authored]
    internal Vector2 _verticalForce;

    [Authored]
    internal float _health = 100f;

    private float _currentHealth;

    public Vector2 Position => Body.WorldCenterOfMass;
    public float Weight => Body.Mass;

    public void OnShoot(float damage) => TakeShot(BulletFlightTime, damage);

    /// <summary>
    /// One more than full health, so it kills whatever health is left.
    /// </summary>
    public void OnShootSlowMoBullet() => TakeShot(0f, _health + 1f);

    protected override void OnEnable()
    {
        DrivingLevelState.currentLevel.OrNull()?.RegisterWeaponTarget(this);
        // Refilled at each enabling, which also covers a zombie used again from the pool.
        _currentHealth = _health;
    }

    protected override void OnDisable() => Unregister();

    private void Unregister() => DrivingLevelState.currentLevel.OrNull()?.UnregisterWeaponTarget(this);

    private void TakeShot(float time, float damage)
    {
        if (GameObject.ActiveInHierarchy)
            StartRoutine(OnShotAtCo(time, damage));
    }

    private IEnumerator OnShotAtCo(float time, float damage)
    {
        // Damage equal to the health left kills. With 100 health and shots of 40, it goes to 60,
        // then 20, and the third shot kills.
        if (_currentHealth > damage)
        {
            _currentHealth -= damage;
            _zombieBehaviour.AdjustMass(Maths.Clamp01(_currentHealth / _health));
            yield break;
        }

        _currentHealth = 0f;
        // Done before the wait, so the level drops the target while the bullet is still in flight.
        Unregister();
        yield return Wait.Seconds(time);

        var shooter = DrivingLevelState.currentCar.OrNull()?.RigidBody2D.WorldCenterOfMass ?? Position;
        var force = new Vector2(
            Rng.Range(_horizontalForce.X, _horizontalForce.Y),
            Rng.Range(_verticalForce.X, _verticalForce.Y)
        );
        // Both positions are read after the wait, so the throw follows the line from car to zombie
        // at the moment of impact.
        var velocity = force.Rotated((Position - shooter).Heading);
        _zombieBehaviour.Ragdollize(Vector2.Zero, ZombieBehaviour.RagdollReason.Weapon)?.Throw(velocity);
    }
}
