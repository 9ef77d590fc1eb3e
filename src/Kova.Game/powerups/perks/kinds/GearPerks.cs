/*
 * Builds the entries that wake gear the hero already carries or store numbers in it. Gear makes an
 * entry whose action receives the PlayerPowerupComponent, while the shuriken bleed and the laser
 * beam go through the whole PerkTarget to the player's shooting components and the hero. Deflect
 * builds both deflection perks on one shared state, which it fills before calling EnableDeflect.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// The perks that switch on the hero's gear: his rack of powerup and perk gear (the mech arm, the shuriken, shrapnel,
/// deflection, armour from shots and wounds) and his laser beam. Each does nothing for a hero without that gear.
/// </summary>
internal static class GearPerks
{
    private static readonly PerkFloat ArmDamage = new(0, "shot damage scale");
    private static readonly PerkInt Bleeds = new(0, "bleed stacks");
    private static readonly PerkInt KillInterval = new(0, "every nth kill");
    private static readonly PerkCurve Curve = new(0, "curve");

    public static IEnumerable<PerkKind> Kinds =>
        [
            Gear(
                PerkType.EnableMechArm,
                PerkText.None,
                [ArmDamage],
                (gear, v) =>
                {
                    // A missing arm ends the action here, so the skin is left alone too; a missing
                    // skin, further down, does not stop the arm.
                    if (gear.mechArm.OrNull() is not { } mechArm)
                        return;
                    mechArm.GameObject.SetActive(true);
                    mechArm.shootDamageMultiplier = v[ArmDamage];
                    gear.skinComponent.OrNull()?.EnableCatArm();
                }
            ),
            Gear(
                PerkType.EnableShuriken,
                PerkText.None,
                [],
                (gear, _) =>
                {
                    // The flag and the object are separate: the flag turns true even where the
                    // shuriken has no game object to activate.
                    gear.shuriken.active = true;
                    gear.shuriken.gameObject.OrNull()?.SetActive(true);
                }
            ),
            new(
                PerkType.ShurikenBleed,
                PerkText.Count,
                [Bleeds],
                (on, v) =>
                {
                    if (on.Player.shootingComponents.OrNull() is not { } shooters)
                        return;
                    var bleed = new PlayerShootingComponents.BleedState(v[Bleeds]);
                    // The bleed is registered for the weapon as well as for the shuriken, with the
                    // same stack count.
                    shooters.bleedModifiers.AddBleedModifier(shooters.weapon, bleed);
                    shooters.bleedModifiers.AddBleedModifier(shooters.shuriken, bleed);
                }
            ),
            Gear(
                PerkType.ExecuteNearbyEnemies,
                PerkText.None,
                [],
                (gear, _) => gear.executeNearby.OrNull()?.GameObject.SetActive(true)
            ),
            Gear(PerkType.EnemyShrapnelOnDeath, PerkText.None, [], (gear, _) => gear.shrapnel.active = true),
            Deflect(PerkType.DeflectProjectilesEveryNthKill, PerkText.Count, targetAllEnemies: false),
            Deflect(PerkType.DeflectProjectilesTargetAllEnemies, PerkText.None, targetAllEnemies: true),
            Gear(PerkType.GainArmourPerShot, PerkText.None, [Curve], (gear, v) => gear.shotToArmourCount = v[Curve]),
            Gear(PerkType.GainArmourWhenHurt, PerkText.None, [Curve], (gear, v) => gear.gainArmourOnDamage = v[Curve]),
            new(
                PerkType.EnableLaserBeam,
                PerkText.None,
                [],
                (on, _) => on.Hero?.laserBeamPerk.OrNull()?.GameObject.SetActive(true)
            ),
        ];

    // The later of the two deflection perks decides whether deflected shots seek every enemy.
    private static PerkKind Deflect(PerkType type, PerkText text, bool targetAllEnemies) =>
        Gear(
            type,
            text,
            [KillInterval],
            (gear, v) =>
            {
                // Filled before EnableDeflect is called, so that it finds the new settings. A
                // second deflection perk overwrites them, the interval included: 5 and then 3
                // leaves 3.
                gear.deflect.active = true;
                gear.deflect.killInterval = v[KillInterval];
                gear.deflect.targetAllEnemies = targetAllEnemies;
                gear.EnableDeflect();
            }
        );

    /// <summary>
    /// Read only when Kinds runs, after the static fields are set, so it can be declared below
    /// Kinds.
    /// </summary>
    private static readonly PerkOn<PlayerPowerupComponent> Gear = PerkKind.On(on => on.Gear);
}
