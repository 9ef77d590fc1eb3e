namespace Kova.Content;

/// <summary>How each of the hero's weapons fires.</summary>
public static class Weapons
{
    public static PlayerWeaponDefinition Revolver =>
        field ??= new()
        {
            weaponType = WeaponType.Revolver,
            attackCooldownInitial = 0.3f,
            attackCooldown = 0.6f,
            bulletAngleSwayRandomOffset = 0.75f,
            timeBetweenBullets = 0.09f,
            retargetIfTargetDeath = true,
            bulletImpactScaleCurve = Curve.Linear((0.1f, 0.35f), (0.6f, 1f)), // a fast gun must not pin its victim
            bulletObjectHash = Bullets.Revolver.Key,
            gunshotEvent = SoundLibrary.HeroGunShot,
        };
}
