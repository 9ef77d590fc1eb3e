/*
 * Builds the entries that raise the hero's damage when a perk is applied. Profile makes an entry
 * whose action receives the run's DamageProfile; entries made with new take the whole PerkTarget
 * or ignore it, because they deal with the camera, the player's weapon, the weak point system or
 * the ground component. Most actions store their value, so the latest perk of a type wins, while
 * armour removal and the bleed count add up and the weak point effects merge. Several entries
 * share the value keys at the top.
 */
namespace com.quorvane.KOVA;

/// <summary>The perks that change the damage the hero deals: his run's damage profile, and his hits from the ground or the air.</summary>
internal static class DamagePerks
{
    private static readonly PerkInt Armour = new(0, "armour removed");
    private static readonly PerkFloat Share = new(0, "share");
    private static readonly PerkFloat Cap = new(1, "cap");
    private static readonly PerkFloat Scale = new(0, "damage scale");
    private static readonly PerkCurve Curve = new(0, "curve");
    private static readonly PerkFloat Zoom = new(0, "combat zoom");
    private static readonly PerkCurve Falloff = new(0, "bonus damage by distance");
    private static readonly PerkInt Nearby = new(0, "enemies");
    private static readonly PerkFloat Distance = new(0, "distance");
    private static readonly PerkInt Effects = new(0, "weak point effects");
    /// <summary>
    /// At 1 because Effects is an int too and already holds 0 in the same perk.
    /// </summary>
    private static readonly PerkInt Bleeds = new(1, "bleed stacks");

    public static IEnumerable<PerkKind> Kinds =>
        [
            Profile(PerkType.ArmourRemoval, PerkText.Count, [Armour], (damage, v) => damage.ArmourRemoval += v[Armour]),
            Profile(
                PerkType.LowHealthDamageIncrease,
                PerkText.None,
                [Share],
                (damage, v) =>
                {
                    // The flag is set apart from the scale, so a share of 0 still leaves it true.
                    damage.HasExtraHealthReduceDamagePercent = true;
                    damage.ExtraHealthReduceDamagePercentScale = v[Share];
                }
            ),
            Profile(
                PerkType.FirstAttackArmourRemoval,
                PerkText.Count,
                [Armour],
                (damage, v) => damage.FirstAttackArmourRemoval = v[Armour]
            ),
            Profile(
                PerkType.CriticalAttackArmourRemoval,
                PerkText.Count,
                [Armour],
                (damage, v) => damage.CriticalAttackArmourRemoval = v[Armour]
            ),
            new(
                PerkType.CameraZoomAndBonusRangedDamage,
                PerkText.None,
                [Zoom, Falloff],
                (on, v) =>
                {
                    on.Run.CameraSystem.PerkCustomCombatZoomScale = v[Zoom];
                    on.Damage.BonusDamageFalloff = v[Falloff];
                }
            ),
            Profile(
                PerkType.ReducedArmourBonusDamage,
                PerkText.Percent,
                [Share],
                (damage, v) => damage.ReducedArmourBonusDamage = v[Share]
            ),
            Profile(
                PerkType.BonusDamageEnemiesWithMoreHealth,
                PerkText.Percent,
                [Share],
                (damage, v) => damage.HigherHealthBonusDamage = v[Share]
            ),
            Profile(
                PerkType.BonusDamageOnHit,
                PerkText.TwoPercents,
                [Share, Cap],
                (damage, v) =>
                {
                    damage.HitCountBonusDamage = v[Share];
                    damage.MaxHitCountBonusDamage = v[Cap];
                }
            ),
            Profile(
                PerkType.NearbyEnemiesReducedArmour,
                PerkText.Count,
                [Nearby, Distance],
                (damage, v) =>
                {
                    damage.NearbyReducedArmourCount = v[Nearby];
                    damage.NearbyReducedArmourDistance = v[Distance];
                }
            ),
            new(
                PerkType.BonusDamagePerShotUntilHit,
                PerkText.TwoPercents,
                [Share, Cap],
                (on, v) =>
                {
                    // The weapon's multiplier scales the bonus per shot but not the cap: with a
                    // multiplier of 0.5, a share of 0.1 and a cap of 0.3, the profile gets 0.05
                    // and 0.3. The product is worked out once, from the weapon selected when the
                    // perk is applied.
                    on.Damage.BonusDamagePerShot = PerShotMultiplier(on.Player) * v[Share];
                    on.Damage.MaxBonusDamagePerShot = v[Cap];
                }
            ),
            Profile(
                PerkType.EnemyHealthBasedBonusDamage,
                PerkText.None,
                [Curve],
                (damage, v) => damage.EnemyHealthToBonusDamageCurve = v[Curve]
            ),
            Profile(
                PerkType.AddZombieAttackPercent,
                PerkText.Percent,
                [Share],
                (damage, v) => damage.ZombieExtraDamagePercent = v[Share]
            ),
            Profile(
                PerkType.AddMachineAttackPercent,
                PerkText.Percent,
                [Share],
                (damage, v) => damage.MachineExtraDamagePercent = v[Share]
            ),
            Profile(
                PerkType.GainDamageFromArmour,
                PerkText.None,
                [Curve],
                (damage, v) => damage.ArmourBonusDamage = v[Curve]
            ),
            new(
                PerkType.EnableEnemyWeakPoints,
                PerkText.WeakPoints,
                [Effects, Bleeds],
                (_, v) =>
                {
                    // These are static members, so the perk's target is not used and the state
                    // lasts until something resets it; the code here only adds to it.
                    WeakPointSystem.SystemEnabled = true;
                    // Or-ing keeps the effects of earlier perks: bits 1 and then 2 leave 3,
                    // whereas the bleeds on the next line are summed.
                    WeakPointSystem.ActiveEffects |= (WeakPoint.Effect)v[Effects];
                    WeakPointSystem.BleedCount += v[Bleeds];
                }
            ),
            new(
                PerkType.ExtraGroundDamage,
                PerkText.None,
                [Scale],
                (on, v) =>
                {
                    // The ground and air perks write different fields of the same component, so a
                    // hero can hold both; without it the perk does nothing.
                    if (on.Ground != null)
                        on.Ground.GroundExtraDamageScale = v[Scale];
                }
            ),
            new(
                PerkType.ExtraAirDamage,
                PerkText.None,
                [Scale],
                (on, v) =>
                {
                    if (on.Ground != null)
                        on.Ground.AirExtraDamageScale = v[Scale];
                }
            ),
        ];

    /// <summary>
    /// May stand below Kinds because that is a property, read after the static fields are set; a
    /// field initialised above this line would find Profile null.
    /// </summary>
    private static readonly PerkOn<DamageProfile> Profile = PerkKind.On(on => on.Damage);

    private static float PerShotMultiplier(PlayerComponents player)
    {
        // OrNull comes before ?. because C#'s ?. skips Unity's own test for destroyed objects.
        if (player.weaponSelector.OrNull()?.selectedWeaponDefinition is { } definition)
            return definition.perShotPerkMultiplier;
        // Reached without a selector or a weapon definition; a factor of 1 then leaves the share
        // as stored, so 0.1 stays 0.1.
        Log.Error("perShotPerkMultiplier cannot be applied, selectedWeaponDefinition has not been set");
        return 1f;
    }
}
