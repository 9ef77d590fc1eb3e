/*
 * Builds the perks that write values from data into the hero's ShootingComponent. Entries made
 * through the Shooting delegate share one way of finding that component and supply only the write.
 * The knock-back perk is written out in full because it also changes an effect on the player.
 */
namespace com.quorvane.KOVA;

/// <summary>The perks that change how the hero's weapon shoots. Each does nothing for a hero who does not shoot.</summary>
internal static class ShootingPerks
{
    /// <summary>
    /// Three perks read this same first curve, each into a different field of the gun, so they can
    /// be active together.
    /// </summary>
    private static readonly PerkCurve Curve = new(0, "curve");
    private static readonly PerkFloat Impact = new(0, "bonus impact");
    /// <summary>
    /// Integers and floats are numbered apart, so this and the bounce damage are both 0 within one
    /// perk.
    /// </summary>
    private static readonly PerkInt BounceHash = new(0, "bounce bullet");
    private static readonly PerkFloat BounceDamage = new(0, "bounce damage");
    private static readonly PerkFloat FirstHit = new(0, "first hit bonus damage");

    public static IEnumerable<PerkKind> Kinds =>
        [
            Shooting(
                PerkType.OverrideDistanceDampingCurve,
                PerkText.None,
                [Curve],
                (gun, v) => gun.DistanceDampingCurve = v[Curve]
            ),
            Shooting(
                PerkType.OverrideVelocityDamgeScaleCurve,
                PerkText.None,
                [Curve],
                (gun, v) => gun.VelocityDamageScaleCurve = v[Curve]
            ),
            new(
                PerkType.KnockBack,
                PerkText.None,
                [Impact],
                (on, v) =>
                {
                    // The two steps are independent: the player's own knock-back effect is turned
                    // off even when there is no shooting component to receive the bonus.
                    if (on.Shooting != null)
                        on.Shooting.BonusImpact = v[Impact];
                    if (on.Player.knockBackEffect.OrNull() is { } knockBack)
                        knockBack.Enabled = false;
                }
            ),
            Shooting(
                PerkType.AttackCooldownDamageScale,
                PerkText.None,
                [Curve],
                (gun, v) => gun.AttackCooldownDamageScaleCurve = v[Curve]
            ),
            Shooting(
                PerkType.DualTargetBulletBounce,
                PerkText.None,
                [BounceHash, BounceDamage],
                (gun, v) =>
                {
                    gun.DualTargetBulletBounceHash = v[BounceHash];
                    gun.DualTargetBulletBounceDamagePercent = v[BounceDamage];
                }
            ),
            Shooting(
                PerkType.BonusDamageOnFirstHit,
                PerkText.Percent,
                [FirstHit],
                (gun, v) => gun.FirstHitBonusDamage = v[FirstHit]
            ),
            Shooting(
                PerkType.ExtraBulletPerEnemyKill,
                PerkText.None,
                [],
                (gun, _) => gun.bulletCountStats.extraPerKill = true
            ),
        ];

    /// <summary>
    /// Static fields are set in the order they are written, and this one comes after Kinds. That
    /// works because Kinds is a property, run only when read; as a field with an initialiser it
    /// would find this delegate still null.
    /// </summary>
    private static readonly PerkOn<ShootingComponent> Shooting = PerkKind.On(on => on.Shooting);
}
