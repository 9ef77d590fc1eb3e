/*
 * Gives each bullet of the subscribed components a tar effect that lengthens the enemy's attack
 * cooldown for a time. It keeps no state between shots: OnShootBulletEffect reads Level anew for
 * each bullet.
 */
namespace com.quorvane.KOVA;

/// <summary>Tarred enemies attack more slowly.</summary>
public sealed class Tar : BasePowerup
{
    [Authored]
    internal PlayerShootingComponents.ComponentType _affectedShootingComponents = PlayerShootingComponents
        .ComponentType
        .HeroWeapon;

    [Authored]
    internal float _baseEnemyAttackCooldownIncrease = 0.2f;

    [Authored]
    internal float _perLevelEnemyAttackCooldownIncrease = 0.1f;

    [Authored]
    internal float[] _levelDurations = []; // seconds; the first entry serves no level

    public override PowerupType PowerupType => PowerupType.Tar;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player) =>
        ShotListeners.Subscribe(player, _affectedShootingComponents, OnShootBulletEffect);

    /// <summary>
    /// Passes on the increase at level 1: 0.2 + 0.1 = 0.3 with the defaults.
    /// </summary>
    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition) =>
        DescribeWithPercent(definition, _baseEnemyAttackCooldownIncrease + _perLevelEnemyAttackCooldownIncrease);

    public void OnShootBulletEffect(ShootingComponent shooter, BulletsBehaviour bullet, AttackContext context)
    {
        // Without durations the index below would be -1, so the bullet stays untarred.
        if (_levelDurations.Length == 0)
            return;
        int level = Math.Max(1, Level);
        // Level 2 gives a multiplier of 1 + 0.2 + 0.1 * 2 = 1.4. With four durations, level 5 uses
        // the one at index 3.
        bullet.tarEffect = new()
        {
            active = true,
            duration = _levelDurations[Math.Min(level, _levelDurations.Length - 1)],
            attackCooldownMultiplier =
                1f + _baseEnemyAttackCooldownIncrease + _perLevelEnemyAttackCooldownIncrease * level,
        };
        bullet.EnableTarBullet();
    }
}
