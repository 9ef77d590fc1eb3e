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

    public static PlayerWeaponDefinition Shotgun =>
        field ??= new()
        {
            weaponType = WeaponType.Shotgun,
            shootingMethod = ShootingMethod.ShotGun,
            numberOfBullet = 5,
            angleBetweenBullets = 9f,
            shotgunBulletOffsetRange = 0.3f,
            attackCooldownInitial = 0.4f,
            attackCooldown = 1.1f,
            hasDistanceDamping = true,
            distanceDampingCurve = Curve.Linear((2f, 1f), (7f, 0.4f)),
            bulletImpactScaleCurve = Curve.Linear((0.4f, 0.6f), (1.1f, 1f)),
            bulletObjectHash = Bullets.Buckshot.Key,
            gunshotEvent = SoundLibrary.HeroShotgunShot,
        };

    public static PlayerWeaponDefinition AssaultRifle =>
        field ??= new()
        {
            weaponType = WeaponType.AssaultRifle,
            attackCooldownInitial = 0.2f,
            attackCooldown = 0.16f,
            bulletAngleSwayRandomOffset = 2.5f,
            timeBetweenBullets = 0.05f,
            retargetIfTargetDeath = true,
            bulletImpactScaleCurve = Curve.Linear((0.1f, 0.2f), (0.6f, 1f)),
            bulletObjectHash = Bullets.RifleRound.Key,
            gunshotEvent = SoundLibrary.HeroAssaultRifleShot,
            // Thirty rounds to a magazine; changing it takes as long as the hero's reload, less what speeds his fire.
            reloadStats = new()
            {
                attackInterval = 30,
                duration = HeroGunClips.ReloadSeconds,
                attackCooldownToReloadMultiplier = 1f,
            },
        };

    public static PlayerWeaponDefinition SniperRifle =>
        field ??= new()
        {
            weaponType = WeaponType.SniperRifle,
            attackCooldownInitial = 0.6f,
            attackCooldown = 1.5f,
            criticalChance = 0.15f,
            criticalDamageScale = 2.5f,
            retargetIfTargetDeath = true,
            bulletImpactScaleCurve = Curve.Linear((0.5f, 0.8f), (1.5f, 1f)),
            bulletObjectHash = Bullets.SniperRound.Key,
            gunshotEvent = SoundLibrary.HeroSniperShot,
        };

    public static PlayerWeaponDefinition LaserCannon =>
        field ??= new()
        {
            weaponType = WeaponType.LaserCannon,
            numberOfBullet = 2,
            timeBetweenBullets = 0.12f,
            attackCooldownInitial = 0.4f,
            attackCooldown = 0.9f,
            retargetIfTargetDeath = true,
            bulletImpactScaleCurve = Curve.Linear((0.2f, 0.4f), (0.9f, 1f)),
            bulletObjectHash = Bullets.LaserBolt.Key,
            gunshotEvent = SoundLibrary.HeroLaserShot,
        };

    public static PlayerWeaponDefinition RocketLauncher =>
        field ??= new()
        {
            weaponType = WeaponType.RocketLauncher,
            attackCooldownInitial = 0.6f,
            attackCooldown = 1.6f,
            movementScale = 0.9f, // the launcher is heavy
            retargetIfTargetDeath = true,
            bulletImpactScaleCurve = Curve.Linear((0.5f, 0.8f), (1.6f, 1f)),
            bulletObjectHash = Bullets.Rocket.Key,
            gunshotEvent = SoundLibrary.HeroRocketShot,
        };

    // Two pistols that take turns on the one cooldown, each a little quicker than the revolver.
    public static PlayerWeaponDefinition DualBeretta =>
        field ??= new()
        {
            weaponType = WeaponType.DualBeretta,
            dualShot = true,
            attackCooldownInitial = 0.25f,
            attackCooldown = 0.34f,
            bulletAngleSwayRandomOffset = 1.5f,
            timeBetweenBullets = 0.09f,
            retargetIfTargetDeath = true,
            bulletImpactScaleCurve = Curve.Linear((0.1f, 0.3f), (0.6f, 1f)),
            bulletObjectHash = Bullets.Revolver.Key,
            gunshotEvent = SoundLibrary.HeroPistolShot,
        };

    // The barrel spins up while it keeps a target: the cooldown is its full rate's, which a standing barrel fires at a
    // third of (see the hero's minigun). It was once the standing barrel's, which rated each shot at three times what
    // it deals once the barrel is spinning, and the minigun cleared rooms in half the revolver's time.
    public static PlayerWeaponDefinition MiniGun =>
        field ??= new()
        {
            weaponType = WeaponType.MiniGun,
            attackCooldownInitial = 0.1f, // a third of the standing barrel's first wait, which the spin-up triples
            attackCooldown = 0.09f,
            bulletAngleSwayRandomOffset = 1.5f,
            movementScale = 0.85f, // it is heavy to run with
            retargetIfTargetDeath = true,
            bulletImpactScaleCurve = Curve.Linear((0.05f, 0.15f), (0.6f, 1f)),
            bulletObjectHash = Bullets.RifleRound.Key,
            gunshotEvent = SoundLibrary.HeroMinigunShot,
        };

    // Every swing also sends a short wave of its edge ahead; the blade itself cuts what stands at arm's length.
    public static PlayerWeaponDefinition Katana =>
        field ??= new()
        {
            weaponType = WeaponType.Katana,
            attackCooldownInitial = 0.2f,
            attackCooldown = 0.45f,
            movementScale = 1.1f, // light in the hand
            retargetIfTargetDeath = true,
            bulletImpactScaleCurve = Curve.Linear((0.2f, 0.5f), (0.45f, 1f)),
            bulletObjectHash = Bullets.KatanaWave.Key,
            gunshotEvent = default, // the blade's own events play its swing
        };
}
