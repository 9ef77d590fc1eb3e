/*
 * Copies each roster kind's own figures into a row and gives all kinds the same growth and scale
 * constants.
 */
namespace Kova.Authoring;

/// <summary>A row for each kind of the roster, named as the kind.</summary>
internal sealed class EnemyStatsGenerator : TableGenerator<EnemyStats>
{
    /// <summary>
    /// LibraryIndex must stay the roster's, as Waves keys its spawn counts by the same number.
    /// </summary>
    protected override IEnumerable<EnemyStats> Rows() =>
        EnemyRoster.All.Select(kind => new EnemyStats
        {
            name = kind.Name,
            LibraryIndex = kind.LibraryIndex,
            HealthBase = kind.Health,
            HealthIncreaseBasePct = 0.15f,
            ShootingDamage = kind.Shot,
            MeleeDamage = kind.Melee,
            DamageScaleIncreaseLevel = 0.05f,
            AttackCooldownScaleBase = 1,
            CriticalDamageScaleBase = 1.5f,
            CustomShootingAttacks = kind.CustomShots,
            CustomMeleeAttacks = kind.CustomMelee,
        });
}
