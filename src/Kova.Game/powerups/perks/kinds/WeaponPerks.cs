/*
 * Builds the perks that act on weapon behaviours found among the hero's children when a perk is
 * applied. A hero without the matching weapon is left unchanged, since each action checks its
 * lookup first. The two charged-blade perks share the Katana helper, and two others switch on the
 * same blossom object.
 */
namespace com.quorvane.KOVA;

/// <summary>The perks of one of the hero's weapons: the katana's charged blade and blossom, and the minigun's fire.</summary>
internal static class WeaponPerks
{
    private static readonly PerkInt Armour = new(0, "armour removed");
    private static readonly PerkFloat Targeting = new(0, "targeting time");

    public static IEnumerable<PerkKind> Kinds =>
        [
            Katana(PerkType.ChargeBladeBonusDamageAndSize, blade => blade.ChargeBladeBonusDamageAndSize = true),
            Katana(PerkType.ChargeBladeBoostMovementAndAttack, blade => blade.ChargeBladeBoostMovementAndAttack = true),
            new(
                PerkType.NearbyEnemiesGainPlayerAttackSpeed,
                PerkText.None,
                [],
                (on, _) => on.InChildren<CherryBlossomBehaviour>()?.GameObject.SetActive(true)
            ),
            new(
                PerkType.NearbyEnemiesTemporaryReducedArmour,
                PerkText.Count,
                [Armour],
                (on, v) =>
                {
                    if (on.InChildren<CherryBlossomBehaviour>() is not { } blossom)
                        return;
                    // The nearby attack speed perk activates this same object, so either perk is
                    // enough to switch it on. Anything that runs during activation still sees the
                    // armourRemoval from before, as the amount is set afterwards.
                    blossom.GameObject.SetActive(true);
                    blossom.armourRemoval = v[Armour];
                }
            ),
            new(
                PerkType.KeepTargetingAddGasolinePowerup,
                PerkText.PlainNumber,
                [Targeting],
                (on, v) =>
                {
                    // The switch and the time it depends on are set together, so the effect is not
                    // enabled with an earlier time.
                    if (on.InChildren<MinigunBehaviour>() is { } minigun)
                        (minigun.AddFireEffectToBullet, minigun.AccmulatedTargetingTimeForBulletFireEffect) = (
                            true,
                            v[Targeting]
                        );
                }
            ),
            PerkKind.Unrecognised(PerkType.AssaultRifleReload),
        ];

    /// <summary>
    /// Both charged-blade perks need ChargedBladeActive as well as their own flag. Setting it here
    /// keeps a new charge perk from leaving it out; having both perks just sets it twice.
    /// </summary>
    private static PerkKind Katana(PerkType type, Action<KatanaWeapon> charge) =>
        new(
            type,
            PerkText.None,
            [],
            (on, _) =>
            {
                if (on.InChildren<KatanaWeapon>() is not { } blade)
                    return;
                blade.ChargedBladeActive = true;
                charge(blade);
            }
        );
}
