namespace Kova.Content;

/// <summary>Every bullet. The gun that fires one sets its damage and its team.</summary>
public static class Bullets
{
    public static BulletKind Revolver =>
        field ??= BulletKind
            .WeaponShot("Revolver", "bullets/hero#round", radius: 0.13f, speed: 19f)
            .Seeking()
            .Lasting(2f)
            .Pooled(96)
            .ClinkingOffWalls();

    public static BulletKind Spit =>
        field ??= Hostile("Spit", 0.17f, speed: 6.5f)
            .Lobbed(height: 1.6f, leastSeconds: 0.9f)
            .Upright()
            .MarkingWalls(Impacts.Acid, AttackSounds.AcidLands);

    public static BulletKind Pellet => field ??= Hostile("Pellet", 0.15f, speed: 6f).EndingIn(Impacts.Ember).Pooled(96);

    public static BulletKind Shell =>
        field ??= Hostile("Shell", 0.2f, speed: 8f).Lobbed(height: 3f, leastSeconds: 1.5f).Upright().Explosive();

    public static BulletKind Missile =>
        field ??= Hostile("Missile", 0.15f, speed: 5f)
            .Homing(70f)
            .Accelerating(0.4f, 1f, seconds: 0.8f)
            .Lasting(4f)
            .Upright()
            .Explosive()
            .Pooled(24);

    public static BulletKind Wobbler =>
        field ??= Hostile("Wobbler", 0.16f, speed: 4f)
            .Swaying(width: 0.8f, period: 1.1f)
            .EndingIn(Impacts.Ember)
            .Pooled(24);

    public static BulletKind Bomb =>
        field ??= Hostile("Bomb", 0.2f, speed: 4f)
            .Lobbed(height: 0.9f, leastSeconds: 1.1f)
            .Upright()
            .Explosive()
            .Pooled(24)
            .BurningInHeat();

    /// <summary>
    /// The grenadier's charge: the pigeons' bomb, thrown higher and slower, that swells to twice its size on the way
    /// down, so that where it will land is plain for a whole second, and dazes whoever it lands on. No library holds
    /// it: the grenadier brings its own.
    /// </summary>
    public static BulletKind SwellingBomb =>
        field ??= Hostile("SwellingBomb", "bomb", 0.2f, speed: 3.6f)
            .Lobbed(height: 1.8f, leastSeconds: 1.4f)
            .Growing(Curve.Linear((0f, 0.8f), (1.4f, 2f)))
            .Upright()
            .Impact(6f)
            .EndingIn(RoomEnemyEffects.Concussion)
            .BurningInHeat()
            .AsBomb();

    public static BulletKind Buckshot =>
        field ??= BulletKind
            .WeaponShot("Buckshot", "bullets/weapons#pellet", radius: 0.11f, speed: 17f)
            .Lasting(0.55f)
            .Pooled(96)
            .ClinkingOffWalls();

    public static BulletKind RifleRound =>
        field ??= BulletKind
            .WeaponShot("RifleRound", "bullets/weapons#tracer", radius: 0.1f, speed: 22f)
            .Lasting(1.5f)
            .Pooled(128)
            .ClinkingOffWalls();

    public static BulletKind SniperRound =>
        field ??= BulletKind
            .WeaponShot("SniperRound", "bullets/weapons#tracer", radius: 0.14f, speed: 34f)
            .Piercing(3)
            .Lasting(1.5f)
            .Impact(5f)
            .Pooled(24)
            .ClinkingOffWalls();

    public static BulletKind LaserBolt =>
        field ??= BulletKind
            .WeaponShot("LaserBolt", "bullets/weapons#bolt", radius: 0.16f, speed: 26f)
            .Piercing(2)
            .Lasting(1.2f)
            .Pooled(48)
            .MarkingWalls(Impacts.Ember);

    public static BulletKind Rocket =>
        field ??= BulletKind
            .WeaponShot("Rocket", "bullets/weapons#rocket", radius: 0.2f, speed: 12f)
            .Accelerating(0.5f, 1.4f, seconds: 0.5f)
            .Lasting(2.5f)
            .Impact(7f)
            .EndingIn(Impacts.RocketBlast)
            .Pooled(24);

    /// <summary>The katana's cut, sent a few steps ahead: it goes through a crowd and is gone in a moment.</summary>
    public static BulletKind KatanaWave =>
        field ??= BulletKind
            .WeaponShot("KatanaWave", "bullets/weapons#wave", radius: 0.32f, speed: 15f)
            .WithKatanaLooks("bullets/weapons#wave-edge", "bullets/weapons#wave-charged")
            .Piercing(4)
            .Lasting(0.28f)
            .Impact(3f)
            .Pooled(24);

    /// <summary>
    /// Every bullet but those that only the hero's weapons fire: of those, the gun he carries brings its own pool when
    /// the run begins, so a run readies the one weapon's and a drive none.
    /// </summary>
    public static ProjectilePoolingLibrary Pools =>
        field ??= new() { Name = "Bullets", entries = [.. All.Except(OnlyWeaponsFire).Select(bullet => bullet.Pool)] };

    /// <summary>What the hero's weapons fire. The revolver's rounds and the laser's bolts are also fired by others.</summary>
    public static BulletKind[] WeaponShots =>
        [Revolver, Buckshot, RifleRound, SniperRound, LaserBolt, Rocket, KatanaWave];

    private static BulletKind[] OnlyWeaponsFire => [Buckshot, RifleRound, SniperRound, Rocket, KatanaWave];

    private static BulletKind[] All =>
        [
            Revolver,
            Spit,
            Pellet,
            Shell,
            Missile,
            Wobbler,
            Bomb,
            Buckshot,
            RifleRound,
            SniperRound,
            LaserBolt,
            Rocket,
            KatanaWave,
            MissileGear.Missile,
            SlayerGear.Tooth,
            UmbrellaGear.Drop,
            FireworksGear.Rocket,
            AppliedGear.LaserBeam,
            AppliedGear.Spark,
            SideArmsGear.EyeBeam,
            SideArmsGear.Pepper,
            MechArmGear.Round,
            MechArmGear.Missile,
            MechArmGear.Bolt,
            MechArmGear.Plasma,
            EnemyPerkGear.Magma,
            EnemyPerkGear.ToxicWaste,
            ShrapnelGear.Splinter,
            InsecticideGear.Spray,
            BulletKind.Pellet,
        ];

    // The collider is a little smaller than the picture, so that a near miss is a miss.
    private static BulletKind Hostile(string name, float radius, float speed) =>
        Hostile(name, name.ToLowerInvariant(), radius, speed);

    private static BulletKind Hostile(string name, string art, float radius, float speed) =>
        BulletKind.Named(name, $"bullets/enemy#{art}", radius, speed).Impact(4f).ShowingRebounds();

    /// <summary>Marks a bullet as a bomb, whose blast a gun's bomb damage scales.</summary>
    private static BulletKind AsBomb(this BulletKind bullet)
    {
        bullet.Template.With<Bomb>(bomb => bomb.Validate());
        return bullet;
    }

    private static BulletKind Explosive(this BulletKind bullet) => bullet.Impact(6f).EndingIn(Impacts.Blast);

    /// <summary>A thrown bomb burns in a heat that sets bullets ricocheting, and under Incinerate.</summary>
    private static BulletKind BurningInHeat(this BulletKind bullet)
    {
        bullet.Template.With<HeatModeBarrelComponent>(heat => heat.Validate());
        return bullet;
    }
}
