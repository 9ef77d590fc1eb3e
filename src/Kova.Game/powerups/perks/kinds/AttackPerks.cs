/*
 * A table of perks: each row joins a perk type, the form of its text, the parameters it reads and
 * an action that writes their values to the hero. In the actions, "on" is what the perk is applied
 * to and "v" looks up a value by its parameter. Some actions add or multiply, so that repeated
 * perks build up, while others assign, so that the last one wins; a new row has to choose between
 * them.
 */
namespace com.quorvane.KOVA;

/// <summary>The perks that change the attack stats of the hero's weapon: its pace, its critical hits, its reloads.</summary>
internal static class AttackPerks
{
    /// <summary>
    /// Turned into a cooldown factor of 1 / (value + 1): 0.25 more speed scales the cooldown by
    /// 0.8, and taking it twice by 0.64. The value must stay above -1, where the divisor reaches
    /// zero.
    /// </summary>
    private static readonly PerkFloat Speed = new(0, "attack speed");
    /// <summary>
    /// Four rows read this same parameter, so a change to it touches all of them.
    /// </summary>
    private static readonly PerkFloat Chance = new(0, "critical chance");
    /// <summary>
    /// Numbered 1 because it stands beside Chance, which is 0. Within a row, parameters of the same
    /// class never share a number, while those of different classes may, as Interval and Bonus do.
    /// </summary>
    private static readonly PerkFloat ChanceSpeed = new(1, "attack speed");
    private static readonly PerkFloat Scale = new(0, "critical damage");
    private static readonly PerkFloat PerAttack = new(0, "attack speed per attack");
    private static readonly PerkInt AttackLimit = new(0, "attacks counted");
    /// <summary>
    /// Interval and Bonus are written together as one new value, so a second perk of this kind
    /// replaces the first and adds nothing to it.
    /// </summary>
    private static readonly PerkInt Interval = new(0, "every nth attack");
    private static readonly PerkFloat Bonus = new(0, "bonus damage");
    private static readonly PerkFloat RoomMin = new(0, "smallest cooldown scale");
    private static readonly PerkCurve ByRoom = new(0, "cooldown scale by room");
    /// <summary>
    /// The weapon holds a single curve of this sort, so a later perk replaces the earlier one.
    /// </summary>
    private static readonly PerkCurve ByChance = new(0, "critical damage by chance");
    private static readonly PerkFloat StrikeDamage = new(0, "strike damage");
    private static readonly PerkInt StrikeInterval = new(0, "every nth shot");
    private static readonly PerkFloat ReloadDamage = new(0, "damage per reload");
    private static readonly PerkFloat ReloadSpeed = new(1, "attack speed per reload");
    private static readonly PerkFloat DamageCap = new(2, "damage cap");
    private static readonly PerkFloat SpeedCap = new(3, "attack speed cap");
    private static readonly PerkFloat StunDuration = new(0, "stun duration");
    private static readonly PerkFloat StunCooldown = new(1, "stun cooldown");

