/*
 * Writes a PlayerWeaponDefinition onto the hero's components, taking the transforms and aim clips
 * from the given selector entry. Fit is the way in and leaves the attack stats, the second gun and
 * the primary shooter to its three helpers. Run it once per hero: it divides the attack value,
 * adds to the critical stats and multiplies the powerup coefficient, so a second run would
 * compound them.
 */
namespace com.quorvane.KOVA;

/// <summary>Gives the hero's guns the values of the weapon chosen for the run.</summary>
internal static class WeaponFitting
{
    public static void Fit(PlayerComponents hero, WeaponSelector.WeaponDefinition entry, PlayerWeaponDefinition weapon)
    {
        WeaponSelector selector = hero.weaponSelector;
        // An attack value of 120 with 6 bullets becomes 20 for each, so the volley as a whole
        // keeps its damage.
        hero.level.MetaAttackValue /= weapon.numberOfBullet; // now the damage of one bullet
        FitAttack(selector.primaryAttack.Stats, weapon);
        selector.primaryTargeting.AimingIndicator.OrNull()?.SetActive(false);
        selector.secondaryTargeting.AimingIndicator.OrNull()?.SetActive(false);
        FitSecondGun(selector, entry, weapon.dualShot);
        selector.characterAnimationController.PrimaryAimClip = entry.primaryAimClip;
        selector.primaryTargeting.ShootingTransform = entry.shootingTransform;
        selector.primaryShootImp.SpawnBulletTransform = entry.shootingTransform;
        FitShooter(selector.primaryShooting, weapon);
        hero.powerupBehaviour.MovementSpeedModifierCollection.AddValueModify(
            MovementSpeedModifierID.Weapon,
            weapon.movementScale
        );
    }

    private static void FitAttack(AttackStatsComponent stats, PlayerWeaponDefinition weapon)
    {
        stats.reloadStats = weapon.reloadStats;
        stats.criticalChance.weapon += weapon.criticalChance;
        stats.criticalDamage.weapon += weapon.criticalDamageScale;
        stats.WarmUpTrigger = weapon.warmUpTriggerTime;
    }

    private static void FitSecondGun(WeaponSelector selector, WeaponSelector.WeaponDefinition entry, bool dualShot)
    {
        selector.secondaryRoot.SetActive(dualShot);
        // Both targeting components receive the same object. A single gun sets both to null, so
        // that no earlier pairing remains.
        DualTargetingComponent? pair = dualShot
            ? new() { primary = selector.primaryTargeting, secondary = selector.secondaryTargeting }
            : null;
        selector.primaryTargeting.DualTargeting = selector.secondaryTargeting.DualTargeting = pair;
        selector.secondaryAttack.PrimaryAttackComponent = dualShot ? selector.primaryAttack : null;
        selector.secondaryAttack.IsSecondaryAttack = dualShot;
        // The entry of a single gun may leave its secondary transform null, so it is read only
        // past this point.
        if (!dualShot)
            return;
        selector.secondaryShootImp.SpawnBulletTransform = entry.secondaryShootingTransform!;
        selector.secondaryTargeting.ShootingTransform = entry.secondaryShootingTransform;
        selector.characterAnimationController.SecondaryAimClip = entry.secondaryAimClip;
    }

    private static void FitShooter(ShootingComponent gun, PlayerWeaponDefinition weapon)
    {
        gun.SetShootingMethod(weapon.shootingMethod);
        gun.AttackCooldown = weapon.attackCooldown;
        gun.AttackCooldownInitial = weapon.attackCooldownInitial;
        gun._numberOfBullet = gun.WeaponNumberOfBullet = weapon.numberOfBullet;
        gun._angleBetweenBullets = weapon.angleBetweenBullets;
        gun._timeBetweenBullets = weapon.timeBetweenBullets;
        // This is only a starting value when a MinigunBehaviour drives the gun, as its Update
        // rewrites the field from the hero's speed.
        gun._bulletAngleSwayRandomOffset = weapon.bulletAngleSwayRandomOffset;
        gun.SpawnPoolingObjectHash = weapon.bulletObjectHash;
        gun.ShotgunBulletRandomOffsetRange = weapon.shotgunBulletOffsetRange;
        gun.HasDistanceDamping = weapon.hasDistanceDamping;
        gun.DistanceDampingCurve = weapon.distanceDampingCurve;
        gun.BulletImpactScaleCurve = weapon.bulletImpactScaleCurve;
        gun._gunshotEvent = weapon.gunshotEvent;
        // Grows by the same factor that MetaAttackValue was divided by: with 6 bullets it becomes
        // six times as large.
        gun.PowerupAdjustCoefficient *= weapon.numberOfBullet;
        gun._noAimShoot = weapon.noAimShoot;
        gun.RetargetIfTargetDeath = weapon.retargetIfTargetDeath;
    }
}
