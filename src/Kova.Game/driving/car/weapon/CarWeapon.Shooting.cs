/*
 * Picks a target for the car's gun, fires at it and lands the damage when the bullet arrives.
 * Shoot asks GetBestTarget for a target and, if there is one, plays the sound, starts
 * ShootEffectCoroutine and raises _onShoot. The coroutine runs on over later frames, showing the
 * tracer and the flash, and calls OnShoot on the target last.
 */
using System.Collections;

namespace com.quorvane.KOVA;

public sealed partial class CarWeapon
{
    // The angle counts as radians, which opens the cone to about 66 degrees either side.
    private static readonly float ConeCosine = MathF.Cos(MAX_SHOOT_ANGLE);

    public bool Shoot()
    {
        if (GetBestTarget() is not { } target)
            return false;

        AudioManager.Instance?.PlayOneShot(_shootSoundEvent.Guid, Transform.Position);
        StartRoutine(ShootEffectCoroutine(target, Damage));
        _onShoot.Invoke();
        return true;
    }

    /// <summary>The nearest target ahead, by distance over weight, that is in range and in plain sight.</summary>
    public IWeaponTarget? GetBestTarget()
    {
        var origin = Muzzle.XY;
        // Reach grows with forward speed: 2.5 at rest, 4.5 at speed 0.5, and 6 from speed 0.8 up.
        float range = Maths.Clamp(5f * _car.RigidBody2D.Velocity.X + 2f, 2.5f, 6f);
        IWeaponTarget? best = null;
        float bestScore = float.MaxValue;
        foreach (var target in Settings.weaponTargets)
        {
            var offset = target.Position - origin;
            if (offset.X < MIN_SHOOT_DISTANCE || offset.X > range)
                continue;

            // Weight makes a target count as nearer: one at 4 with weight 2 scores 2 and beats one
            // at 3 with weight 1. CanHit is tested second, which spares the linecast for targets
            // that already lose.
            float score = offset.X / target.Weight;
            if (score < bestScore && CanHit(origin, offset))
                (best, bestScore) = (target, score);
        }
        return best;
    }

    public void SetFireSpritesEnabled(bool enabled)
    {
        foreach (var sprite in _fireSprites)
            sprite.Enabled = enabled;
        if (!enabled)
            return;
        foreach (var flash in _fireParticleSystems)
            flash.Play();
    }

    public IEnumerator ShootEffectCoroutine(IWeaponTarget target, float damage)
    {
        var aim = target.Position.ToVector3(Muzzle.Z);
        float flightTime = Vector3.Distance(Muzzle, aim) / _bulletSpeed;
        FireTracer(aim, flightTime);

        SetFireSpritesEnabled(true);
        bool flashing = true;
        for (float elapsed = 0f; elapsed < flightTime; elapsed += Time.DeltaTime)
        {
            if (flashing && elapsed > BULLET_TRAVEL_TIME)
                SetFireSpritesEnabled(flashing = false);
            yield return Wait.EndOfFrame;
        }

        // A flight shorter than BULLET_TRAVEL_TIME, such as 1.5 at speed 50 (0.03 s), ends before
        // the loop puts the flash out.
        if (flashing)
            SetFireSpritesEnabled(false);
        target.OnShoot(damage);
    }

    private bool CanHit(Vector2 origin, Vector2 offset) =>
        Vector2.Dot(_car.Transform.Right.XY, offset.Normalized) >= ConeCosine
        && !PhysicsWorld.Linecast(origin, origin + offset, MaskConsts.Ground, out _);

    private void FireTracer(Vector3 aim, float flightTime)
    {
        // Without a prefab there is no tracer, but the coroutine goes on and the hit still lands.
        if (!_bulletEffectPrefab.Exists())
            return;
        var tracer = _bulletEffectPrefab.Clone(Muzzle, Quaternion.Identity);
        tracer.GameObject.Destroy(flightTime);
        tracer.Shoot(flightTime, aim);
        tracer.SetupLevel(WeaponLevel);
    }
}