    /// <summary>
    /// Each read builds the rows anew, so rows from two reads are different objects. The actions
    /// keep no state of their own.
    /// </summary>
    public static IEnumerable<PerkKind> Kinds =>
        [
            new(
                PerkType.IncreaseAttackSpeed,
                PerkText.Percent,
                [Speed],
                (on, v) => on.Weapon.cooldownModifiers.equipmentPerk *= 1f / (v[Speed] + 1f)
            ),
            new(
                PerkType.IncreaseCriticalChanceAndEnableAimLaser,
                PerkText.Percent,
                [Chance],
                (on, v) =>
                {
                    on.ShowAimIndicator();
                    // A running sum: two perks of 0.1 give 0.2.
                    on.Weapon.criticalChance.perkIncrease += v[Chance];
                }
            ),
            new(
                PerkType.IncreaseAttackSpeedPerAttack,
                PerkText.None,
                [PerAttack, AttackLimit],
                (on, v) =>
                {
                    // Both values are assigned, so applying the perk again overwrites the limit
                    // and the step and does not stack them.
                    on.Weapon.AttackSpeedPercentageIncreaseAttackCountLimit = v[AttackLimit];
                    on.Weapon.AttackSpeedPercentageIncreasePerNumberAttack = v[PerAttack];
                }
            ),
            new(
                PerkType.NthAttackBonusDamage,
                PerkText.Count,
                [Interval, Bonus],
                (on, v) =>
                    on.Weapon.nthAttackBonusDamage = new() { interval = v[Interval], bonusDamageValue = v[Bonus] }
            ),
            new(
                PerkType.IncreaseCriticalDamageScale,
                PerkText.Percent,
                [Scale],
                (on, v) => on.Weapon.criticalDamage.perkIncrease += v[Scale]
            ),
            new(
                PerkType.RoomBasedAttackCooldownScale,
                PerkText.None,
                [RoomMin, ByRoom],
                (on, v) =>
                {
                    on.Weapon.cooldownModifiers.roomMin = v[RoomMin];
                    // The curves pile up in the level's collection, while the minimum above is
                    // overwritten each time. With no level, only the curve is skipped; the weapon
                    // still gets its minimum.
                    on.Level?.RoomBasedAttackCooldownScale.Add(v[ByRoom]);
                }
            ),
            new(
                PerkType.IncreaseCriticalChanceAndAttackSpeedAndEnableAimLaser,
                PerkText.TwoPercents,
                [Chance, ChanceSpeed],
                (on, v) =>
                {
                    on.ShowAimIndicator();
                    // The row without the aim laser calls this same method, so a change in it
                    // reaches both perks.
                    on.AddCriticalChanceAndAttackSpeed(v[Chance], v[ChanceSpeed]);
                }
            ),
            new(
                PerkType.IncreaseCriticalChance,
                PerkText.Percent,
                [Chance],
                (on, v) => on.Weapon.criticalChance.perkIncrease += v[Chance]
            ),
            new(
                PerkType.IncreaseCriticalChanceAndAttackSpeed,
                PerkText.TwoPercents,
                [Chance, ChanceSpeed],
                (on, v) => on.AddCriticalChanceAndAttackSpeed(v[Chance], v[ChanceSpeed])
            ),
            new(
                PerkType.LightningStrikeEveryNthShot,
                PerkText.Count,
                [StrikeDamage, StrikeInterval],
                (on, v) =>
                {
                    // The two values live in different places, the damage in the run's damage
                    // system and the interval on the weapon, and both have to be set for the perk
                    // to be whole.
                    on.Run.DamageSystem.LightingStrikePercentDamage = v[StrikeDamage];
                    on.Weapon.LightningStrikeShotInterval = v[StrikeInterval];
                }
            ),
            new(
                PerkType.CriticalChanceBonusCriticalDamage,
                PerkText.None,
                [ByChance],
                (on, v) => on.Weapon.criticalDamage.criticalChanceCurve = v[ByChance]
            ),
            new(
                PerkType.GainAttackSpeedAndDamageOnReload,
                PerkText.TwoPercents,
                [ReloadDamage, ReloadSpeed, DamageCap, SpeedCap],
                (on, v) =>
                {
                    // The caps grow along with the gains, so their ratio holds: a gain of 0.1 with
                    // a cap of 0.5 becomes 0.2 with 1.0 when the perk is taken twice.
                    on.Weapon.reloadPerkStats.damagePercentPerReload += v[ReloadDamage];
                    on.Weapon.reloadPerkStats.attackSpeedPercentPerReload += v[ReloadSpeed];
                    on.Weapon.reloadPerkStats.damagePercentCap += v[DamageCap];
                    on.Weapon.reloadPerkStats.attackSpeedCap += v[SpeedCap];
                }
            ),
            new(
                PerkType.PulseStunOnReload,
                PerkText.None,
                [StunDuration, StunCooldown],
                (on, v) =>
                {
                    // Both values add up, so taking the perk again raises the cooldown as well as
                    // the duration.
                    on.Weapon.reloadPerkStats.pulseStunDuration += v[StunDuration];
                    on.Weapon.reloadPerkStats.pulseStunCooldown += v[StunCooldown];
                }
            ),
        ];
}
