/*
 * Makes its group of shooters due to fire as soon as it is enabled, and loads a bleed effect onto
 * each bullet they shoot. The listeners are added once, at creation, so enabling it again adds no
 * second set.
 */
namespace com.quorvane.KOVA;

/// <summary>The burst where an enemy died: it fires its splinters at once, and each one makes what it hits bleed.</summary>
public sealed class ShrapnelExplosion : Behaviour
{
    [Authored]
    internal AttackStatsComponent _attackStats = null!;

    [Authored]
    internal GroupShootingComponent _groupShooting = null!;

    [Authored]
    internal int _bleedStandard = 1;

    [Authored]
    internal int _bleedPierce = 2;

    protected override void OnCreate()
    {
        foreach (var shooter in _groupShooting.ShootingComponents)
            shooter.onShootBulletEffect.AddListener(OnShootBullet);
    }

    protected override void OnEnable() =>
        _attackStats.manualAttackState.nextAttackTime = LootingTime.timeSinceRoomStart;

    private void OnShootBullet(ShootingComponent shooter, BulletsBehaviour bullet, AttackContext context)
    {
        // The effect names this object, not the shooter, as the one who deals the bleed damage.
        bullet.bleedEffect = new BleedEffect
        {
            stackCountStandard = _bleedStandard,
            stackCountPierce = _bleedPierce,
            damagePerformer = GameObject,
        };
        bullet.EnableBleedBullet();
    }
}
