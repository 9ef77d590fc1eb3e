/*
 * Takes one shot from signal to finished bullet. ShootRoutine starts ShootBullet as a separate
 * coroutine for each shot; it announces the shot, waits, takes a bullet from the pool, then loads
 * its damage, launches it, claims it and adds its effects. The gun's OnShootBullet comes last, so
 * its listeners get a bullet that is fully set up.
 */
namespace com.quorvane.KOVA;

public sealed partial class ShootingImplementation
{
    /// <summary>The two frames between the signal and the bullet let the animation bring the muzzle to bear.</summary>
    public IEnumerator ShootBullet(AttackContext context, ShotContext shot)
    {
        // Checked only before the wait: ShootRoutine may end and clear the flag during those two
        // frames, and its last bullets must still come out.
        if (!_isShooting)
            yield break;
        var gun = _shootingComponent;
        gun.onShoot.Dispatch(shot, context.isCriticalDamage, _isSecondary);
        gun.onPreShootBulletEvent.Invoke();
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;

        var attack = context.attack!;
        attack.TargetingComponent.OrNull()?.LastShootingTime = Time.Now;
        gun.shotsFiredStats.Increment();
        // An unknown pool id ends the shot here, after it has been announced and counted.
        if (!_skillLooting.PoolingSystem.TryGetByHash(gun.SpawnPoolingObjectHash, out var pooled))
            yield break;

        var bullet = pooled.GameObject;
        // Woken before it is set up, so that nothing its components do on waking can overwrite the
        // values below.
        bullet.SetActive(true);
        LoadDamage(bullet, context, shot);
        Launch(bullet, context, shot);
        gun.Claim(bullet, attack);
        (gun.WaveIndex, gun.ParallelIndex) = (shot.waveIndex, shot.parallelIndex);
        if (bullet.TryGetComponent<BulletsBehaviour>(out var effects))
            LoadEffects(effects, context, shot);
        gun.OnShootBullet(bullet, context.isCriticalDamage);
        _bulletRoutine = null;
    }

    /// <summary>
    /// Without a ground detector there is no bonus; otherwise the ground or the air value applies.
    /// </summary>
    private float FootingBonus =>
        _groundDetector.OrNull() switch
        {
            null => 0f,
            { IsTouchingGround: true } feet => feet.GroundExtraDamageScale,
            var feet => feet.AirExtraDamageScale,
        };

    private void LoadDamage(GameObject bullet, in AttackContext context, in ShotContext shot)
    {
        var gun = _shootingComponent;
        // Damage 10 with a footing bonus of 0.2 and a shot factor of 0.5 gives 10 * 1.2 * 0.5 = 6.
        float value = gun.Damage * (1f + FootingBonus) * shot.damageReduce;
        if (gun.LoadDamage(bullet, context.attack!.Stats, value, context.isCriticalDamage) is { } damage)
        {
            damage.creationAttackContext = context;
            damage.StationaryBonusDamage = gun.StationaryBonusDamage;
            // Only the first bullet of the first wave may hit a weak point, on whichever line it
            // flies.
            damage.CanApplyToWeakPoint = shot is { waveIndex: 0, bulletIndex: 0 };
        }
        // A bomb's explosion has its own damage record, which the value above does not reach.
        if (gun.BombDamageScale != 1f)
            bullet.GetComponent<Bomb>()?.explosionDamage?.DamageValue *= gun.BombDamageScale;
    }

    private void LoadEffects(BulletsBehaviour bullet, in AttackContext context, in ShotContext shot)
    {
        var gun = _shootingComponent;
        // Raised for the first line only, so effects tied to it do not multiply with the number of
        // lines; the next relay covers all lines.
        if (shot.parallelIndex == 0)
            gun.onShootBulletEffect.Dispatch(gun, bullet, context);
        gun.onShootParallelLineBullet.Dispatch(bullet);
        if (context.isCriticalDamage)
            bullet.EnableCriticalBullet();

        if (
            gun.DualTargetBulletBounceHash == PoolingSystemConsts.invalidHash
            || context.attack!.TargetingComponent?.DualTargeting is not { } pair
        )
            return;
        // Each barrel's bullet bounces to the other barrel's target. If one is missing or both are
        // the same, no bounce target is set.
        var (first, second) = (pair.primary.Target, pair.secondary.Target);
        if (first.Exists() && second.Exists() && first != second)
            bullet.CustomBounceTarget = _isSecondary ? first : second;
    }
}
