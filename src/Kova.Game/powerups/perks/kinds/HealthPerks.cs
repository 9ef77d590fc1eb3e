/*
 * Builds entries that write perk values to four places: the hero's HealthComponent, his
 * LevelComponent, the run's systems and his revive settings. Health and Level wrap the first two,
 * so their actions receive the component directly; the others take the whole PerkTarget. How a
 * repeated perk behaves depends on the write: an assignment replaces the earlier value, the
 * healing shares add up, armour is handed over at once and the room curves are gathered with Add.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// The perks of the hero's health: what he shrugs off, his barrier and armour, his healing, and the maximum health
/// and bonuses that grow with his health or with the rooms.
/// </summary>
internal static class HealthPerks
{
    private static readonly PerkFloat Share = new(0, "share");
    /// <summary>
    /// Second float, after Share, since both are read by the perk that lifts the hero's healing and
    /// cuts his enemies'.
    /// </summary>
    private static readonly PerkFloat EnemyShare = new(1, "enemy healing reduction");
    /// <summary>
    /// One key for every curve perk in the class: each of those entries has a single curve, so
    /// position 0 is free for it.
    /// </summary>
    private static readonly PerkCurve Curve = new(0, "curve");
    /// <summary>
    /// An amount, not a rate: AddArmour passes it to TryAddArmour once, when the perk is applied.
    /// </summary>
    private static readonly PerkInt Armour = new(0, "armour");
    /// <summary>
    /// Same position as Share under its own label; the value is assigned, so a later perk replaces
    /// it instead of slowing enemies further.
    /// </summary>
    private static readonly PerkFloat Slow = new(0, "enemy cooldown scale");

    public static IEnumerable<PerkKind> Kinds =>
        [
            Health(
                PerkType.ZombieResistance,
                PerkText.Percent,
                [Share],
                (health, v) => health.BonusZombieDamageDeductionPercentage = v[Share]
            ),
            Health(
                PerkType.MachineResistance,
                PerkText.Percent,
                [Share],
                (health, v) => health.BonusRobotDamageDeductionPercentage = v[Share]
            ),
            Health(
                PerkType.MaxHealthBonusDamageCurve,
                PerkText.None,
                [Curve],
                (health, v) => health.MaxHealthBonusDamage = v[Curve]
            ),
            Health(
                PerkType.MaxHealthBonusCriticalDamageChanceCurve,
                PerkText.None,
                [Curve],
                (health, v) => health.MaxHealthBonusCriticalDamageChance = v[Curve]
            ),
            Health(
                PerkType.BonusHealthMovementIncrease,
                PerkText.None,
                [Curve],
                (health, v) => health.MaxHealthBonusMovementSpeed = v[Curve]
            ),
            Health(
                PerkType.AddArmour,
                PerkText.Count,
                [Armour],
                (health, v) => health.armourStats.TryAddArmour(v[Armour])
            ),
            Health(
                PerkType.AddHealthBarrierOnFirstHit,
                PerkText.Percent,
                [Share],
                (health, v) => health.HealthBarrierOnFirstHit = v[Share]
            ),
            Health(
                PerkType.HealOnLoseBarrier,
                PerkText.None,
                [Curve],
                (health, v) => health.HealthOnBarrierReduce = v[Curve]
            ),
            new(
                PerkType.IncreasedHeroReducedEnemyHealing,
                PerkText.TwoPercents,
                [Share, EnemyShare],
                (on, v) =>
                {
                    // IncreasedHeroHealing adds to the same field, so both must use +=: 0.1 from
                    // one and 0.2 from the other make 0.3, where an assignment would drop the
                    // first.
                    on.Run.HealthSystem.healModifiers.playerBonusHeal += v[Share];
                    on.Run.HealthSystem.healModifiers.enemyHealReductionPercent += v[EnemyShare];
                }
            ),
            new(
                PerkType.IncreasedHeroHealing,
                PerkText.Percent,
                [Share],
                (on, v) => on.Run.HealthSystem.healModifiers.playerBonusHeal += v[Share]
            ),
            new(
                PerkType.EnemyDecreaseAttackSpeed,
                PerkText.Percent,
                [Slow],
                (on, v) => on.Run.AttackSystem.enemySlowCooldown.perk = v[Slow]
            ),
            new(
                PerkType.IncreaseReviveHealPercent,
                PerkText.Percent,
                [Share],
                (on, v) =>
                {
                    // The revive settings hang on the hero, so without one there is nothing to
                    // write and the perk is skipped without a log.
                    if (on.Hero != null)
                        on.Hero.reviveSettings.bonusRevivePercent = v[Share];
                }
            ),
            Level(
                PerkType.CollectCashMaxHealthIncrease,
                PerkText.None,
                [Curve],
                (level, v) => level.CoinAcquireMaxHealthPercentageIncrease = v[Curve]
            ),
            Level(
                PerkType.IncreaseMaxHealth,
                PerkText.Percent,
                [Share],
                (level, v) => level.BonusLevelStartMaxHealthPercentage = v[Share]
            ),
            Level(
                PerkType.RoomBasedMaxHealthIncrease,
                PerkText.None,
                [Curve],
                (level, v) => level.RoomBasedMaxHealthIncrease.Add(v[Curve])
            ),
            Level(
                PerkType.RoomBasedIncreaseCriticalChance,
                PerkText.None,
                [Curve],
                (level, v) => level.RoomBasedIncreaseCriticalChance.Add(v[Curve])
            ),
            Level(
                PerkType.RoomBasedBonusDamage,
                PerkText.None,
                [Curve],
                (level, v) => level.RoomBasedDamagePercentageIncrease.Add(v[Curve])
            ),
        ];

    /// <summary>
    /// The selector runs on the target it is given, so nothing here is bound to one hero.
    /// </summary>
    private static readonly PerkOn<HealthComponent> Health = PerkKind.On(on => on.Health);

    /// <summary>
    /// Three of its entries, the room-based ones, call Add instead of assigning, so a second perk
    /// of the same type contributes its curve without replacing the first.
    /// </summary>
    private static readonly PerkOn<LevelComponent> Level = PerkKind.On(on => on.Level);
}
